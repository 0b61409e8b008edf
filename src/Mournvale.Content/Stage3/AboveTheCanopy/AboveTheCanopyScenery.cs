using static Mournvale.Content.AboveTheCanopyScene;
using static Mournvale.Content.AboveTheCanopyThings;

namespace Mournvale.Content;

/// <summary>
/// The sky over the Overgrowth: the sun, the canopy far below, far clouds and birds, which slide past more slowly than
/// he walks; the crown of the tallest tree, the Reaper waiting at the far end, and the song's caption.
/// </summary>
internal static class AboveTheCanopyScenery
{
    /// <summary>Where he stops and looks back over the way he came, if the player lets him.</summary>
    public const float LookBack = 112;

    private const float CanopyTop = -0.9f; // units: the crowns of the woods, far below the clouds
    private const float CanopyTile = 16; // units across one picture of the canopy
    private const float BackgroundReach = 72; // units either side of the background's middle that it fills
    private const float TreetopScale = 2.3f; // times the picture, so that the crown reaches from end to end
    private const float TreetopSink = 0.2f; // units below his feet of the picture's pivot: the leaves come up round them

    public static SceneObject Dress(LevelBuilder level)
    {
        TheSky(level);
        level.Prop(Art["treetop"], (TreetopFrom + TreetopTo) / 2, Walk - TreetopSink, order: 2).Scaled(TreetopScale);
        level.Root.AddGrimFigure(GrimWaits, Walk);
        level.Weather(Particles.Motes with { Rate = 4, Tint = Palette.Paper.WithAlpha(0.6f) });
        return TheDistance(level);
    }

    private static void TheSky(LevelBuilder level)
    {
        var sky = level.Sky(Art["sky"]);
        sky.AddGlow(4.2f, 2.4f, 3.4f, Palette.Lamplight.WithAlpha(0.45f)).Pulses(0.05f, 5);
        sky.AddSprite(WoodsBackdrop.Art["sun"], 4.2f, 2.4f).Sways(4, 7);
        sky.AddSprite(WoodsBackdrop.Art["cloud"], -5.5f, 3.2f).Scaled(0.6f).Wanders(1.5f, 55);
    }

    /// <summary>
    /// The canopy far below and the far clouds and birds, on one sheet that the script slides as the camera goes.
    /// </summary>
    private static SceneObject TheDistance(LevelBuilder level)
    {
        var distance = level.Root.AddChild("Background").OnLayer(SortLayer.Far);
        for (float x = -BackgroundReach; x < BackgroundReach; x += CanopyTile)
            distance.AddSprite(Art["canopy-below"], x, CanopyTop, order: 1);
        var scatter = new Chance(317);
        for (float x = -BackgroundReach; x < BackgroundReach; x += 11 * scatter.Between(0.7f, 1.3f))
        {
            distance.AddSprite(Art["far-cloud"], x, scatter.Between(4, 14), order: -1)
                .Scaled(scatter.Between(0.6f, 1.2f)).Wanders(0.8f, scatter.Between(40, 70), x / 9);
        }
        foreach (float x in new[] { -50f, -18, 9, 37, 60 })
            distance.AddSprite(Art["far-birds"], x, 8 + x % 3).Wanders(1.2f, 9, x / 7);
        return distance;
    }
}
