using static Mournvale.Content.ArrivalsHallThings;
using static Mournvale.Content.OfficeHazards;

namespace Mournvale.Content;

/// <summary>
/// Level 1a: along the hall on one jump, up by the luggage lift, and across the upper hall to the roof on two.
/// </summary>
public sealed class ArrivalsHallScene() : LevelScene(ArrivalsHallCatalogue.Level, Stage1Theme.Hall)
{
    internal const float Mezzanine = 8, UpperHall = 13, Roof = 26;

    private const float Ceiling = Roof - 1;

    /// <summary>Units up to the middle of a clock that reaches a walker only at the foot of its swing.</summary>
    private const float LowClock = 2.05f;

    private const float MezzanineDepth = 1.7f; // units
    private const float LiftOvershoot = 0.1f; // units above the mezzanine, so that he walks off the lift and not into it
    private const float CageHeight = 3.6f; // units from the lift's floor to the hook on top of its cage
    private const float RackHeight = 5.4f; // units above the floor
    private const float RackChainSpread = 1.64f; // units from the middle of a rack to each of its chains
    private const float SuitcaseAboveRack = 0.45f; // units from a rack up to the middle of the suitcase that lies on it
    private const float TurnstileHub = 2.2f; // units up a turnstile's post
    private const float UmbrellaSpacing = 1.2f; // units
    private const float UmbrellaStagger = 0.15f; // seconds by which each opens after the one before it

    /// <summary>Units of one trunk, on which the stacks are built.</summary>
    private static readonly Vector2 Trunk = new(2, 1);

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(-10, -2.7f, 392, 40);
        level.Ambience("amb_hall", 0.5f, "sfx_hall_chime");

        TheDoors(level);
        TheClocks(level);
        BaggageReclaim(level);
        TheLuggageLift(level);
        TheSecondJump(level);
        TheLongDrop(level);
        TheWayUp(level);
        TheRoof(level);
        ArrivalsHallScenery.Dress(level);

