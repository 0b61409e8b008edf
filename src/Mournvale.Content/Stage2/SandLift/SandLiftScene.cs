using static Mournvale.Content.SandLiftThings;
using static Mournvale.Content.SandsHazards;

namespace Mournvale.Content;

/// <summary>
/// Level 2e: out of the pyramid's side door and down its terraces, on a lift of sandstone, over a camel's rug, and
/// down the steps to where the caravan rests.
/// </summary>
public sealed class SandLiftScene() : LevelScene(SandLiftCatalogue.Level, SandLiftTheme.Terraces)
{
    /// <summary>
    /// Heights of the terraces, from the upper one down to the desert floor. The upper one is out of reach of two jumps
    /// from the lower, and in reach of one from the block when it is up.
    /// </summary>
    internal const float Upper = 5.6f, Stair = 3.2f, Lower = 0, Landing = -1.6f, Desert = -3.2f;

    private const float MiddleLedge = 1.6f; // units, of the highest of the ledges that give way

    /// <summary>
    /// Units above their terrace of the drifts that the scarab spins over and that the second camel comes over, of the
    /// dune banked against the rest stop, and of the dune that the caravan rests on.
    /// </summary>
    internal const float Drift = 1.4f, Bank = 1.8f, CaravanDune = 1.6f;

    /// <summary>The x at which the drift that the scarab spins over begins and ends, and of its crest.</summary>
    internal const float DriftFrom = 66, DriftTo = 82, ScarabOnDrift = 74;

    /// <summary>The x at which the dune on the desert floor, which the camel comes over, begins and ends.</summary>
    internal const float DesertDuneFrom = 276, DesertDuneTo = 292;

    /// <summary>The x at which the dune against the rest stop begins and ends, and of the hand on its top.</summary>
    internal const float BankFrom = 128, BankTo = 147, HandOnBank = 139;

    private const float DriftSlope = 4, BankSlope = 5; // units along, over which each dune rises and falls

    internal const float LiftFrom = 48, LiftTo = 54, RugPit = 96, RugFrom = 98, RugTo = 105, End = 344;
    internal const float CamelStands = 113;
    internal const float TerraceEnd = 160, StairEnd = 178, StairsFoot = 186, LandingFrom = 232, LandingTo = 266;

    private const float LiftSensorInset = 1; // units onto the block, where it notices that he has stepped on
    private const float LiftSinksBehind = 8; // units past the block, where it goes back down
    private const float CamelLanding = 4; // units of ground past the rug, where the camel loses its patience
    private const float StepDown = 1.5f; // units along, over which the camel trots down a step
    private const float CamelSpeed = 11; // units a second
    private const float HerdSpeed = 9; // units a second, of the camel that comes the other way
    private const float CenserChain = 5; // units from a censer's hook down to its middle
    private const float LowCenser = 1.9f; // units above the ground to the middle of a censer at the foot of its swing
    private const float HighCenser = 3.4f; // units, of a censer that only a jump reaches
    private const float ScarabHub = 2.9f; // units above the ground to the middle of a scarab
    private const float SpearSpacing = 1.2f; // units
    private const float SpearStagger = 0.15f; // seconds by which each thrusts after the one before it
    private const float KeyAwning = 237; // x

    /// <summary>
    /// The ledges of the high road by the side door, x, x and top: the last reaches far enough past the urn's turn
    /// that he comes down clear of it.
    /// </summary>
    private static readonly (float From, float To, float Top)[] HighRoad =
        [(24.5f, 30, 2), (33, 37.5f, 2.2f), (41, 46.5f, SideDoorColonnadeTop)];

    /// <summary>The top of the last ledge of the colonnade by the side door, where the lift's sign stands.</summary>
    internal const float SideDoorColonnadeTop = 2;

    private const float AwningHalf = 2, AwningHeight = 4; // units of the awning's top that can be stood on
    private const float Aimed = 4; // units between a hand and the line that launches it
    private const float LastPit = 320, PotsWidth = 4; // x, and units
    private const float ExitInset = 4; // units before the end
    private const float BoundsOverlap = 12; // units by which the lower box reaches back into the upper

