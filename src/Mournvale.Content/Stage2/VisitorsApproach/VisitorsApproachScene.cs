using static Mournvale.Content.SandsHazards;
using static Mournvale.Content.VisitorsApproachThings;

namespace Mournvale.Content;

/// <summary>
/// Level 2a: over the dunes, which slide, past the sand, which grabs, through the oasis and up the causeway into
/// the pyramid's entrance hall.
/// </summary>
public sealed class VisitorsApproachScene() : LevelScene(VisitorsApproachCatalogue.Level, DunesTheme.Causeway)
{
    internal const float Ridge = 2.2f, Hollow = -1.6f, Drift = 1, Terrace = 1.5f, Causeway = 3;
    internal const float Gate = 330, HallEnd = 388;
    internal const float HallCeiling = Causeway + 7.4f;

    private const float GrimSensor = 313;

    /// <summary>Units between a hand and the line that launches it: he arrives just as it grabs.</summary>
    private const float Aimed = 4;

    /// <summary>Units above the ground of an hourglass that hangs from a palm, and of the palm's crown.</summary>
    private const float Frond = 4.5f, Crown = 5.9f;

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(-10, -2.7f, HallEnd + 2, 30);
        level.Ambience("amb_dunes", 0.5f);

        TheWaking(level);
        TheFirstDunes(level);
        TheHands(level);
        TheDrift(level);
        TheOasis(level);
        TheCauseway(level);
        TheEntranceHall(level);
        VisitorsApproachScenery.Dress(level);

