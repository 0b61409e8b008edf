namespace Mournvale.Playtest;

/// <summary>The command line of playtest.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string? Option(string name) => Array.IndexOf(args, name) is >= 0 and var at ? args[at + 1] : null;

        if (args is ["sheet", var path, var png])
        {
            ContactSheet.Save(Assets.Sheet(path), png);
            return 0;
        }

        string folder = Option("--data-dir") ?? Directory.CreateTempSubdirectory("mournvale-").FullName;
        using var world = Launch.CreateWorld(new(Directory.CreateDirectory(folder).FullName));
        if (args is not ["run", var scene, ..])
        {
            Console.WriteLine(string.Join('\n', world.Scenes.Names));
            return 0;
        }

        using var camera = Option("--shots") is null ? null : new Photographer(world);
        int every = (int)(float.Parse(Option("--every") ?? "2") * 60);
        int frames = int.Parse(Option("--frames") ?? (Option("--route") is null ? "600" : "200000"));
        using var hands = (Option("--route") is { } route ? Route.Load(route).Play(world) : Enumerable.Repeat(0, frames)).GetEnumerator();
        Launch.Open(world, scene);
        for (int frame = 1; frame <= frames && hands.MoveNext(); frame++)
        {
            world.Advance(1 / 60f);
            if (frame % every == 0)
                camera?.Save(Path.Combine(Option("--shots")!, $"{frame:00000}.png"));
        }
        Console.WriteLine($"scene {world.Scenes.CurrentName}, frame {world.Clock.Frame}, hero {world.Find<PlatformCharacter>()?.Position}");
        Console.WriteLine(string.Join('\n', world.Log.Errors));
        return Math.Sign(world.Log.Errors.Count);
    }
}
