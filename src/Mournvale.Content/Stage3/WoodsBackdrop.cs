namespace Mournvale.Content;

/// <summary>
/// The drawn woods behind any level of the Overgrowth: a crayon sky with its smiling sun, woods that pale with
/// distance, trunks near by, the canopy overhead, leaves that hang in front, fireflies and falling leaves.
/// </summary>
public static class WoodsBackdrop
{
    public static readonly SpriteSheet Art = Assets.Sheet("Stage3/woods-backdrop.svg");

    internal const float TrunkSink = 0.2f; // units that a trunk stands below the floor, so that its foot never shows
    private const float CanopyDistance = 0.2f;
    private const float FarWoodsRise = 2.2f; // units above the floor, so that the far woods show over the middle ones
    private const float ForeLeavesDrop = 1.2f; // units below the top of the view where hanging leaves end

    /// <summary>Leaves that come loose from the canopy and see-saw down.</summary>
    private static readonly ParticleStyle FallingLeaves = new(Art["falling-leaf"])
    {
        Rate = 1.6f,
        Area = new(36, 1),
        Seconds = (6, 9),
        Speed = (0.5f, 1.1f),
        Direction = (250, 290),
        Spin = (-70, 70),
        Scale = (0.6f, 1),
        Fade = (0.5f, 1),
        IsPrewarmed = true,
    };

    /// <summary>Fireflies that drift and glow in the shade.</summary>
    private static readonly ParticleStyle Fireflies = Particles.Motes with
    {
        Rate = 5,
        Scale = (0.5f, 1.1f),
        Tint = Color.Hex("#fbe08a").WithAlpha(0.75f),
        IsGlow = true,
    };

    /// <summary>The sky, its sun and clouds, and the far and middle woods, for a level whose floors are near that height.</summary>
    public static void Woods(LevelBuilder level, float floor)
    {
        var sky = level.Sky(Art["sky"]);
        sky.AddGlow(5.2f, 3.1f, 3, Palette.Lamplight.WithAlpha(0.4f)).Pulses(0.05f, 5);
        sky.AddSprite(Art["sun"], 5.2f, 3.1f).Sways(4, 7);
        sky.AddSprite(Art["cloud"], -6, 3.8f).Scaled(0.8f).Wanders(1.5f, 55);
        sky.AddSprite(Art["cloud"], 0.5f, 4.5f).Scaled(0.6f).Wanders(2, 70, 0.4f);
        level.Backdrop(SortLayer.Far, 0.9f, verticalDistance: 0.85f).Row(Art["far-woods"], floor + FarWoodsRise);
        level.Backdrop(SortLayer.Middle, 0.65f, verticalDistance: 0.6f).Row(Art["mid-woods"], floor - 0.3f);
    }

    /// <summary>Great trunks near by, between two x, each of them swaying a little at its own pace.</summary>
    public static List<SceneObject> Trunks(LevelBuilder level, float floor, float from, float to, float spacing, int seed)
    {
        var near = level.Backdrop(SortLayer.Near, 0.3f, verticalDistance: 0.1f);
        var scatter = new Chance(seed);
        List<SceneObject> trunks = [];
        for (float x = from; x < to; x += spacing * scatter.Between(0.7f, 1.3f))
        {
            trunks.Add(near.Put(Art["trunk"], x, floor - TrunkSink)
                .Scaled(scatter.Sign() * scatter.Between(0.8f, 1.1f), 1).Sways(0.6f, scatter.Between(6, 9), x / 13));
        }
        return trunks;
    }

    /// <summary>
    /// The underside of the canopy, hanging along the top of the view above a height, between two x, with a round
    /// clump of leaves at either end.
    /// </summary>
    public static void Canopy(LevelBuilder level, float top, float from, float to)
    {
        var canopy = Art["canopy"];
        float length = (to - from) * (1 - CanopyDistance);
        var underside = level.Backdrop(SortLayer.Near, CanopyDistance, verticalDistance: CanopyDistance)
            .Tile(canopy, from, top, canopy.Bounds with { Left = 0, Right = length });
        underside.AddSprite(Art["canopy-end"], length, 0);
        underside.AddSprite(Art["canopy-end"], 0, 0).Scaled(-1, 1);
        underside.Wanders(0.05f, 8);
    }

    /// <summary>Dark leaves that hang in front of everything at these x, from the top of the view.</summary>
    public static void HangingLeaves(LevelBuilder level, float top, params float[] xs)
    {
        var fore = level.Backdrop(SortLayer.Foreground, -0.3f, verticalDistance: 0);
        foreach (float x in xs)
            fore.Put(Art["fore-leaves"], x, top + ForeLeavesDrop).Sways(2.5f, 5.5f, x / 9);
    }

    /// <summary>A clump of the undergrowth on the play layer's edge, at a spot of the ground.</summary>
    public static SceneObject Plant(LevelBuilder level, string plant, float x, int order = -1) =>
        level.Prop(Art[plant], x, order: order).Sways(plant == "flower" ? 4 : 1.5f, plant == "flower" ? 3.2f : 4.5f, x / 7);

    /// <summary>Fireflies and falling leaves wherever the camera goes.</summary>
    public static void Air(LevelBuilder level)
    {
        level.Weather(Fireflies);
        level.Weather(FallingLeaves);
    }
}
