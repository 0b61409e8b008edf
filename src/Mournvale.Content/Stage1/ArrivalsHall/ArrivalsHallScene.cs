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
        level.Floor(-12, 19);
        level.Start(0);
        Trunks(level, 9, high: 1);
        Trunks(level, 11, high: 2);
        level.Pit(19, 22, PaperSpikes);
        level.Floor(22, 39);
        level.Row(PaperSpikes, 29, 31);
        level.Pit(39, 42.5f, PaperSpikes);
    }

    /// <summary>The first clock swings too high to hurt anyone who walks.</summary>
    private static void TheClocks(LevelBuilder level)
    {
        level.Floor(42.5f, 64);
        level.GoldfishCheckpoint(45.5f);
        level.Place(PunctualClock, (50, 3.3f)).Swings(degrees: 14, period: 3, length: 9);
        level.Place(PunctualClock, (57, LowClock)).Swings(degrees: 30, period: 4, length: 7.5f);
        level.Pit(64, 74, PaperSpikes, depth: 1.3f);
        level.Ledge(67, 70.6f, top: 1, hangsFrom: Ceiling);
        level.Floor(74, 104);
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
        level.Floor(104, 128);
        SuitcaseOnRack(level, 114, trigger: 104.5f);
        SuitcaseOnRack(level, 122, trigger: 115);
        Trunks(level, 127, high: 1);

        level.Floor(128, 144);
        level.Place(RunawayTrolley, 138.6f).Paces(to: (129.4f, 0), speed: 4.5f);
        Trunks(level, 141, high: 1);
        Trunks(level, 143, high: 1);
        level.GoldfishCheckpoint(142.4f, ground: 1);
        level.Pit(144, 158, PaperSpikes, depth: 1.3f);
        level.Platform(144.4f, 148.8f, top: 1, hangsFrom: Ceiling).Patrols(to: (155.4f, 1), period: 5);

        level.Floor(158, 178);
        level.Checkpoint(160);
        Umbrellas(level, 165, count: 3);
        level.Row(PaperSpikes, 170.5f, 172.5f).PopsUp().WhenHeroReaches(165).HiddenInGoldfishRuns();
    }

    private static void TheLuggageLift(LevelBuilder level)
    {
        level.Floor(178, 192);
        var lift = level.Platform(174.6f, 177.8f, top: 0.5f).Patrols(to: (176.2f, Mezzanine + 0.1f), period: 7);
        lift.Body.AddSprite(ArrivalsHallScenery.Props["cage"], order: -1);
        level.AddChain(lift.Body.AddChild("Hook", 0, 3.6f), 0, Ceiling - 3.6f);
        level.Sensor(new Rect(174.6f, 2.6f, 177.8f, 7), nameof(Level1a.SensorLiftTriggered));

        // The lift pins the camera, so every way out of its well has to free it again.
        foreach (float side in new[] { 172.6f, 179 })
            level.Sensor(side, nameof(Level1a.SensorLiftExitTriggered)).isOnlyOnce = false;
        level.Block(178, Mezzanine - 1.7f, 192, Mezzanine);
    }

    /// <summary>A wall and then a gap that one jump cannot do.</summary>
    private static void TheSecondJump(LevelBuilder level)
    {
        level.Floor(192, 207, Mezzanine);
        level.GoldfishCheckpoint(185);
        level.Sensor(194, nameof(Level1a.SensorCutSceneDoubleJumpTriggered));
        level.Floor(207, 220, UpperHall);
        level.Checkpoint(213);
        level.Pit(220, 228.5f, PaperSpikes);
        level.Floor(228.5f, 247, UpperHall);
        TurnstileOnPost(level, 237, degreesPerSecond: 50);
        level.GoldfishCheckpoint(243.5f);
    }

    private static void TheLongDrop(LevelBuilder level)
    {
        level.Pit(247, 277, PaperSpikes, depth: 1.2f);
        level.Ledge(250.5f, 254.5f, top: 14.2f, hangsFrom: Ceiling);
        level.Place(PunctualClock, (257.6f, 16.4f)).Swings(degrees: 15, period: 3.2f, length: 8.6f)
            .HiddenInGoldfishRuns();
        level.Platform(260.5f, 265, top: 14.6f).Tilts(degrees: 14, period: 4);
        level.Platform(269, 272, top: 14.2f, hangsFrom: Ceiling).Crumbles();

        level.Ledge(263, 265.5f, top: 19.2f, hangsFrom: Ceiling);
        level.Memento(Resignation, (269.5f, 21.6f));

        level.Floor(277, 304, UpperHall);
        SuitcaseOnRack(level, 282.5f, trigger: 275.5f).HiddenInGoldfishRuns();
        level.Sensor(298.5f, nameof(Level1a.SensorDorureTriggered));

        // Beyond Dorure, who would otherwise say it all again after every death on the way up.
        level.Checkpoint(302.5f);
    }

    /// <summary>A last trolley, and a climb to the hatch.</summary>
    private static void TheWayUp(LevelBuilder level)
    {
        level.Slope((304, UpperHall), (311, 16));
        level.Floor(311, 327, 16);
        level.Place(RunawayTrolley, 324).Paces(to: (314, 16), speed: 5.5f);
        level.Pit(327, 340, PaperSpikes);
        level.Ledge(328.5f, 331.5f, top: 18.2f, hangsFrom: Ceiling);
        level.Platform(332.8f, 335.2f, top: 19.6f, hangsFrom: Ceiling).Crumbles();
        level.Ledge(336.4f, 340, top: 21.4f);
        level.Wall(-12, Ceiling, 322, Roof);
        level.Block(322, Ceiling, 335, Roof);
        level.Wall(322, Roof, 326, 40);
    }

    private static void TheRoof(LevelBuilder level)
    {
        level.Floor(340, 354, Roof);
        level.GoldfishCheckpoint(342.5f);
        TurnstileOnPost(level, 348.5f, degreesPerSecond: 60);
        level.Pit(354, 362, PaperSpikes);
        level.Floor(362, 394, Roof);
        Umbrellas(level, 367, count: 4);
        level.Sensor(376.5f, nameof(Level1a.SensorHelicopterTriggered));
    }

    private static void Trunks(LevelBuilder level, float x, int high)
    {
        Sprite[] trunks = [ArrivalsHallScenery.Props["trunk"], ArrivalsHallScenery.Props["trunk-green"]];
        level.Stack(x, sizeOfEach: new(2, 1), trunks[..high]);
    }

    private static PlacedHazard SuitcaseOnRack(LevelBuilder level, float x, float trigger)
    {
        float rack = level.GroundAt(x) + 5.4f;
        var shelf = level.Prop(ArrivalsHallScenery.Props["rack"], x, rack);
        level.AddChain(shelf, -1.64f, Ceiling - rack);
        level.AddChain(shelf, 1.64f, Ceiling - rack);
        return level.Place(LostSuitcase, (x, rack + 0.45f)).FallsWhenHeroReaches(trigger);
    }

    /// <summary>They open one after another, away from the hero, so that he can follow the gap.</summary>
    private static void Umbrellas(LevelBuilder level, float from, int count)
    {
        for (int i = 0; i < count; i++)
            level.Place(UnclaimedUmbrella, from + 1.2f * i).Beats(shown: 1.1f, hidden: 1.5f, after: 0.15f * i);
    }

    private static void TurnstileOnPost(LevelBuilder level, float x, float degreesPerSecond)
    {
        float hub = level.GroundAt(x) + 2.2f;
        level.Prop(Art["turnstile-post"], x, hub, order: 2);
        level.Place(Turnstile, (x, hub)).Spins(degreesPerSecond);
    }
}