        level.ScriptedExit(ShaftCatalogue.Level.SceneName);
        return new Level1a
        {
            grimReaper = level.Root.AddGrim(200, Mezzanine),
            liftDorure = DorureLift.Template.Place(level.Root, 293, UpperHall),
            helicopter = AirMail.Template.Place(level.Root, 377, Roof),
            cutSceneDoubleJump = level.Root.AddCutScene("1a_grim"),
            cutSceneDoubleJump2 = level.Root.AddCutScene("1a_issued"),
            cutSceneDorure = level.Root.AddCutScene("1a_dorure"),
            bgm = Assets.Music("Music/arrivals-hall.score"),
            sfxLift = Assets.Effect("sfx_desk_bell"),
            sfxHelicopterCrash = Assets.Effect("sfx_helicopter_crash"),
        };
    }

    /// <summary>Something harmless to climb, then something to clear.</summary>
    private static void TheDoors(LevelBuilder level)
    {
        level.Course(from: -12);
        level.Floor(to: 19);
        level.Start(0);
        Trunks(level, 9, high: 1);
        Trunks(level, 11, high: 2);
        level.Pit(to: 22, PaperSpikes);
        level.Floor(to: 39);
        level.Row(PaperSpikes, 29, 31);
        level.Pit(to: 42.5f, PaperSpikes);
    }

    /// <summary>The first clock swings too high to hurt anyone who walks.</summary>
    private static void TheClocks(LevelBuilder level)
    {
        level.Floor(to: 64);
        level.GoldfishCheckpoint(45.5f);
        level.Place(PunctualClock, (50, 3.3f)).Swings(degrees: 14, period: 3, length: 9);
        level.Place(PunctualClock, (57, LowClock)).Swings(degrees: 30, period: 4, length: 7.5f);
        level.Pit(to: 74, PaperSpikes, depth: 1.3f);
        level.Ledge(67, 70.6f, top: 1, hangsFrom: Ceiling);
        level.Floor(to: 104);
        level.Block(76.5f, 0, 79.5f, 2.3f);

        level.Ledge(72, 74.6f, top: 4.7f, hangsFrom: Ceiling);
        level.Platform(66.5f, 69, top: 5.6f, hangsFrom: Ceiling).Crumbles();
        level.Memento(BusTicket, (63.2f, 8.7f));
        level.Ledge(61.4f, 64.4f, top: 3.35f, hangsFrom: Ceiling);

        level.Place(PunctualClock, (88, LowClock)).Swings(degrees: 30, period: 3.6f, length: 7.5f);
        level.Place(PunctualClock, (96, LowClock)).Swings(degrees: 30, period: 3.6f, length: 7.5f, phase: 0.72f);
        level.Checkpoint(102);
    }

    /// <summary>The first suitcase lands well ahead of anyone; the second is aimed.</summary>
    private static void BaggageReclaim(LevelBuilder level)
    {
        level.Floor(to: 128);
        SuitcaseOnRack(level, 114, trigger: 104.5f);
        SuitcaseOnRack(level, 122, trigger: 115);
        Trunks(level, 127, high: 1);

        level.Floor(to: 144);
        level.Place(RunawayTrolley, 138.6f).Paces(to: (129.4f, 0), speed: 4.5f);
        Trunks(level, 141, high: 1);
        Trunks(level, 143, high: 1);
        level.GoldfishCheckpoint(142.4f, ground: Trunk.Y);
        level.Pit(to: 158, PaperSpikes, depth: 1.3f);
        level.Platform(144.4f, 148.8f, top: 1, hangsFrom: Ceiling).Patrols(to: (155.4f, 1), period: 5);

        level.Floor(to: 178);
        level.Checkpoint(160);
        Umbrellas(level, 165, count: 3);
        level.Row(PaperSpikes, 170.5f, 172.5f).PopsUp().WhenHeroReaches(165).HiddenInGoldfishRuns();
    }

    private static void TheLuggageLift(LevelBuilder level)
    {
        const float WellLeft = 174.6f, WellRight = 177.8f;
        level.Floor(to: 192);
        var lift = level.Platform(WellLeft, WellRight, top: 0.5f);
        lift.Patrols(to: (lift.Owner.X, Mezzanine + LiftOvershoot), period: 7);
        lift.Body.AddSprite(ArrivalsHallScenery.Props["cage"], order: -1);
        level.AddChain(lift.Body.AddChild("Hook", 0, CageHeight), 0, Ceiling - CageHeight);
        level.Sensor(new Rect(WellLeft, 2.6f, WellRight, 7), nameof(Level1a.SensorLiftTriggered));

        // The lift pins the camera, so every way out of its well has to free it again.
        foreach (float side in new[] { 172.6f, 179 })
            level.Sensor(side, nameof(Level1a.SensorLiftExitTriggered)).isOnlyOnce = false;
        level.Block(178, Mezzanine - MezzanineDepth, 192, Mezzanine);
    }

    /// <summary>A wall and then a gap that one jump cannot do.</summary>
    private static void TheSecondJump(LevelBuilder level)
    {
        level.Floor(to: 207, top: Mezzanine);
        level.GoldfishCheckpoint(185);
        level.Sensor(194, nameof(Level1a.SensorCutSceneDoubleJumpTriggered));
        level.Floor(to: 220, top: UpperHall);
        level.Checkpoint(213);
        level.Pit(to: 228.5f, PaperSpikes);
        level.Floor(to: 247);
        TurnstileOnPost(level, 237, degreesPerSecond: 50);
        level.GoldfishCheckpoint(243.5f);
    }

    private static void TheLongDrop(LevelBuilder level)
    {
        level.Pit(to: 277, PaperSpikes, depth: 1.2f);
        level.Ledge(250.5f, 254.5f, top: 14.2f, hangsFrom: Ceiling);
        level.Place(PunctualClock, (257.6f, 16.4f)).Swings(degrees: 15, period: 3.2f, length: 8.6f)
            .HiddenInGoldfishRuns();
        level.Platform(260.5f, 265, top: 14.6f).Tilts(degrees: 14, period: 4);
        level.Platform(269, 272, top: 14.2f, hangsFrom: Ceiling).Crumbles();

        level.Ledge(263, 265.5f, top: 19.2f, hangsFrom: Ceiling);
        level.Memento(Resignation, (269.5f, 21.6f));

        level.Floor(to: 304);
        SuitcaseOnRack(level, 282.5f, trigger: 275.5f).HiddenInGoldfishRuns();
        level.Sensor(298.5f, nameof(Level1a.SensorDorureTriggered));

        // Beyond Dorure, who would otherwise say it all again after every death on the way up.
        level.Checkpoint(302.5f);
    }

    /// <summary>A last trolley, and a climb to the hatch.</summary>
    private static void TheWayUp(LevelBuilder level)
    {
        level.Slope(to: (311, 16));
        level.Floor(to: 327);
        level.Place(RunawayTrolley, 324).Paces(to: (314, 16), speed: 5.5f);
        level.Pit(to: 340, PaperSpikes);
        level.Ledge(328.5f, 331.5f, top: 18.2f, hangsFrom: Ceiling);
        level.Platform(332.8f, 335.2f, top: 19.6f, hangsFrom: Ceiling).Crumbles();
        level.Ledge(336.4f, 340, top: 21.4f);
        level.Wall(-12, Ceiling, 322, Roof);
        level.Block(322, Ceiling, 335, Roof);
        level.Wall(322, Roof, 326, 40);
    }

    private static void TheRoof(LevelBuilder level)
    {
        level.Floor(to: 354, top: Roof);
        level.GoldfishCheckpoint(342.5f);
        TurnstileOnPost(level, 348.5f, degreesPerSecond: 60);
        level.Pit(to: 362, PaperSpikes);
        level.Floor(to: 394);
        Umbrellas(level, 367, count: 4);
        level.Sensor(376.5f, nameof(Level1a.SensorHelicopterTriggered));
    }

    private static void Trunks(LevelBuilder level, float x, int high)
    {
        Sprite[] trunks = [ArrivalsHallScenery.Props["trunk"], ArrivalsHallScenery.Props["trunk-green"]];
        level.Stack(x, sizeOfEach: Trunk, trunks[..high]);
    }

    private static PlacedHazard SuitcaseOnRack(LevelBuilder level, float x, float trigger)
    {
        float rack = level.GroundAt(x) + RackHeight;
        var shelf = level.Prop(ArrivalsHallScenery.Props["rack"], x, rack);
        level.AddChain(shelf, -RackChainSpread, Ceiling - rack);
        level.AddChain(shelf, RackChainSpread, Ceiling - rack);
        return level.Place(LostSuitcase, (x, rack + SuitcaseAboveRack)).FallsWhenHeroReaches(trigger);
    }

    /// <summary>They open one after another, away from the hero, so that he can follow the gap.</summary>
    private static void Umbrellas(LevelBuilder level, float from, int count)
    {
        for (int i = 0; i < count; i++)
            level.Place(UnclaimedUmbrella, from + UmbrellaSpacing * i)
                .Beats(shown: 1.1f, hidden: 1.5f, after: UmbrellaStagger * i);
    }

    private static void TurnstileOnPost(LevelBuilder level, float x, float degreesPerSecond)
    {
        float hub = level.GroundAt(x) + TurnstileHub;
        level.Prop(Art["turnstile-post"], x, hub, order: 2);
        level.Place(Turnstile, (x, hub)).Spins(degreesPerSecond);
    }
}