        level.Exit(HallEnd - 6, "SceneLevel2b");
        return new Level2a
        {
            grimReaper = level.Root.AddGrim(GrimSensor + 5, Causeway),
            cutSceneGrim = level.Root.AddCutScene("2a_grim"),
            bgm = Assets.Music("Music/visitors-approach.score"),
            ambienceMystic = Assets.Music("Music/mystic.score"),
        };
    }

    /// <summary>He gets up at the foot of a ridge, with a pit beyond it that one hop clears.</summary>
    private static void TheWaking(LevelBuilder level)
    {
        level.Floor(-12, 16);
        level.Start(0);
        DesertMouse.Template.Place(level.Root, 9, 0);
        level.Slope((16, 0), (23, Ridge));
        level.Floor(23, 31, Ridge);
        level.Slope((31, Ridge), (37, 0));
        level.Floor(37, 42);
        level.Pit(42, 46, SundayCactus);
    }

    /// <summary>The first dune slides over a harmless hollow; the second over cacti.</summary>
    private static void TheFirstDunes(LevelBuilder level)
    {
        level.Floor(46, 58);
        level.Floor(58, 71, Hollow);
        SandMole.Template.Place(level.Root, 64.5f, Hollow);
        Dune(level, 59.5f, 62.5f, top: 0).Patrols(to: (67, 0), period: 4.2f);
        level.Floor(71, 86);
        level.GoldfishCheckpoint(76);

        level.Pit(86, 97, SundayCactus);
        Dune(level, 87.5f, 90.5f, top: 0.4f).Patrols(to: (94, 0.4f), period: 3.6f);
        level.Memento(SundayTimetable, (95.5f, 6.3f));
    }

    /// <summary>A hand grabs well ahead of him, then one where he is going, then two together.</summary>
    private static void TheHands(LevelBuilder level)
    {
        level.Floor(97, 156);
        level.Sensor(101, nameof(Level2a.SensorDialogueHandTriggered));
        level.HandOfSand(112).WhenHeroReaches(101);
        level.Sensor(122, nameof(Level2a.SensorDialogueHand2Triggered));
        level.HandOfSand(122 + Aimed).WhenHeroReaches(122);
        level.HandOfSand(134).WhenHeroReaches(134 - Aimed);
        level.HandOfSand(136.4f).WhenHeroReaches(134 - Aimed);
        level.Checkpoint(146);
    }

    /// <summary>Over a valley of cacti by a dune that slides and one that rises and sinks, under a ledge.</summary>
    private static void TheDrift(LevelBuilder level)
    {
        level.Slope((156, 0), (161, Drift));
        level.Floor(161, 172, Drift);
        level.GoldfishCheckpoint(166, Drift);
        level.Pit(172, 190, SundayCactus, depth: 1.4f, rim: 0);
        Dune(level, 173.5f, 176.5f, top: Drift).Patrols(to: (180, Drift), period: 3.4f);
        Dune(level, 183.5f, 186.5f, top: 0.4f).Patrols(to: (185, 3.6f), period: 3);
        level.Ledge(183, 187, top: 7);
        level.Memento(ChessKnight, (185, 8));

        // It lies where he lands, and grabs whoever stops there to get his breath back.
        level.Floor(190, 226, Terrace);
        level.HandOfSand(192.6f).WhenHeroEnters(new(190, Terrace, 195, Terrace + 0.4f));
        level.Place(RestlessRelative, 216).Paces(to: (201, Terrace), speed: 4);
    }

    /// <summary>Hourglasses hang in the palms: the first drops in front of him, the second onto him.</summary>
    private static void TheOasis(LevelBuilder level)
    {
        level.Slope((226, Terrace), (232, 0));
        level.Floor(232, 262);
        level.Checkpoint(234);
        SpareHourInPalm(level, 242, trigger: 229);
        SpareHourInPalm(level, 253, trigger: 246);
        level.Pit(262, 267, SundayCactus);
        level.Floor(267, 300);
        level.Place(RestlessRelative, 285).Paces(to: (271, 0), speed: 4.5f);
        level.HandOfSand(293).WhenHeroReaches(293 - Aimed).HiddenInGoldfishRuns();
    }

    /// <summary>Steps up to the gate, where the Reaper is waiting to point out the view.</summary>
    private static void TheCauseway(LevelBuilder level)
    {
        level.Floor(300, 304, 1);
        level.Floor(304, 308, 2);
        level.Floor(308, HallEnd + 4, Causeway);
        level.GoldfishCheckpoint(310, Causeway);
        level.Sensor(GrimSensor, nameof(Level2a.SensorCutSceneGrimTriggered));
        level.Sensor(Gate + 1, nameof(Level2a.SensorGateTriggered));
    }

    /// <summary>Spears in the floor on a beat, censers swinging from the roof, and spears again.</summary>
    private static void TheEntranceHall(LevelBuilder level)
    {
        level.Wall(Gate, HallCeiling, HallEnd + 4, 30);
        Spears(level, 338, count: 3);
        level.Place(AirFreshener, (349, Causeway + 1.9f)).Swings(degrees: 30, period: 3.2f, length: 5);
        level.Place(AirFreshener, (356, Causeway + 1.9f)).Swings(degrees: 30, period: 3.2f, length: 5, phase: 0.5f);
        Spears(level, 364, count: 4);
    }

    /// <summary>They thrust one after another, away from the hero, so that he can follow the gap.</summary>
    private static void Spears(LevelBuilder level, float from, int count)
    {
        for (int i = 0; i < count; i++)
            level.Place(PointedRemark, from + 1.2f * i).Beats(shown: 1.1f, hidden: 1.5f, after: 0.15f * i);
    }

    private static PlacedPlatform Dune(LevelBuilder level, float from, float to, float top)
    {
        var dune = level.Platform(from, to, top);
        var look = dune.Body.Find<SpriteView>()!;
        (look.Sprite, look.Area) = (DunesTheme.Dune, DunesTheme.Dune.Bounds with
        {
            Left = (from - to) / 2 - 0.04f,
            Right = (to - from) / 2 + 0.04f,
        });
        dune.Body.AddAt(0, -0.7f, new ParticleEmitter(VisitorsApproachScenery.Sifting with
        {
            Area = new(to - from - 1, 0.1f),
        }));
        return dune;
    }

    private static void SpareHourInPalm(LevelBuilder level, float x, float trigger)
    {
        level.Prop(VisitorsApproachScenery.Props["palm"], x + 0.3f, order: -1);
        float ground = level.GroundAt(x);
        level.Place(SpareHour, (x, ground + Frond)).HangsFrom(ground + Crown).FallsWhenHeroReaches(trigger);
    }
}
