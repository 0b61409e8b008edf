namespace Mournvale.Content;

/// <summary>
/// The Still Water: a lake like black glass far below, lilies carrying the candles of a wake, rings spreading where a
/// drop falls, and the great things of his grandfather's house turning slowly about him, the old man's armchair first.
/// </summary>
internal static class StillWaterScenery
{
    /// <summary>Where the black tie floats, above the old man's chair.</summary>
    internal static readonly Spot TiePlace = (-18, 13.4f);

    private static readonly SpriteSheet Art = Assets.Sheet("Stage4/StillWater/props.svg");

    private const float Shore = -9.5f; // the lake's surface, far below him
    private const float LakeDistance = 0.15f;
    private const float LilySize = 1.3f;
    private static readonly float[] Lilies = [-39, -27, -16, -5, 8, 19, 31, 41];
    private static readonly (float X, float Seconds)[] Ripples = [(-22, 4.6f), (3, 6.1f), (26, 5.3f)];

    public static void Dress(LevelBuilder level)
    {
        QuietBackdrop.Dark(level, StillWaterScene.Area, seed: 4);
        TheLake(level);
        TheHouse(level);
        QuietBackdrop.Near(level, "near-curtain", -42, 2);
        QuietBackdrop.Near(level, "near-lamp", 43, -3);
    }

    /// <summary>The lake, its lilies and candles, and the rings that spread on it.</summary>
    private static void TheLake(LevelBuilder level)
    {
        var lake = level.Backdrop(SortLayer.Near, LakeDistance);
        lake.Row(Art["lake"], Shore).Scaled(1, 2);
        for (int i = 0; i < Lilies.Length; i++)
        {
            float x = Lilies[i];
            var lily = lake.Put(Art["lily"], x, Shore + 0.1f).Scaled(LilySize).Bobs(0.08f, 4 + i % 3, i / 7f);
            lily.AddSprite(Art["reflection"], 0, -0.3f, order: -1);
            lily.AddSprite(Art["flame"], 0, 0.78f, order: 1).Glimmers(0.7f, 1.3f + i % 2 * 0.4f, i / 5f).Sways(6, 2.1f);
        }
        foreach (var (x, seconds) in Ripples)
        {
            var ring = lake.Put(Art["ripple"], x, Shore - 0.9f);
            ring.Add(new Animator(new AnimationClip(seconds, loops: true)
                .Scale("", (0, 0.2f), (seconds * 0.8f, 2.4f))
                .Opacity("", (0, 0.9f), (seconds * 0.8f, 0), (seconds, 0))));
        }
    }

    /// <summary>The great pieces that he floats among: the old man's armchair, his clock, his things.</summary>
    private static void TheHouse(LevelBuilder level)
    {
        var pieces = QuietBackdrop.Pieces(level);
        QuietBackdrop.Belonging(pieces, Art["grandads-chair"], -23, 5, 1.7f, 2.5f);
        var house = QuietBackdrop.Art;
        QuietBackdrop.Belonging(pieces, house["clock"], 27, 9, 1.8f, -3);
        QuietBackdrop.Belonging(pieces, house["frame"], 34, -7, 1.5f, 4);
        QuietBackdrop.Belonging(pieces, house["teacup"], -34, -6, 1.4f, -5);
        QuietBackdrop.Belonging(pieces, house["wireless"], 14, 16, 1.3f, 3.5f);
        QuietBackdrop.Belonging(pieces, house["birdcage"], -9, 17, 1.4f, -2);
    }
}