    /// <summary>The x at which the second box of bounds, which sees further down, takes over.</summary>
    private const float Descent = 238;

    protected override Level Compose(LevelBuilder level)
    {
        var upper = level.Bounds(-10, -2.7f, Descent + BoundsOverlap, 30);
        var lower = level.Bounds(Descent - BoundsOverlap - 40, -6, End, 30);
        level.Ambience("amb_terrace", 1, "sfx_terrace_slide");

        TheSideDoor(level);
        var block = TheLift(level);
        var (camel, rug) = TheRestStop(level);
        var second = TheStairs(level);
        TheLanding(level);
        TheCaravan(level);
        SandLiftScenery.Dress(level);

        // He may go back up and down again as often as he likes, and the view must follow him each time.
        level.Sensor(Descent - 2, nameof(Level2e.SensorChangeLevelBound1Touched)).isOnlyOnce = false;
        level.Sensor(Descent, nameof(Level2e.SensorChangeLevelBound2Touched)).isOnlyOnce = false;
        level.Exit(End - ExitInset, ProcessionCatalogue.Level.SceneName);
        return new Level2e
        {
            levelBound1 = upper,
            levelBound2 = lower,
            checkPoint2 = second,
            movingGround = block,
            obstacleCamel = camel,
            platformCamel = rug,
            sfxMovingGroundUp = Assets.Effect("sfx_ground_up"),
            sfxMovingGroundDown = Assets.Effect("sfx_ground_down"),
        };
    }

    /// <summary>
    /// Out of the side door, over a pot of cacti, and past an urn that wants to see him off: under the colonnade,
    /// where it paces, or along its top.
    /// </summary>
    private static void TheSideDoor(LevelBuilder level)
    {
        level.Course(from: -12);
        level.Floor(to: 18);
        level.Start(0);
        level.Pit(to: 22, SundayCactus);
        level.Floor(to: LiftFrom);
        level.Place(RestlessRelative, 44).Paces(to: (28, Lower), speed: 4);
        VisitorsApproachScenery.Colonnade(level, HighRoad);
    }

    /// <summary>A piece of the terrace that lifts him to the one above, and sinks again once he has stepped off.</summary>
    private static SceneObject TheLift(LevelBuilder level)
    {
        var block = SandLiftScenery.Lift(level, LiftFrom, LiftTo, Lower);
        level.Sensor(LiftFrom + LiftSensorInset, nameof(Level2e.SensorMovingGroundUpTouched));
        level.Sensor(LiftTo + LiftSinksBehind, nameof(Level2e.SensorMovingGroundDownTouched));

        // Over a drift, where the scarab spins, and under the censer as it swings away.
        level.Course(from: LiftTo);
        level.Floor(to: DriftFrom, top: Upper);
        level.GoldfishCheckpoint(62, Upper);
        level.Slope(to: (DriftFrom + DriftSlope, Upper + Drift));
        level.Floor(to: DriftTo - DriftSlope);
        level.Slope(to: (DriftTo, Upper));
        level.Place(LuckyScarab, (ScarabOnDrift, Upper + Drift + ScarabHub)).Spins(120);
        level.Floor(to: RugPit);
        level.Place(AirFreshener, (88, Upper + LowCenser)).Swings(degrees: 32, period: 3, length: CenserChain);
        return block;
    }

