namespace Mournvale.Content;

/// <summary>
/// What is the low river's own: the red herrings that snap in its inlets and leap across the path between them, and
/// the mementos left on its banks.
/// </summary>
public static class LowRiverThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage5/LowRiver/things.svg");

    private const float Earshot = 17; // units from the camera
    private const float InletWater = 0.96f; // units from the bottom of an inlet up to its water
    private const float SplashShare = 0.14f; // of a leap, that the splash shows at either end

    public static readonly MementoEntry SkimmingStone = new("skimming-stone", Art["skimming-stone"]);
    public static readonly MementoEntry FishingFloat = new("fishing-float", Art["fishing-float"]);

    /// <summary>
    /// A unit of flooded inlet with a herring snapping up out of it, 1.5 high, standing on its pivot. The journal shows
    /// the herring in mid-leap.
    /// </summary>
    public static readonly Hazard RedHerring = new(new ObstacleEntry("red_herring", Art["red-herring-leap"]))
    {
        Picture = Art["red-herring"],
        HitShape = Collider.Box(new Rect(-0.45f, 0, 0.45f, 1.3f)),
        Details = herring => herring.Bobs(0.05f, 0.9f),
        StartSound = "sfx_red_herring_snaps",
    };

    /// <summary>The same herring in mid-leap, 1.4 long around its pivot, head to the right.</summary>
    private static readonly Hazard Leaping = RedHerring with
    {
        Picture = Art["red-herring-leap"],
        HitShape = Collider.Box(new Rect(-0.5f, -0.16f, 0.55f, 0.16f)),
        Details = null,
    };

    /// <summary>
    /// A herring that leaps out of the inlet at one x and into the inlet at another, again and again: it spends some
    /// seconds of each lap in the air, in an arc as high as given above the water, and the rest of it under. Both inlets
    /// are pits of the usual depth with their rims at the same height.
    /// </summary>
    public static PlacedHazard HerringLeap(this LevelBuilder level, float from, float to, float rim, float height,
        float seconds, float period, float phase = 0)
    {
        float water = rim - LevelBuilder.PitDepth + InletWater;
        var leap = level.Place(Leaping, (from, water));
        var way = new Vector2(to - from, 0);
        var rise = leap.Owner.AddSprite(Art["splash"], 0, 0.05f).OnLayer(SortLayer.Scenery);
        var fall = leap.Owner.AddSprite(Art["splash"], way.X, way.Y + 0.05f).OnLayer(SortLayer.Scenery);
        float airborne = seconds / period;
        leap.Carrier.Add(new Cycle
        {
            period = period,
            phase = phase,
            soundsAt = [0],
            sound = new SoundSource(leap.Owner) { Clip = Assets.Effect("sfx_red_herring_leaps"), Range = Earshot },
            pose = lap =>
            {
                float t = lap / airborne;
                leap.Body.Active = t <= 1;
                rise.Active = t < SplashShare;
                fall.Active = t is > 1 - SplashShare and < 1 + SplashShare;
                t = Math.Min(t, 1);
                leap.Carrier.LocalPosition = new(way.X * t, way.Y * t + 4 * height * t * (1 - t));
                leap.Body.LocalAngle = MathF.Atan2(way.Y + 4 * height * (1 - 2 * t), way.X) * 180 / MathF.PI;
            },
        });
        return leap;
    }
}
