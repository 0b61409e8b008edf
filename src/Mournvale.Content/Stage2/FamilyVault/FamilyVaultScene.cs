using static Mournvale.Content.FamilyVaultThings;
using static Mournvale.Content.SandsHazards;

namespace Mournvale.Content;

/// <summary>
/// Level 2c: the family vault, where the old man gets up out of his coffin for his visitor, and millstones grind on
/// their rails between the rows of coffins: under a grating, along the floor, on a shelf over cacti and beyond a pit.
/// </summary>
public sealed class FamilyVaultScene() : LevelScene(FamilyVaultCatalogue.Level, PyramidTheme.Sandstone)
{
    internal const float OldManX = 9, TeaTable = 296, End = 312;
    internal const float Trench = -2.5f, Shelf = 1.2f, Niche = 4.6f;

    private const float OldManSensor = 15;
    private const float GrimSensor = 278;
    private const float GrimAhead = 6.8f; // units ahead of the hero, where the script summons the Reaper
    private const float ExitInset = 4; // units before the vault's end wall
    private const float EndBeyond = 4; // units of floor past the end, so that no edge of it shows
    private const float StoneSpeed = 3.5f; // units a second along a rail
    private const float RailDepth = 0.34f, RailRise = 0.06f; // units of a rail's picture below and above its top
    private const float CenserChain = 5; // units from a censer's hook down to its middle
    private const float LowCenser = 1.9f; // units up to the middle of a censer that reaches a walker at its foot
    private const float SpearSpacing = 1.2f; // units
    private const float SpearStagger = 0.15f; // seconds by which each thrusts after the one before it

    private static readonly SpriteSheet Art = Assets.Sheet("Stage2/FamilyVault/vault.svg");

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(-10, -4.6f, End, 14);
        level.Ambience("amb_vault", 0.5f, "sfx_vault_teacup");

        var oldMan = TheArrival(level);
        TheGrating(level);
        TheFirstRow(level);
        TheShelf(level);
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

    /// <summary>One comes along the floor towards him; past a pit, another, quicker.</summary>
    private static void TheFirstRow(LevelBuilder level)
    {
        level.Floor(to: 82, top: 0);
        Millstone(level, (62, 0), (75, 0));
        level.Pit(to: 86, SundayCactus);
        level.Floor(to: 114);
        level.GoldfishCheckpoint(90);
        Millstone(level, (96, 0), (108, 0), speed: 4.5f);
    }

    /// <summary>The only footing over the cacti is a shelf, and a millstone has the use of it.</summary>
    private static void TheShelf(LevelBuilder level)
    {
        level.Pit(to: 132, SundayCactus);
        level.Ledge(117, 129, top: Shelf);
        Millstone(level, (117.9f, Shelf), (128.1f, Shelf), speed: 2.5f);
        level.Memento(BiscuitTin, (121.5f, Shelf + 5.2f));
        level.Floor(to: 204);
        level.Checkpoint(138);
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

    /// <summary>A millstone that rolls to and fro along a rail between two points on the ground.</summary>
    private static PlacedHazard Millstone(LevelBuilder level, Spot from, Spot to, float speed = StoneSpeed,
        float phase = 0)
    {
        var rail = new Rect(from.X - MillstoneRadius, from.Y - RailDepth, to.X + MillstoneRadius, from.Y + RailRise);
        level.Root.AddChild("Rail").OnLayer(SortLayer.Scenery).AddTiled(Art["rail"], rail);
        return level.Place(DailyGrind, (from.X, from.Y + MillstoneRadius))
            .Spins(-speed / MillstoneRadius * 180 / MathF.PI)
            .Paces(to: (to.X, to.Y + MillstoneRadius), speed, phase);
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
