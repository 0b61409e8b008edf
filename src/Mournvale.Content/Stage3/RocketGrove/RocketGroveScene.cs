using static Mournvale.Content.OvergrowthHazards;
using static Mournvale.Content.RocketGroveThings;

namespace Mournvale.Content;

/// <summary>
/// Level 3b: the grove where the children drew fins on the trees. Saplings spring up under him, old trees bow over
/// the brambles with him on their crowns, conker trees throw at him, and the greatest tree of all takes off.
/// </summary>
public sealed class RocketGroveScene() : LevelScene(RocketGroveCatalogue.Level, JungleTheme.Undergrowth)
{
    internal const float Bank = 7, RocketTree = 124, End = 330;

    private const float HighBank = 12.5f;
    private const float HillFoot = 4.5f; // units: where the way down from the high bank grows gentler
    private const float FirstBowRoot = 162, SecondBowRoot = 189;
    private const float PitBottom = -LevelBuilder.PitDepth;

    private const float EndBeyond = 4; // units of floor past the end, so that no edge of it shows
    private const float ExitInset = 4; // units before the end
    private const float TreeSensorBeyond = 7; // units past the great tree, which the camera then looks back at
    private const float GrimSensor = 304;
    private const float GrimAhead = 8; // units ahead of the hero, where the script summons the Reaper

    private const float SaplingWidth = 3; // units of a springing sapling's board
    private const float SpringSpeed = 9; // units a second at which a sapling shoots up
    private const float SpringPitDepth = 4; // units below the bank, down to the brambles
    private const float SaplingLow = 0.5f; // units above the floor: a sapling's board in a pit, a hop up from its rim
    private const float FirstSaplingLow = 1, FirstSaplingHigh = 6; // units: a hop up from the floor, and a hop below the bank
    private const float PitSaplingLow = 5, PitSaplingHigh = 10; // units: a drop from the bank, and above it
    private const float NextSaplingLow = 6.5f; // units: a drop from the first one's top
    private const float CardAbove = 5.8f; // units above the first pit sapling's top: out of one jump's reach

    private const float CrownWidth = 2.4f; // units of a bowing tree's board
    private const float BowReach = 9.5f; // units from a bowing tree's root to the top of its crown
    private const float BowFrom = 160, BowTo = 20; // degrees from the right, where the crown rests and where it lands
    private const float BowStep = 10; // degrees between the points of its way
    private const float BowSpeed = 7; // units a second along its way

    private const float LowSwarm = 0.9f; // units above the ground: low enough to be jumped over
    private const float SwarmSpeed = 3.5f; // units a second

    private const float CupHeight = 6.05f, CupInset = 1.2f; // units from a conker tree's foot to the spoon of its bough
    private const float ConkerSpeed = 9; // units a second
    private const float ConkerPeriod = 2.6f; // seconds from one throw to the next
    private const float ConkerSpin = -400; // degrees a second: clockwise, as it flies to the left
    private const float ConkerLanding = 0.3f; // units above the ground where a conker goes into the leaves
    private const float FarBough = 5.2f; // units: the second conker tree's bough behind it, two jumps up
    private const float TinCanAbove = 1.1f; // units above the bough, where he stands with it in reach

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(-10, -2.7f, End, 30);
        level.Ambience("amb_drawn_woods", 0.5f, "sfx_woods_bird", "sfx_rocket_grove_creak");

        TheGroveGate(level);
        TheFirstSapling(level);
        TheSpringPit(level);
        TheLookout(level);
        var (standing, flying) = TheLaunchSite(level);
        TheFirstBow(level);
        TheSecondBow(level);
        TheConkerTrees(level);
        TheLastSapling(level);
        TheClearing(level);
        RocketGroveScenery.Dress(level);

