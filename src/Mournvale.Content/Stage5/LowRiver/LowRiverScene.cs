using static Mournvale.Content.LowRiverThings;
using static Mournvale.Content.UndertowHazards;

namespace Mournvale.Content;

/// <summary>
/// Level 5f: below her door the path runs on beside an underground river, under a low roof that drips, over inlets
/// where red herrings snap, with the Reaper floating along above. Where the roof lifts into the river hall he drifts
/// ahead to wait over the water, and they talk; then Pell walks down to the landing stage by himself, and lets go.
/// </summary>
public sealed class LowRiverScene() : LevelScene(LowRiverCatalogue.Level, UndertowTheme.Caves)
{
    internal const float Roof = 7.5f; // the low roof over the path, up to the river hall
    internal const float Shelf = 1.2f, LedgeRise = 2.8f; // the raised bank, and the ledge over it with the float
    internal const float HallFrom = 42; // where the roof lifts
    internal const float ChangeOfView = 69, TalkFallback = 76.6f, LetGo = 78;
    internal const float BankEnd = 77, LandingEnd = 80.6f, End = 104;
    internal const float Planks = 0.24f; // units thick, the landing stage's top level with the bank
    internal const float RiverBed = -7;

    private const float GrimStartHeight = 3.56f; // where he waits for the hero to get up: the height he follows at
    private const float HerringLeapHeight = 4.2f, HerringLeapSeconds = 1.1f, HerringLeapPeriod = 3;
    private const float BatLow = 0.9f, BatHigh = 4.3f, BatPeriod = 2.6f; // above the ground
    private const float DripPeriod = 1.6f;
    private const float StalactiteLead = 7; // units before a stalactite at which it lets go: onto a hero who runs on

    protected override Level Compose(LevelBuilder level)
    {
        level.Manager.PlayerPrefab = Heroes.Grounded;
        level.Bounds(-80, -8, 80, 20);
        var hall = level.Bounds(40, -8, End, 18);
        level.Ambience("amb_caves", 0.6f, "sfx_cave_drop");

        TheLanding(level);
        TheInlets(level);
        TheRaisedBank(level);
        TheRiverHall(level);
        LowRiverScenery.Dress(level);

        level.Sensor(ChangeOfView, nameof(Level5f.SensorChangeBackgroundTriggered));
        level.Sensor(TalkFallback, nameof(Level5f.SensorCutsceneGrimTriggered));
        level.Sensor(LetGo, nameof(Level5f.SensorLetGoTriggered));
        level.ScriptedExit(Stage5Catalogue.Stage.Levels[6].SceneName);
        return new Level5f
        {
            levelBound1 = hall,
            cutSceneGrim = level.Root.AddCutScene("5f_grim"),
            grim = LowRiverScenery.FloatingReaper(level, GrimStartHeight),
            controlNote = LowRiverScenery.LetGoNote(level, LetGo),
            ambienceCaveRiver = new SoundSource(level.Root) { Clip = Assets.Effect("amb_low_river"), IgnoresEffectVolume = true },
            ambienceGrimChat = Assets.Music("Music/river-walk.score"),
        };
    }

    /// <summary>The bank where he gets up, a skimming stone left behind it, and the first gap in the path.</summary>
    private static void TheLanding(LevelBuilder level)
    {
        level.Course(from: -84);
        level.Floor(to: -40);
        level.Start(-52);
        level.Memento(SkimmingStone, (-66, 1.4f));
        level.Pit(to: -36, LowBlow);
        level.Floor(to: -20);
        level.DripFrom(-28, Roof, 0, DripPeriod);
        level.GoldfishCheckpoint(-24);
    }

    /// <summary>Two inlets of the river with a herring leaping from one to the other, and a bat in the roof beyond.</summary>
    private static void TheInlets(LevelBuilder level)
    {
        level.Pit(to: -16, RedHerring);
        level.Floor(to: -10);
        level.Pit(to: -6, RedHerring);
        level.HerringLeap(-19, -7, 0, HerringLeapHeight, HerringLeapSeconds, HerringLeapPeriod);
        level.Floor(to: 16);
        level.Checkpoint(-1);
        level.Place(HangersOn, (4, BatLow)).Patrols(to: (4, BatHigh), BatPeriod);
        level.Place(CuttingRemark, (14, Roof)).FallsWhenHeroReaches(14 - StalactiteLead);
    }

    /// <summary>Up onto a raised bank over a gap, with the fishing float on a ledge above, and two drips to time.</summary>
    private static void TheRaisedBank(LevelBuilder level)
    {
        level.Floor(to: 22, top: Shelf);
        level.GoldfishCheckpoint(19);
        level.Pit(to: 27, LowBlow);
        level.Floor(to: 40);
        level.Ledge(29.5f, 34, top: Shelf + LedgeRise);
        level.Memento(FishingFloat, (31.8f, Shelf + LedgeRise + 1.4f));
        level.DripFrom(36, Roof, Shelf, DripPeriod * 0.9f);
        level.DripFrom(38.5f, Roof, Shelf, DripPeriod * 0.9f, phase: 0.5f).HiddenInGoldfishRuns();
        level.Pit(to: 44, RedHerring, rim: 0);
    }

    /// <summary>The river hall: no roof, a last bat, and the long bank down to the landing stage.</summary>
    private static void TheRiverHall(LevelBuilder level)
    {
        level.Floor(to: BankEnd);
        level.Place(HangersOn, (52, BatLow)).Patrols(to: (52, BatHigh), BatPeriod, phase: 0.5f);
        level.Solid(BankEnd, -Planks, LandingEnd, 0);
        level.Course(from: BankEnd);
        level.Floor(to: End + 4, top: RiverBed);
    }
}
