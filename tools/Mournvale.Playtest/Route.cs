/*
 * Plays lines such as "30 Right Action # jump" lazily: the buttons are set once, then 30 steps are
 * yielded, and the caller must advance the world between steps.
 */
namespace Mournvale.Playtest;

/// <summary>What a player's hands do.</summary>
public sealed class Route(string[] lines)
{
    public static Route Load(string path) => new(File.ReadAllLines(path));

    /// <summary>Sets the buttons for one frame per step.</summary>
    public IEnumerable<int> Play(World world)
    {
        foreach (string line in lines)
        {
            if (line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var frames, .. var held])
                continue;
            // Buttons that the line doesn't name are released.
            foreach (var button in Enum.GetValues<Button>())
                world.Input.Report(button, held.Contains(button.ToString()));
            for (int i = int.Parse(frames); i > 0; i--)
                yield return i;
        }
    }
}
