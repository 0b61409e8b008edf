using static Mournvale.Content.LastWordScene;

namespace Mournvale.Content;

/// <summary>
/// The Echo Chamber and the caves above it: the dark and its columns, stone hanging in front, glow-worm threads, stone
/// lips carved to shout through, and the ringed back wall of the chamber, worn by a thousand last words.
/// </summary>
internal static class LastWordScenery
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage5/LastWord/props.svg");

    private const float Ceiling = 15;
    private static readonly float[] Threads = [6, 31, 52, 66, 100, 118, 214, 229, 262];
    private static readonly float[] Mouths = [-4, 58, 150, 188, 250];
    private static readonly float[] Hanging = [12, 45, 90, 135, 170, 240, 275];

    private static readonly AnimationClip Falling = new AnimationClip(3).Opacity("Sheet", (0, 0), (3, 0.9f));

    public static void Dress(LevelBuilder level)
    {
        UndertowBackdrop.Caves(level, floor: 0);
        UndertowBackdrop.HangingStone(level, Ceiling, Hanging);
        foreach (float x in Threads)
            level.Prop(Art["glow-threads"], x, Ceiling - 0.1f, order: -2).Sways(3, 3.1f, x / 13);
        var walls = level.Backdrop(SortLayer.Near, 0.35f, verticalDistance: 0.2f);
        foreach (float x in Mouths)
            walls.Put(Art["carved-mouth"], x, 6 + x % 3).Scaled(0.7f).Tinted(Color.Hex("#8a96b0"));
        level.Prop(Art["slate-sign"], 1.6f + 201, 0, order: -2);

        // The back wall of the chamber, with a cold light in the middle of its rings.
        var wall = level.Prop(Art["echo-rings"], Chamber + LastWordArena.Width / 2, 0, order: -4).Scaled(1.6f, 1.4f);
        wall.AddGlow(0, 1.2f, 3, Color.Hex("#9fe0e8").WithAlpha(0.18f), order: 1).Glimmers(0.5f, 1.4f);
    }

    /// <summary>The quiet that falls over the screen as the level ends: an ink sheet that darkens in three seconds.</summary>
    public static SceneObject Hush(LevelBuilder level)
    {
        var hush = level.Root.AddScreen("Hush", ScreenOrder.Notices).Hidden();
        hush.AddChild("Sheet").AddColorSheet(Palette.Ink);
        hush.Add(new Animator(Falling));
        return hush;
    }
}
