using static Mournvale.Content.ProcessionThings;
using static Mournvale.Content.SandsHazards;

namespace Mournvale.Content;

/// <summary>
/// Level 2f: out of the pyramid's back door at dusk, over the mourners' road, up the steps and through the gateway,
/// and then, with nothing left to jump, a slow walk to the song down the avenue of statues.
/// </summary>
public sealed class ProcessionScene() : LevelScene(ProcessionCatalogue.Level, DunesTheme.Causeway)
{
    internal const float Step = 1.5f, Terrace = 3; // units above the road
    internal const float SongSensor = 222, AvenueEnd = 420;
    private const float AvenueSteps = 212, StepLength = 4; // units: the way up onto the avenue

    private const float ExitInset = 8; // units before the avenue's end, so that its far edge never shows
    private const float ArchX = 190;
    private const float TurnReach = 3; // units either side of a statue within which he stops to look at it

    /// <summary>Units up a scarab's stand to its hub, high enough for him to walk under its blades as they lie flat.</summary>
    private const float ScarabHub = 2.2f;

    /// <summary>Units up to the middle of a censer that reaches a walker only at the foot of its swing.</summary>
    private const float LowCenser = 1.9f;

    private const float CenserSpread = 3.5f; // units from the gateway's middle to each censer
    private const float CenserChain = 5; // units from a censer's hook down to its middle
    private const float SpearSpacing = 1.2f; // units
    private const float SpearStagger = 0.15f; // seconds by which each thrusts after the one before it

    /// <summary>Units between a hand and the line that launches it: he arrives just as it grabs.</summary>
    private const float Aimed = 4;

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(-12, -2.7f, AvenueEnd, 34);
        level.Ambience("amb_procession", 0.5f, "sfx_procession_bell");

        TheBackDoor(level);
        TheMourners(level);
        TheSteps(level);
        TheGateway(level);
        TheAvenue(level);
        ProcessionScenery.Dress(level);

        level.Exit(AvenueEnd - ExitInset, SundayRoomCatalogue.Level.SceneName);
        return new Level2f
        {
            ost = Assets.Music("Music/long-sands.score"),
            bgmDefault = Assets.Music("Music/procession.score"),
            songTitle = level.Root.AddSongTitle("Procession"),
        };
    }

    /// <summary>He comes out of the pyramid onto the road, with a pot of cacti to hop.</summary>
    private static void TheBackDoor(LevelBuilder level)
    {
        level.Course(from: -14);
        level.Floor(to: 20);
        level.Start(0);
        level.Pit(to: 24, SundayCactus);
        level.Floor(to: 44);
    }

    /// <summary>An urn rolls to and fro in no hurry; then two, with the cacti between them, and a hand at the end.</summary>
    private static void TheMourners(LevelBuilder level)
    {
        level.Place(RestlessRelative, 42).Paces(to: (28, 0), speed: 3);
        level.Pit(to: 48, SundayCactus);
        level.Floor(to: 64);
        level.GoldfishCheckpoint(52);
        level.Pit(to: 68, SundayCactus);
        level.Floor(to: 114);
        level.Place(RestlessRelative, 86).Paces(to: (72, 0), speed: 4);
        level.Place(RestlessRelative, 104).Paces(to: (90, 0), speed: 4.5f, phase: 0.5f);
        level.HandOfSand(110).WhenHeroReaches(110 - Aimed);
        level.Checkpoint(113);
    }

    /// <summary>Up to the terrace past spears that beat, under a scarab, below a ledge with the postcard on it.</summary>
    private static void TheSteps(LevelBuilder level)
    {
        level.Floor(to: 120, top: Step);
        level.Floor(to: 156, top: Terrace);
        Spears(level, 126, count: 3);
        ScarabOnStand(level, 141, degreesPerSecond: 50);
        level.Ledge(147, 152, top: Terrace + 4.4f);
        level.Memento(UnpostedPostcard, (149.5f, Terrace + 5.6f));
        level.Floor(to: 162, top: Step);
        level.Floor(to: 176, top: 0);
        level.GoldfishCheckpoint(168);
    }

    /// <summary>
    /// Censers swing in the gateway; past it the sand reaches for him twice together, and steps go up to the avenue.
    /// </summary>
    private static void TheGateway(LevelBuilder level)
    {
        level.Floor(to: AvenueSteps);
        level.Place(AirFreshener, (ArchX - CenserSpread, LowCenser)).Swings(degrees: 30, period: 3.2f, length: CenserChain);
        level.Place(AirFreshener, (ArchX + CenserSpread, LowCenser))
            .Swings(degrees: 30, period: 3.2f, length: CenserChain, phase: 0.5f);
        level.HandOfSand(204).WhenHeroReaches(204 - Aimed);
        level.HandOfSand(206.4f).WhenHeroReaches(204 - Aimed).HiddenInGoldfishRuns();
        level.Floor(to: AvenueSteps + StepLength, top: Step);
        level.Floor(to: AvenueEnd + ProcessionScenery.Beyond, top: Terrace);
    }

    /// <summary>From the song's sensor on, flat ground and nothing that kills; he may stop by two of the statues.</summary>
    private static void TheAvenue(LevelBuilder level)
    {
        level.Sensor(SongSensor, nameof(Level2f.SensorStartMonumentalTouched));
        foreach (float statue in ProcessionScenery.StatuesToTurnTo)
        {
            var area = LevelBuilder.Line(statue - TurnReach) with { Right = statue + TurnReach };
            var sensor = level.Sensor(area, nameof(Level2f.PellTurnAreaEnter));
            sensor.handlerOutFunctionName = nameof(Level2f.PellTurnAreaExit);
            sensor.isOnlyOnce = false;
        }
    }

    /// <summary>They thrust one after another, away from the hero, so that he can follow the gap.</summary>
    private static void Spears(LevelBuilder level, float from, int count)
    {
        for (int i = 0; i < count; i++)
        {
            level.Place(PointedRemark, from + SpearSpacing * i)
                .Beats(shown: 1.1f, hidden: 1.5f, after: SpearStagger * i);
        }
    }

    private static void ScarabOnStand(LevelBuilder level, float x, float degreesPerSecond)
    {
        float hub = level.GroundAt(x) + ScarabHub;
        level.Prop(ProcessionScenery.Art["scarab-stand"], x, level.GroundAt(x), order: 2);
        level.Place(LuckyScarab, (x, hub)).Spins(degreesPerSecond);
    }
}
