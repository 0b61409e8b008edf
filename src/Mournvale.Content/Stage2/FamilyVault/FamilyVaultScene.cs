using static Mournvale.Content.FamilyVaultThings;
using static Mournvale.Content.SandsHazards;

namespace Mournvale.Content;

/// <summary>
/// Level 2c: the family vault, where the old man gets up out of his coffin for his visitor, and millstones grind on
/// their rails between the rows of coffins: under a grating, along the floor, up the rail beside the stair to the
/// gallery, on a shelf over cacti up there, and beyond a pit once he is down again.
/// </summary>
public sealed class FamilyVaultScene() : LevelScene(FamilyVaultCatalogue.Level, PyramidTheme.Sandstone)
{
    internal const float OldManX = 9, TeaTable = 296, End = 312;
    internal const float Trench = -2.5f, Niche = 4.6f;
    internal const float Gallery = 5.4f; // units up to the gallery's floor
    private const float Tier = 1.2f; // units of each step of the stair up from the rows
    private const float StairFoot = 92, RailFoot = 102, GalleryStart = 114, GalleryEnd = 142; // x
    private const float FloorAgain = GalleryEnd + 6; // x where the stair down reaches the rows again
    private const float ShelfRise = 1.2f; // units from the gallery's floor to the shelf over its cacti
    private const float Shelf = Gallery + ShelfRise;
    private const float StepDown = Gallery / 3; // units of each step of the stair down

    private const float Ceiling = 17; // units: the vault's roof, which the gallery brings within sight
    private const float OldManSensor = 15;
    private const float GrimSensor = 278;
    private const float GrimAhead = 6.8f; // units ahead of the hero, where the script summons the Reaper
    private const float ExitInset = 4; // units before the vault's end wall
    private const float EndBeyond = 4; // units of floor past the end, so that no edge of it shows
    private const float StoneSpeed = 3.5f; // units a second along a rail
    private const float RailDepth = 0.34f, RailRise = 0.06f; // units of a rail's picture below and above its top
    private const int OverTheLip = 3; // order among the ground's pieces, so that a rail lies over the floor's edge
    private const float CenserChain = 5; // units from a censer's hook down to its middle
    private const float LowCenser = 1.9f; // units up to the middle of a censer that reaches a walker at its foot
    private const float SpearSpacing = 1.2f; // units
    private const float SpearStagger = 0.15f; // seconds by which each thrusts after the one before it

    private static readonly SpriteSheet Art = Assets.Sheet("Stage2/FamilyVault/vault.svg");

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(-10, -4.6f, End, Ceiling);
        level.Ambience("amb_vault", 0.5f, "sfx_vault_teacup");

        var oldMan = TheArrival(level);
        TheGrating(level);
        TheFirstRow(level);
        TheClimb(level);
        TheShelf(level);
        TheStairDown(level);
        TheUrns(level);
        TheLastPit(level);
        TheTeaTable(level);
        FamilyVaultScenery.Dress(level);