        level.Exit(End - ExitInset, Stage3Catalogue.Stage.Levels[2].SceneName);
        return new Level3b
        {
            bgm = Assets.Music("Music/drawn-woods.score"),
            sfxRocketTree = Assets.Effect("sfx_rocket_grove_takeoff"),
            originalRivaraTree = standing,
            flyingRivaraTree = flying,
            cutSceneGrimA = level.Root.AddCutScene("3b_grimA"),
            cutSceneGrimB = level.Root.AddCutScene("3b_grimB"),
            grimReaper = level.Root.AddGrim(GrimSensor + GrimAhead, 0),
        };
    }

    /// <summary>In under the first trees, past a flytrap that snaps at nothing, slowly, to be watched.</summary>
    private static void TheGroveGate(LevelBuilder level)
    {
        level.Course(from: -12);
        level.Floor(to: 30);
        level.Start(0);
        level.Place(SnapJudgement, 20).Beats(shown: 1, hidden: 2.4f, after: 1);
    }

    /// <summary>A bank too high to jump, and a sapling at its foot that springs up when he stands on it.</summary>
    private static void TheFirstSapling(LevelBuilder level)
    {
        level.Floor(to: 38);
        Sapling(level, 33.5f, low: FirstSaplingLow, high: FirstSaplingHigh);
        level.Floor(to: 62, top: Bank);
        level.GoldfishCheckpoint(44, Bank);
        level.SpiderOver(54, Bank, phase: 0.3f);
    }

    /// <summary>Brambles, and two saplings to spring from, each higher than the last, up to the far bank.</summary>
    private static void TheSpringPit(LevelBuilder level)
    {
        level.Pit(to: 80, RainCheck, depth: SpringPitDepth);
        Sapling(level, 65.5f, low: PitSaplingLow, high: PitSaplingHigh);
        Sapling(level, 74.5f, low: NextSaplingLow, high: HighBank);
        level.Memento(AddressCard, (65.5f, PitSaplingHigh + CardAbove));
        level.Floor(to: 96, top: HighBank);
        level.GoldfishCheckpoint(90, HighBank);
    }

    /// <summary>Down from the bank into the glade, where he can see the great tree from above as he comes.</summary>
    private static void TheLookout(LevelBuilder level)
    {
        level.Slope(to: (112, HillFoot));
        level.Slope(to: (120, 0));
    }

    /// <summary>The great tree stands in a calm glade; past it, he turns to watch it go.</summary>
    private static (SceneObject Standing, SceneObject Flying) TheLaunchSite(LevelBuilder level)
    {
        level.Floor(to: 152);
        level.Sensor(RocketTree + TreeSensorBeyond, nameof(Level3b.SensorFlyingRivaraTreeTriggered));
        level.Checkpoint(142);
        return RocketGroveScenery.GreatTree(level, RocketTree);
    }

    /// <summary>A tree that bows over the brambles with him on its crown and sets him down on the other side.</summary>
    private static void TheFirstBow(LevelBuilder level)
    {
        level.Pit(to: 172, RainCheck);
        BowingTree(level, FirstBowRoot);
        level.Floor(to: 178);
        level.GoldfishCheckpoint(175);
    }

    /// <summary>
    /// Another, under a spider that comes down over the top of its bow; and beyond it bees along the floor, so that he
    /// waits on the crown for them to go by.
    /// </summary>
    private static void TheSecondBow(LevelBuilder level)
    {
        level.Pit(to: 200, RainCheck);
        var top = BowingTree(level, SecondBowRoot);
        level.SpiderOver(SecondBowRoot, top, phase: 0);
        level.Floor(to: 262);
        level.Place(GroupChat, (214, LowSwarm)).Paces(to: (202, LowSwarm), speed: SwarmSpeed);
        level.GoldfishCheckpoint(222);
    }

    /// <summary>
    /// Conker trees that throw into the leaves across his way, one and then two, with a flytrap between; on the far
    /// bough of the second, out of its throw, something was left.
    /// </summary>
    private static void TheConkerTrees(LevelBuilder level)
    {
        Conkers(level, tree: 238, landing: 229, phase: 0);
        level.Place(SnapJudgement, 243.5f).Beats(shown: 1.2f, hidden: 1.6f);
        Conkers(level, tree: 258, landing: 248, phase: 0.5f);
        Conkers(level, tree: 258, landing: 252, phase: 0).HiddenInGoldfishRuns();
        RocketGroveScenery.Bough(level.Ledge(259, 262, top: FarBough));
        level.Memento(TinCan, (260.8f, FarBough + TinCanAbove));
    }

    /// <summary>
    /// A last sapling, up to a bank too high to jump, where a conker tree throws at the very spot he would land on;
    /// he waits on the sapling's top for the conker to drop in, and then goes.
    /// </summary>
    private static void TheLastSapling(LevelBuilder level)
    {
        level.Floor(to: 268);
        level.GoldfishCheckpoint(264);
        level.Pit(to: 273, RainCheck);
        Sapling(level, 270, low: SaplingLow, high: Bank);
        level.Floor(to: 290, top: Bank);
        Conkers(level, tree: 286, landing: 276.5f, phase: 0);
        level.Slope(to: (298, 0));
    }

    /// <summary>A clearing beyond the grove, where somebody in black is waiting.</summary>
    private static void TheClearing(LevelBuilder level)
    {
        level.Floor(to: End + EndBeyond);
        level.Sensor(GrimSensor, nameof(Level3b.SensorCutsceneGrimTriggered));
    }

    /// <summary>
    /// A sapling whose board stands at one height and, once stood on, shoots up to another; it is back at the first
    /// when he has been off it for a while, or after a death.
    /// </summary>
    private static void Sapling(LevelBuilder level, float x, float low, float high)
    {
        var sapling = level.Platform(x - SaplingWidth / 2, x + SaplingWidth / 2, top: low).Ferries(SpringSpeed, (x, high));
        RocketGroveScenery.SaplingLook(sapling);
        RocketGroveScenery.SoundsLikeATree(sapling, "sfx_rocket_grove_spring");
    }

    /// <summary>
    /// A tree rooted in a pit, bent back over the near side with its crown low enough to jump on; stood on, it bows
    /// over to the far side. Returns the height of the top of its bow.
    /// </summary>
    private static float BowingTree(LevelBuilder level, float root)
    {
        var rootAt = new Vector2(root, PitBottom);
        Spot Crown(float degrees) => rootAt + Directions.FromAngle(degrees) * BowReach;
        var way = new List<Spot>();
        for (float degrees = BowFrom - BowStep; degrees >= BowTo; degrees -= BowStep)
            way.Add(Crown(degrees));

        var start = Crown(BowFrom);
        var bow = level.Platform(start.X - CrownWidth / 2, start.X + CrownWidth / 2, top: start.Y)
            .Ferries(BowSpeed, [.. way]);
        RocketGroveScenery.BowLook(level, bow, rootAt, BowReach);
        RocketGroveScenery.SoundsLikeATree(bow, "sfx_rocket_grove_bows");
        return PitBottom + BowReach;
    }

    /// <summary>A conker tree ahead that throws a conker down into the leaves across his way, again and again.</summary>
    private static PlacedHazard Conkers(LevelBuilder level, float tree, float landing, float phase)
    {
        var cup = new Spot(tree - CupInset, level.GroundAt(tree) + CupHeight);
        var ground = new Spot(landing, level.GroundAt(landing) + ConkerLanding);
        RocketGroveScenery.ConkerTree(level, tree, landing);
        return level.Place(FlyingVisit, cup).Streams(to: ground, ConkerSpeed, ConkerPeriod, phase).Spins(ConkerSpin);
    }

}
