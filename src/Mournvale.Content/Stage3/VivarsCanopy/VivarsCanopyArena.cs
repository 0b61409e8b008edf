namespace Mournvale.Content;

/// <summary>What Vivar's arena is staged with: the bough with his nest, which goes from under him, and the small perches.</summary>
internal static class VivarsCanopyArena
{
    private const float BoardThickness = 0.3f; // units
    private const float PerchWidth = 2.2f; // units
    private const float GhostOpacity = 0.35f;
    private const float NestAt = 0, NestAbove = 0.6f; // units from the middle of the floor's top to the nest's rim

    /// <summary>Each perch pops up when it is shown, and leaves its pale outline behind when it goes.</summary>
    private static readonly AnimationGraph Coming = new AnimationGraph()
        .State("Gone", new AnimationClip(1).Shown("Board", (0, false)).Shown("Ghost", (0, true)))
        .State("There", new AnimationClip(0.3f)
            .Shown("Board", (0, true)).Shown("Ghost", (0, false))
            .Squash("Board", (0, 0.5f), (0.12f, 1.15f), (0.3f, 1)))
        .GoFromAny("There", perch => perch.Is("isShown") && perch.Take(RythmicPlatform.LitCue), blend: 0)
        .GoFromAny("Gone", perch => !perch.Is("isShown") && perch.State != "Gone", blend: 0);

    /// <summary>A small perch with its top's middle at a point.</summary>
    public static VigilPlatform Perch(LevelBuilder level, float x, float top)
    {
        var perch = level.Root.AddChild("Perch", x, top).OnLayer(SortLayer.Scenery);
        perch.Add(new Collider(Collider.Box(PerchWidth, BoardThickness, 0, -BoardThickness / 2))
        {
            Layer = PhysicsLayer.OneWayPlatforms,
        });
        perch.AddSprite(VivarsCanopyScenery.Props["perch-ghost"], name: "Ghost").Faded(GhostOpacity);
        perch.AddSprite(VivarsCanopyScenery.Props["perch"], name: "Board");
        perch.Add(new Animator(Coming));
        return perch.Add(new VigilPlatform());
    }

    /// <summary>The bough that Vivar lands on, from one x to another.</summary>
    public static VigilPlatform Floor(LevelBuilder level, float from, float to, float top)
    {
        var floor = level.Root.AddChild("Arena floor", (from + to) / 2, top).OnLayer(SortLayer.Scenery);
        float width = to - from;
        floor.Add(new Collider(Collider.Box(width, BoardThickness, 0, -BoardThickness / 2))
        {
            Layer = PhysicsLayer.OneWayPlatforms,
        });
        var ledge = level.Theme.Ledge;
        var board = floor.AddChild("Board");
        board.Add(new SpriteView(ledge) { Area = ledge.Bounds with { Left = -width / 2, Right = width / 2 } });

        // His nest sits on the bough, and goes with it.
        board.AddSprite(VivarsCanopyScenery.Props["nest"], NestAt, NestAbove, order: -1);
        var ghost = floor.AddChild("Ghost").Faded(GhostOpacity);
        ghost.Add(new SpriteView(ledge) { Area = ledge.Bounds with { Left = -width / 2, Right = width / 2 } });
        floor.Add(new Animator(Coming));
        return floor.Add(new VigilPlatform());
    }
}