        level.Exit(End - ExitInset, HallOfShouldAndCouldCatalogue.Level.SceneName);
        return new Level2c
        {
            oldMan = oldMan,
            sfxCoffinMummy = Assets.Effect("sfx_coffin_mummy"),
            cutSceneOldMan = level.Root.AddCutScene("2c_oldman"),
            cutSceneOldMan2 = level.Root.AddCutScene("2c_oldman2"),
            cutSceneGrim = level.Root.AddCutScene("2c_grim"),
            grimReaper = level.Root.AddGrim(GrimSensor + GrimAhead, 0),
        };
    }

    /// <summary>He comes in past a coffin, which has been expecting him; and only then does it stir.</summary>
    private static Animator TheArrival(LevelBuilder level)
    {
        level.Course(from: -12);
        level.Floor(to: 34);
        level.Start(0);
        var oldMan = OldMan.Template.Place(level.Root, OldManX, 0);
        oldMan.Owner.Scaled(-1, 1);
        level.Sensor(OldManSensor, nameof(Level2c.SensorCutSceneOldManTriggered));
        level.Checkpoint(24);
        return oldMan;
    }

    /// <summary>The first millstone grinds in a trench under a grating, where it can only be watched.</summary>
    private static void TheGrating(LevelBuilder level)
    {
        level.Floor(to: 52, top: Trench);
        level.Ledge(34, 52, top: 0);
        Millstone(level, (36, Trench), (50, Trench));
    }

    /// <summary>One comes along the floor towards him; then a pit.</summary>
    private static void TheFirstRow(LevelBuilder level)
    {
        level.Floor(to: 82, top: 0);
        Millstone(level, (62, 0), (75, 0));
        level.Pit(to: 86, SundayCactus);
        level.Floor(to: StairFoot);
        level.GoldfishCheckpoint(89);
    }

    /// <summary>Up two tiers of coffins, and up the rail beside them, where a quicker one rolls down at him.</summary>
    private static void TheClimb(LevelBuilder level)
    {
        level.Floor(to: StairFoot + (RailFoot - StairFoot) / 2, top: Tier);
        level.Floor(to: RailFoot, top: 2 * Tier);
        level.Slope(to: (GalleryStart, Gallery));
        Millstone(level, (RailFoot, 2 * Tier), (GalleryStart, Gallery), speed: 4.5f);
    }

    /// <summary>The only footing over the gallery's cacti is a shelf, and a millstone has the use of it.</summary>
    private static void TheShelf(LevelBuilder level)
    {
        level.Floor(to: 118);
        level.Pit(to: 136, SundayCactus);
        level.Ledge(121, 133, top: Shelf);
        Millstone(level, (121.9f, Shelf), (132.1f, Shelf), speed: 2.5f);
        level.Memento(BiscuitTin, (125.5f, Shelf + 5.2f));
        level.Floor(to: GalleryEnd);
        level.Checkpoint(139);
    }

    /// <summary>Down again, a step at a time, to the rows of urns.</summary>
    private static void TheStairDown(LevelBuilder level)
    {
        level.Floor(to: GalleryEnd + (FloorAgain - GalleryEnd) / 2, top: Gallery - StepDown);
        level.Floor(to: FloorAgain, top: Gallery - 2 * StepDown);
        level.Floor(to: 204, top: 0);
    }

    /// <summary>A relative paces the row; a card waits in an empty niche; censers swing, and spears thrust.</summary>
    private static void TheUrns(LevelBuilder level)
    {
        level.Place(RestlessRelative, 164).Paces(to: (150, 0), speed: 4);
        level.Ledge(166, 169.5f, top: Niche);
        level.Memento(BirthdayCard, (167.7f, Niche + 1));
        level.Place(AirFreshener, (178, LowCenser)).Swings(degrees: 30, period: 3.2f, length: CenserChain);
        level.Place(AirFreshener, (185, LowCenser)).Swings(degrees: 30, period: 3.2f, length: CenserChain, phase: 0.5f);
        Spears(level, 192, count: 3);
        level.GoldfishCheckpoint(200);
    }

    /// <summary>Over a pit onto a millstone's rail, and over the millstone as it comes back; then spears again.</summary>
    private static void TheLastPit(LevelBuilder level)
    {
        level.Pit(to: 209, SundayCactus);
        level.Floor(to: End + EndBeyond);
        Millstone(level, (211, 0), (224, 0), phase: 0.87f);
        Spears(level, 232, count: 4, isMean: true);
        level.Checkpoint(246);
    }

    /// <summary>The calm end of the vault, where tea is laid on a sarcophagus, and the Reaper drops in.</summary>
    private static void TheTeaTable(LevelBuilder level) =>
        level.Sensor(GrimSensor, nameof(Level2c.SensorCutSceneGrimTriggered));

    /// <summary>A millstone that rolls to and fro along a rail, level or climbing, between two points.</summary>
    private static PlacedHazard Millstone(LevelBuilder level, Spot from, Spot to, float speed = StoneSpeed,
        float phase = 0)
    {
        var way = (Vector2)to - from;
        var rise = new Vector2(-way.Y, way.X) / way.Length() * MillstoneRadius; // from the rail up to the pivot
        float overhang = way.Y == 0 ? MillstoneRadius : 0; // a climbing rail ends where the floors meet it
        var rail = new Rect(-overhang, -RailDepth, way.Length() + overhang, RailRise);
        level.Root.AddChild("Rail", from.X, from.Y).OnLayer(SortLayer.Ground).Turned(way.Angle())
            .AddTiled(Art["rail"], rail, order: OverTheLip);
        return level.Place(DailyGrind, (Vector2)from + rise)
            .Spins(-speed / MillstoneRadius * 180 / MathF.PI)
            .Paces(to: (Vector2)to + rise, speed, phase);
    }

    /// <summary>They thrust one after another, away from the hero, so that he can follow the gap.</summary>
    /// <param name="isMean">Whether a goldfish run is spared them.</param>
    private static void Spears(LevelBuilder level, float from, int count, bool isMean = false)
    {
        for (int i = 0; i < count; i++)
        {
            var spears = level.Place(PointedRemark, from + SpearSpacing * i);
            if (isMean)
                spears.HiddenInGoldfishRuns();
            spears.Beats(shown: 1.1f, hidden: 1.5f, after: SpearStagger * i);
        }
    }
}
