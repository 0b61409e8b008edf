namespace Mournvale.Content;

/// <summary>The press that franks the post: a scowling stamp on a piston, at the tempo of the floor's waltz.</summary>
internal static class StampingPress
{
    /// <summary>Seconds from one blow to the next: two bars of the music.</summary>
    public const float Period = 6 * 60 / 186f;

    private const float HeadHeight = 1.9f; // units
    private const float CabinetHalfWidth = 1.15f, CabinetHeight = 1.5f; // units
    private const float SplashShare = 0.16f; // of a lap

    private static readonly SpriteSheet Art = SortingFloorThings.Art;

    /// <summary>Its pivot is the middle of its rubber face.</summary>
    public static readonly Hazard Hazard = new(new ObstacleEntry("stamping_press", Art["press"]))
    {
        HitShape =
            [new(-0.8f, 0.1f), new(0.8f, 0.1f), new(0.8f, 0.9f), new(0.2f, 1.7f), new(-0.2f, 1.7f), new(-0.8f, 0.9f)],
        EndSound = "sfx_press_stamp",
    };

    /// <summary>A press that hangs over a place and strikes it.</summary>
    /// <param name="beat">The share of the period by which it strikes later than a press on beat 0.</param>
    /// <param name="lift">Units of headroom under it while it rests.</param>
    public static void Press(this LevelBuilder level, float x, float beat, float lift = 2.9f, float? on = null)
    {
        float bed = on ?? level.GroundAt(x), underside = bed + lift + HeadHeight + 0.3f;
        Head(level, new(x, bed + lift), new(x, bed), beat);

        var cabinet = level.Solid(x - CabinetHalfWidth, underside, x + CabinetHalfWidth, underside + CabinetHeight)
            .AddSprite(Art["cabinet"], CabinetHalfWidth, -CabinetHeight);
        cabinet.AddSprite(Art["flywheel"], 0.52f, 0.72f).Spins(-360 / Period);
        cabinet.AddSprite(Art["gauge-needle"], -0.55f, 0.78f).Sways(55, Period, -beat);
        level.AddChain(cabinet, -0.85f, SortingFloorScene.Rafters - underside);
        level.AddChain(cabinet, 0.85f, SortingFloorScene.Rafters - underside);
        if (on is null)
            level.Root.AddSprite(Art["bed"], x, bed, order: 1).OnLayer(SortLayer.Ground);
    }

    /// <summary>A press that lurks in a wall on the right, and sweeps the ledge before it.</summary>
    public static void WallPress(this LevelBuilder level, float wall, float ledge, float reach, float beat)
    {
        float y = ledge + 1;
        level.Root.AddSprite(Art["socket"], wall, y, order: 1).OnLayer(SortLayer.Ground);
        Head(level, new(wall, y), new(wall - reach, y), beat).OnLayer(SortLayer.Ground).GroupOrder = 2;
    }

    private static SceneObject Head(LevelBuilder level, Vector2 rest, Vector2 target, float beat)
    {
        float turn = (target - rest).Angle() + 90;
        var press = level.Place(Hazard, rest).Turned(turn).Stamps(target, Period, -beat, piston: HeadHeight + 1);
        var scowl = press.Picture.AddSprite(Art["press-scowl"], order: 1);
        var splash = level.Root.AddSprite(Art["press-splash"], target.X, target.Y).Turned(turn);
        splash.Layer = SortLayer.Effects;
        press.Carrier.Add(new Cycle { period = Period, phase = -beat, pose = Act });
        return press.Owner;

        void Act(float lap)
        {
            scowl.Active = lap is > PlacedHazard.StampRested and < PlacedHazard.StampHeld;
            float spread = (lap - PlacedHazard.StampStruck) / SplashShare;
            splash.Active = spread is > 0 and < 1;
            if (splash.Active)
                (splash.Scale, splash.Opacity) = (new(0.8f + 0.45f * Ease.OutQuad.At(spread)), 1 - spread * spread);
        }
    }
}