    /// <summary>
    /// A rug lent by a camel bridges the cacti, and goes with the camel the moment he is over; a hand waits on the
    /// dune banked against the rest stop.
    /// </summary>
    private static (MovingObstacle Camel, RythmicPlatform Rug) TheRestStop(LevelBuilder level)
    {
        level.Pit(to: RugTo, SundayCactus);
        var rug = SandLiftScenery.Rug(level, RugFrom, RugTo, Upper);
        level.Memento(UnsentPostcard, ((RugFrom + RugTo) / 2, Upper + 5));

        level.Floor(to: BankFrom);
        level.Slope(to: (BankFrom + BankSlope, Upper + Bank));
        level.Floor(to: BankTo - BankSlope);
        level.Slope(to: (BankTo, Upper));
        level.Floor(to: TerraceEnd);

        // It trots off over the dune and down the first step, and is out of sight before it reaches the spears.
        // Nothing on its way is dangerous yet as it passes: the hand on the dune waits for him.
        var camel = level.Place(CamelInAHurry, CamelStands)
            .MovesAlong(CamelSpeed, (BankFrom, Upper), (BankFrom + BankSlope, Upper + Bank),
                (BankTo - BankSlope, Upper + Bank), (BankTo, Upper), (TerraceEnd, Upper),
                (TerraceEnd + StepDown, Stair))
            .Vanishes()
            .WhenHeroEnters(new(RugTo, Upper, RugTo + CamelLanding, Upper + 3));
        level.Checkpoint(124, Upper);
        level.HandOfSand(HandOnBank).WhenHeroReaches(HandOnBank - Aimed);
        level.GoldfishCheckpoint(153, Upper);
        return (camel.As<MovingObstacle>(), rug);
    }

    /// <summary>Down the steps, where the spears come up in turn, and over cacti on ledges that give way.</summary>
    private static KovCheckPoint TheStairs(LevelBuilder level)
    {
        level.Floor(to: StairEnd, top: Stair);
        Spears(level, 166, count: 3);
        level.Floor(to: StairsFoot, top: Lower);
        level.Pit(to: 209, SundayCactus);
        level.Platform(189, 192, 0.8f).Crumbles();
        level.Platform(195, 198, MiddleLedge).Crumbles();
        level.Platform(202.5f, 205.5f, 0.8f).Crumbles();
        level.Place(AirFreshener, (196.5f, MiddleLedge + HighCenser))
            .Swings(degrees: 30, period: 3.2f, length: CenserChain);
        level.Floor(to: LandingFrom);
        level.HandOfSand(217).WhenHeroReaches(217 - Aimed);
        return level.Checkpoint(226);
    }

    /// <summary>A terrace of the scarab and the urn, and a key on the awning over it.</summary>
    private static void TheLanding(LevelBuilder level)
    {
        level.Floor(to: LandingTo, top: Landing);
        level.Place(LuckyScarab, (244, Landing + ScarabHub)).Spins(-110);
        level.Ledge(KeyAwning - AwningHalf, KeyAwning + AwningHalf, top: Landing + AwningHeight);
        SandLiftScenery.AwningUnder(level, KeyAwning, Landing, AwningHeight);
        level.Memento(DoormatKey, (KeyAwning, Landing + AwningHeight + 1));
        level.Place(RestlessRelative, 262).Paces(to: (250, Landing), speed: 3.5f);
    }

    /// <summary>On the desert floor a camel comes the other way over a dune, and the sand grabs at whoever stops.</summary>
    private static void TheCaravan(LevelBuilder level)
    {
        level.Floor(to: DesertDuneFrom, top: Desert);
        level.GoldfishCheckpoint(272, Desert);
        level.Slope(to: (DesertDuneFrom + DriftSlope, Desert + Drift));
        level.Floor(to: DesertDuneTo - DriftSlope);
        level.Slope(to: (DesertDuneTo, Desert));
        level.Floor(to: LastPit);
        level.Place(CamelInAHurry, 312).Mirrored()
            .MovesAlong(HerdSpeed, (DesertDuneTo, Desert), (DesertDuneTo - DriftSlope, Desert + Drift),
                (DesertDuneFrom + DriftSlope, Desert + Drift), (DesertDuneFrom, Desert), (267, Desert))
            .Vanishes()
            .WhenHeroReaches(284);
        level.HandOfSand(300).WhenHeroReaches(300 - Aimed).HiddenInGoldfishRuns();
        level.Pit(to: LastPit + PotsWidth, SundayCactus);
        level.Slope(to: (LastPit + PotsWidth + BankSlope, Desert + CaravanDune));
        level.Floor(to: End);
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
}
