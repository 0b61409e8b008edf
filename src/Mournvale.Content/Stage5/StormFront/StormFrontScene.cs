using static Mournvale.Content.UndertowHazards;

namespace Mournvale.Content;

/// <summary>
/// Level 5a: on the moor above the sea, by the cairn, Pell loses his temper at last and runs with it through the
/// storm. He cannot stand still: he runs whichever way he was last pushed, so that a bolt or a hailstone is waited out
/// by running back from it. At the churchyard on the cliff the storm carries him off, slowly.
/// </summary>
public sealed class StormFrontScene() : LevelScene(StormFrontCatalogue.Level, UndertowTheme.Moor)
{
    internal const float Wall = 1.2f, Bank = 1.5f, Knoll = 2, Ridge = 2.5f, Crest = 5, Cliff = 2;
    internal const float Ending = 460, CliffEdge = 474, End = 500;

    private const float Rest = 2.4f; // seconds between one bolt and the next on the same spot
    private const float MoorBoltAfter = 0;
    private const float PairAfter = 2.07f; // seconds: a runner who comes straight from the gullies meets the first of the pair
    private const float Hail = 9; // units above the ground where the hail hangs before it drops
    private const float KnotHeight = 0.55f; // units above the ground: a knot of rubbish to be jumped
    private const float KnotSpeed = 4; // units a second
    private const float CrowPerch = 6; // units above the ground
    private const float CrowLead = 2.4f; // units before a crow at which it dives: onto a hero who keeps on running

    protected override Level Compose(LevelBuilder level)
    {
        level.Manager.PlayerPrefab = Heroes.Rage;
        level.Bounds(-20, -8, End, 30);
        var cliffTop = level.Bounds(400, -40, End + 40, 40);
        level.Ambience("amb_storm", 0.5f, "sfx_storm_gust");

        TheCairn(level);
        TheGullies(level);
        TheStrikes(level);
        TheHailField(level);
        TheRidge(level);
        TheOpenMoor(level);
        TheChurchyard(level);
        StormFrontScenery.Dress(level);

        level.Sensor(Ending - 12, nameof(Level5a.SensorChangeLevelBound4Touched));
        level.Sensor(Ending, nameof(Level5a.SensorEndingTriggered));
        level.Sensor(new Rect(CliffEdge + 4, -40, CliffEdge + 4.1f, 40), nameof(Level5a.SensorEndingStopCameraTriggered));
        level.Sensor(new Rect(CliffEdge + 8, -40, CliffEdge + 8.1f, 40), nameof(Level5a.SensorEndingEndTriggered));
        level.Exit(new Rect(CliffEdge + 12, -40, End + 40, 40), Stage5Catalogue.Stage.Levels[1].SceneName);
        return new Level5a
        {
            levelBound4 = cliffTop,
            pellRage = StormFrontScenery.Transformation(level),
            pellRageFootEffect = StormFrontScenery.FootDust(level),
            bgm = Assets.Music("Music/temper.score"),
            footStepDefault = FootSteps.Stamping,
        };
    }

    /// <summary>The cairn where he loses his temper, with half a photograph behind it for a hero who runs back.</summary>
    private static void TheCairn(LevelBuilder level)
    {
        level.Course(from: -24);
        level.Floor(to: 22);
        level.Start(0);
        level.Memento(StormFrontThings.HalfAPhoto, (-14, 1.4f));
        level.Solid(16, 0, 17.5f, Wall);
    }

    /// <summary>Gullies where the slate has split, each with its shards at the bottom, and a bank between them.</summary>
    private static void TheGullies(LevelBuilder level)
    {
        level.Pit(to: 27, SharpWords);
        level.Floor(to: 38);
        level.Pit(to: 43, SharpWords);
        level.Floor(to: 50, top: Bank);
        level.Pit(to: 55, SharpWords);
        level.Floor(to: 64, top: Bank);
        level.Slope(to: (70, 0));
        level.Floor(to: 78);
        level.Pit(to: 84, SharpWords);
        level.Floor(to: 92);
    }

    /// <summary>
    /// The storm picks its spots: a bolt strikes one spot over and over, then two in turn, and then one beyond a gully.
    /// </summary>
    private static void TheStrikes(LevelBuilder level)
    {
        level.Floor(to: 132);
        level.StrikeAt(100, Rest);
        level.StrikeAt(114, Rest, after: PairAfter);
        level.StrikeAt(118, Rest, after: PairAfter + (StrikeSeconds + Rest) / 2);
        level.Pit(to: 137, SharpWords);
        level.Floor(to: 160);
        level.StrikeAt(146, Rest, after: 0.8f);
        level.Checkpoint(155);
    }

    /// <summary>Hail that lets go as he comes, and knots of the storm's rubbish rolling along the ground.</summary>
    private static void TheHailField(LevelBuilder level)
    {
        level.Floor(to: 212);
        level.GoldfishCheckpoint(176);
        level.HailOver(168, Hail, whenHeroReaches: 160);
        level.Place(IllWind, (184, KnotHeight)).Paces(to: (180, KnotHeight), speed: KnotSpeed);
        level.HailOver(196, Hail, whenHeroReaches: 189);
        level.HailOver(200, Hail, whenHeroReaches: 191).HiddenInGoldfishRuns();
        level.Place(IllWind, (206, KnotHeight)).Paces(to: (202, KnotHeight), speed: KnotSpeed, phase: 0.5f);
    }

    /// <summary>Up the knolls to the ridge, with crows waiting on the wind above it, and the car keys on the crest.</summary>
    private static void TheRidge(LevelBuilder level)
    {
        level.Floor(to: 218, top: Knoll);
        level.Pit(to: 224, SharpWords);
        level.Floor(to: 248, top: Ridge);
        level.CrowOver(236, CrowPerch).WhenHeroReaches(236 - CrowLead);
        level.Ledge(240, 246, top: Ridge + Crest);
        level.Memento(StormFrontThings.CarKeys, (243, Ridge + Crest + 1.4f));
        level.Pit(to: 254, SharpWords);
        level.Floor(to: 268, top: Ridge);
        level.CrowOver(262, CrowPerch).WhenHeroReaches(262 - CrowLead);
        level.Slope(to: (276, 0));
        level.Floor(to: 300);
        level.Checkpoint(292);
    }

    /// <summary>Everything at once across the open moor: gullies that end where a bolt comes down, hail and crows.</summary>
    private static void TheOpenMoor(LevelBuilder level)
    {
        level.Pit(to: 305, SharpWords);
        level.Floor(to: 326);
        level.StrikeAt(318, Rest, after: MoorBoltAfter);
        level.Pit(to: 331, SharpWords);
        level.Floor(to: 354, top: Bank);
        level.GoldfishCheckpoint(338, Bank);
        level.HailOver(348, Hail, whenHeroReaches: 341);
        level.Pit(to: 360, SharpWords);
        level.Floor(to: 400, top: 0);
        level.Place(IllWind, (370, KnotHeight)).Paces(to: (366, KnotHeight), speed: KnotSpeed);
        level.CrowOver(382, CrowPerch).WhenHeroReaches(382 - CrowLead);
        level.StrikeAt(392, Rest, after: 1).HiddenInGoldfishRuns();
        level.Pit(to: 406, SharpWords);
        level.Floor(to: 412);
    }

    /// <summary>The run-up to the churchyard on the cliff, its gate banging, and the edge, where the storm takes him.</summary>
    private static void TheChurchyard(LevelBuilder level)
    {
        level.Slope(to: (420, Cliff));
        level.Floor(to: CliffEdge, top: Cliff);
    }
}
