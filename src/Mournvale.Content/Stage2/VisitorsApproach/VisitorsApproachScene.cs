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

    /// <summary>
    /// Heights of the shoulder that the first hand waits on, of the crest of the checkpoint, of the dune that the
    /// terrace climbs before the oasis, and of the oasis's basin, which lies below the dune line.
    /// </summary>
    internal const float Shoulder = 1.2f, Crest = 2.4f, Brow = 2.8f, Basin = -1.4f;

    /// <summary>
    /// The ledges of the high road past the oasis, x, x and top: low enough that the low road under them stays in
    /// view, and high enough that he walks under them.
    /// </summary>
    private static readonly (float From, float To, float Top)[] HighRoad =
        [(267.5f, 273, 2), (276, 280.5f, 2.2f), (284, 290, 2.2f), (295, 299, 2)];

    internal const float Gate = 330, HallEnd = 388;
    internal const float HallCeiling = Causeway + HallHeight;

    private const float HallHeight = 7.4f; // units from the hall's floor to its roof
    internal const float HallBeyond = 4; // units of floor and roof past the hall's end, so that no edge of them shows
    private const float ExitInset = 6; // units before the hall's end, where the dark has swallowed him
    private const float GrimSensor = 313;
    private const float BoundsBottom = -4; // so that the cacti at the foot of the basin's pit are in view
    private const float GrimAhead = 5; // units ahead of the hero, where the script summons the Reaper
    private const float Step = 1; // units of each of the causeway's steps

    /// <summary>Units between a hand and the line that launches it: he arrives just as it grabs.</summary>
    private const float Aimed = 4;

    /// <summary>Units from the rim beyond the basin down to the cacti, as deep below the basin as in any pit.</summary>
    private const float BasinPitDepth = LevelBuilder.PitDepth - Basin;

    /// <summary>Units above the ground that a hero's feet reach into as he lands.</summary>
    private const float Underfoot = 0.4f;

    /// <summary>Units above the ground of an hourglass that hangs from a palm, and of the palm's crown.</summary>
    private const float Frond = 4.5f, Crown = 5.9f;

    private const float PalmOffset = 0.3f; // units from an hourglass to the palm it hangs from

    /// <summary>Units up to the middle of a censer that reaches a walker only at the foot of its swing.</summary>
    private const float LowCenser = 1.9f;

    private const float CenserChain = 5; // units from a censer's hook down to its middle
    private const float SpearSpacing = 1.2f; // units
    private const float SpearStagger = 0.15f; // seconds by which each thrusts after the one before it
    private const float DuneOutline = 0.04f; // units of a dune's picture beyond its board
    private const float SiftDepth = 0.7f; // units under a dune's top, where sand pours from it
    private const float SiftInset = 0.5f; // units in from each end of a dune

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(-10, BoundsBottom, HallEnd, 30);
        level.Ambience("amb_dunes", 0.5f, "sfx_dunes_camel_bell", "sfx_dunes_gust");

        TheWaking(level);
        TheFirstDunes(level);
        TheHands(level);
        TheDrift(level);
        TheOasis(level);
        TheCauseway(level);
        TheEntranceHall(level);
        VisitorsApproachScenery.Dress(level);

        level.Exit(HallEnd - ExitInset, BurrowsCatalogue.Level.SceneName);
        return new Level2a
        {
            grimReaper = level.Root.AddGrim(GrimSensor + GrimAhead, Causeway),
            cutSceneGrim = level.Root.AddCutScene("2a_grim"),
            bgm = Assets.Music("Music/visitors-approach.score"),
            ambienceMystic = Assets.Music("Music/mystic.score"),
        };
    }

    /// <summary>He gets up at the foot of a ridge, with a pit beyond it that one hop clears.</summary>
    private static void TheWaking(LevelBuilder level)
    {
        level.Course(from: -12);
        level.Floor(to: 16);
        level.Start(0);
        DesertMouse.Template.Place(level.Root, 9, 0);
        level.Slope(to: (23, Ridge));
        level.Floor(to: 31);
        level.Slope(to: (37, 0));
        level.Floor(to: 42);
        level.Pit(to: 46, SundayCactus);
    }

    /// <summary>The first dune slides over a harmless hollow; the second over cacti.</summary>
    private static void TheFirstDunes(LevelBuilder level)
    {
        level.Floor(to: 58);
        level.Floor(to: 71, top: Hollow);
        SandMole.Template.Place(level.Root, 64.5f, Hollow);
        Dune(level, 59.5f, 62.5f, top: 0).Patrols(to: (67, 0), period: 4.2f);
        level.Floor(to: 86, top: 0);
        level.GoldfishCheckpoint(76);

        level.Pit(to: 97, SundayCactus);
        Dune(level, 87.5f, 90.5f, top: 0.4f).Patrols(to: (94, 0.4f), period: 3.6f);
        level.Memento(SundayTimetable, (95.5f, 6.3f));
    }

    /// <summary>
    /// A hand grabs well ahead of him on a dune's shoulder, then one where he is going, then two together in the
    /// trough; then he climbs to the crest of the checkpoint and drops onto the drift.
    /// </summary>
    private static void TheHands(LevelBuilder level)
    {
        level.Floor(to: 104);
        level.Slope(to: (108, Shoulder));
        level.Floor(to: 116);
        level.Slope(to: (120, 0));
        level.Floor(to: 140);
        level.Slope(to: (145, Crest));
        level.Floor(to: 151);
        level.Sensor(101, nameof(Level2a.SensorDialogueHandTriggered));
        level.HandOfSand(112).WhenHeroReaches(101);
        level.Sensor(122, nameof(Level2a.SensorDialogueHand2Triggered));
        level.HandOfSand(122 + Aimed).WhenHeroReaches(122);
        level.HandOfSand(134).WhenHeroReaches(134 - Aimed);
        level.HandOfSand(136.4f).WhenHeroReaches(134 - Aimed);
        level.Checkpoint(147.5f);
    }

    /// <summary>Over a valley of cacti by a dune that slides and one that rises and sinks, under a ledge.</summary>
    private static void TheDrift(LevelBuilder level)
    {
        const float Landing = 190;
        level.Floor(to: 172, top: Drift);
        level.Pit(to: Landing, SundayCactus, depth: 1.4f, rim: 0);
        Dune(level, 173.5f, 176.5f, top: Drift).Patrols(to: (180, Drift), period: 3.4f);
        Dune(level, 183.5f, 186.5f, top: 0.4f).Patrols(to: (185, 3.6f), period: 3);
        level.Ledge(184, 186, top: 7);
        level.Memento(ChessKnight, (185, 8));

        // It lies where he lands, and grabs whoever stops there to get his breath back.
        level.Floor(to: 217.5f, top: Terrace);
        level.HandOfSand(192.6f).WhenHeroEnters(new(Landing, Terrace, 195, Terrace + Underfoot));
        level.Place(RestlessRelative, 216).Paces(to: (201, Terrace), speed: 4);
        level.Slope(to: (221, Brow));
        level.Floor(to: 226);
        level.GoldfishCheckpoint(223.5f, Brow);
    }

    /// <summary>
    /// Down into the oasis's basin, where hourglasses hang in the palms: the first drops in front of him, the second
    /// onto him. Out of it, the low road passes an urn and a hand, and the high road runs over them on a colonnade.
    /// </summary>
    private static void TheOasis(LevelBuilder level)
    {
        level.Slope(to: (234, Basin));
        level.Floor(to: 262);
        SpareHourInPalm(level, 242, trigger: 232);
        SpareHourInPalm(level, 253, trigger: 246);
        level.Checkpoint(258.5f, Basin);
        level.Pit(to: 266, SundayCactus, depth: BasinPitDepth, rim: 0);
        level.Floor(to: 300);
        level.Place(RestlessRelative, 285).Paces(to: (271, 0), speed: 4.5f);
        level.HandOfSand(293).WhenHeroReaches(293 - Aimed).HiddenInGoldfishRuns();
        VisitorsApproachScenery.Colonnade(level, HighRoad);
    }

    /// <summary>Steps up to the gate, where the Reaper is waiting to point out the view.</summary>
    private static void TheCauseway(LevelBuilder level)
    {
        level.Floor(to: 304, top: Step);
        level.Floor(to: 308, top: 2 * Step);
        level.Floor(to: HallEnd + HallBeyond, top: Causeway);
        level.GoldfishCheckpoint(310, Causeway);
        level.Sensor(GrimSensor, nameof(Level2a.SensorCutSceneGrimTriggered));
        level.Sensor(Gate, nameof(Level2a.SensorGateTriggered));
    }

    /// <summary>Spears in the floor on a beat, censers swinging from the roof, and spears again.</summary>
    private static void TheEntranceHall(LevelBuilder level)
    {
        level.Wall(Gate, HallCeiling, HallEnd + HallBeyond, 30);
        Spears(level, 338, count: 3);
        level.Place(AirFreshener, (349, Causeway + LowCenser)).Swings(degrees: 30, period: 3.2f, length: CenserChain);
        level.Place(AirFreshener, (356, Causeway + LowCenser))
            .Swings(degrees: 30, period: 3.2f, length: CenserChain, phase: 0.5f);
        Spears(level, 364, count: 4);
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

    private static PlacedPlatform Dune(LevelBuilder level, float from, float to, float top)
    {
        var dune = level.Platform(from, to, top);
        float half = (to - from) / 2;
        var look = dune.Body.Find<SpriteView>()!;
        (look.Sprite, look.Area) =
            (DunesTheme.Dune, DunesTheme.Dune.Bounds with { Left = -half - DuneOutline, Right = half + DuneOutline });
        var sifting = VisitorsApproachScenery.Sifting with { Area = new(2 * (half - SiftInset), 0.1f) };
        dune.Body.AddAt(0, -SiftDepth, new ParticleEmitter(sifting));
        return dune;
    }

    private static void SpareHourInPalm(LevelBuilder level, float x, float trigger)
    {
        level.Prop(VisitorsApproachScenery.Props["palm"], x + PalmOffset, order: -1);
        float ground = level.GroundAt(x);
        level.Place(SpareHour, (x, ground + Frond)).HangsFrom(ground + Crown).FallsWhenHeroReaches(trigger);
    }
}
