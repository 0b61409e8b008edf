/*
 * Yields random clicks and presses without end, so the caller must stop asking. All draws come
 * from one generator made from the seed, so adding or reordering draws changes the route a seed
 * gives.
 */
namespace Mournvale.Playtest;

/// <summary>An endless route of random presses that leans to the right, so that it gets somewhere.</summary>
public static class Monkey
{
    private const int LongestPress = 30; // frames
    private const float ClickChance = 0.04f;

    private static readonly (Button Button, float Chance)[] Habits =
    [
        (Button.Right, 0.65f), (Button.Left, 0.15f), (Button.Up, 0.1f), (Button.Down, 0.1f), (Button.Action, 0.45f),
        (Button.OK, 0.25f), (Button.Cancel, 0.06f), (Button.Start, 0.03f), (Button.Journal, 0.03f),
        (Button.ChangeTabNext, 0.04f), (Button.ChangeTabPrev, 0.04f),
    ];

    public static IEnumerable<RouteLine> Lines(int seed)
    {
        var chance = new Chance(seed);
        while (true)
        {
            if (chance.Next() < ClickChance)
            {
                // Subtracting a half centres the range on the origin: a draw of 0.75 lands a
                // quarter of the stage's width to the right.
                var place = Stage.Size * new Vector2(chance.Next() - 0.5f, chance.Next() - 0.5f);
                yield return new RouteLine.Click(place) { Source = $"click {place.X} {place.Y}" };
            }
            int frames = 1 + chance.Below(LongestPress);
            // Each habit is drawn on its own, so Right and Left can be held together, or nothing
            // at all.
            Button[] held = [.. Habits.Where(habit => chance.Next() < habit.Chance).Select(habit => habit.Button)];
            yield return new RouteLine.Press(frames, held, [], null) { Source = $"{frames} {string.Join(' ', held)}" };
        }
    }
}
