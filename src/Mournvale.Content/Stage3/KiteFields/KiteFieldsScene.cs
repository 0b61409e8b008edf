using static Mournvale.Content.KiteFieldsThings;
using static Mournvale.Content.OvergrowthHazards;

namespace Mournvale.Content;

/// <summary>
/// Level 3f: the tops of the trees, where every kite that the children ever let go of came down. Kites on their
/// strings and gliders of paper and leaf carry him from crown to crown over the thorns; burrs and pinwheels ride the
/// wind, and Rudi, who came up on a kite himself, is waiting with news of old friends.
/// </summary>
public sealed class KiteFieldsScene() : LevelScene(KiteFieldsCatalogue.Level, JungleTheme.Undergrowth)
{
    internal const float Outset = 0, Landing = 1, Meeting = 2, HighBough = 5, WayDown = 4;
    internal const float RudiAt = 112, SnagAt = 118, End = 292;

    private const float EndBeyond = 4; // units of floor past the end, so that no edge of it shows
    private const float ExitInset = 4; // units before the end
    private const float RudiSensorBefore = 8; // units before Rudi: as far as the camera looks ahead while he talks

    private const float KiteWidth = 2.4f; // units, the board of a box kite
    private const float KiteBob = 1; // units up or down that the wind lifts or drops a kite
    private const float KitePeriod = 3.2f; // seconds
    private const float GliderWidth = 3; // units
    private const float GliderSpeed = 5; // units a second
    private const float GliderGap = 0.4f; // units between the end of a bough and a glider waiting at it
    private const float RiderZone = 0.4f; // units: the height of the zone over a glider in which he counts as on it

    private const float BurrHeight = 0.6f; // units above a bough: low enough to jump, too high to walk under
    private const float BurrSpeed = 7; // units a second
    private const float BurrPeriod = 3; // seconds between burrs
    internal const float BurrFrom = 138; // units: the bush at the bough's end, that the wind shakes them out of

    private const float PinwheelRise = 2.4f; // units from a glider's way up to the middle of a pinwheel's round
    private const float PinwheelRound = 1.8f; // units from the middle of its round to each corner
    private const float PinwheelSpeed = 4; // units a second
    private const float PinwheelSpin = -360; // degrees a second

    private const float SwarmLow = 5.5f, SwarmHigh = 11.5f; // units: the swarm between the last kites, and its top
    private const float SwarmSpeed = 3; // units a second

    private static readonly SpriteSheet Props = KiteFieldsScenery.Props;

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(-10, -2.7f, End, 30);
        level.Ambience("amb_kite_fields", 0.5f, "sfx_kite_fields_flap", "sfx_kite_fields_gust");

        TheLaunchBough(level);
        TheFirstKites(level);
        var first = TheFirstGlider(level);
        TheMeetingBough(level);
        var second = TheRoundabout(level);
        TheHighBough(level);
        var last = TheKiteChain(level);
        TheWayDown(level);
        KiteFieldsScenery.Dress(level);

        level.Exit(End - ExitInset, Stage3Catalogue.Stage.Levels[7].SceneName);
        return new Level3f
        {
            gliders = [first, second, last],
            bgm = Assets.Music("Music/kite-fields.score"),
            cutSceneRudi = level.Root.AddCutScene("3f_rudi"),
            cutSceneRudi2 = level.Root.AddCutScene("3f_rudi2"),
        };
    }

    /// <summary>The crown that he climbs out onto, and one small gap of thorns to show what waits below.</summary>
    private static void TheLaunchBough(LevelBuilder level)
    {
        level.Course(from: -12);
        level.Floor(to: 22, top: Outset);
        level.Start(0);
        Thorns(level, to: 26, bank: Outset, rim: Outset);
        level.Floor(to: 34, top: Outset);
    }

    /// <summary>Two box kites that rise and sink on the wind, out of step, to a crown with a flytrap.</summary>
    private static void TheFirstKites(LevelBuilder level)
    {
        Thorns(level, to: 50, bank: Outset, rim: Landing);
        Kite(level, "kite-sun", 38.6f, Landing + KiteBob, -KiteBob);
        Kite(level, "kite-sky", 44.6f, Landing + 2 * KiteBob, -KiteBob, phase: 0.5f);
        level.Floor(to: 60, top: Landing);
        level.Place(SnapJudgement, 56.5f).Beats(shown: 1, hidden: 1.6f);
    }

    /// <summary>A paper glider waits at the end of the bough, and carries whoever stands on it over thorns.</summary>
    private static GliderSystem TheFirstGlider(LevelBuilder level)
    {
        Thorns(level, to: 90, bank: Landing, rim: Meeting);
        return Glider(level, "paper-glider", 60, Landing, (86.5f, Meeting));
    }

    /// <summary>The crown where Rudi waits by the snag that caught two kites; burrs blow in and cling to it.</summary>
    private static void TheMeetingBough(LevelBuilder level)
    {
        level.Floor(to: 140, top: Meeting);
        level.Sensor(RudiAt - RudiSensorBefore, nameof(Level3f.SensorCutsceneRudiTriggered));
        level.GoldfishCheckpoint(108, Meeting);
        level.Place(HangerOn, (BurrFrom, Meeting + BurrHeight))
            .Streams(to: (SnagAt, Meeting + BurrHeight), BurrSpeed, BurrPeriod);
        level.Ledge(121, 123.5f, top: Meeting + 3.8f);
        level.Memento(KiteReel, (122.2f, Meeting + 4.7f));
    }

    /// <summary>
    /// A leaf glider up and along, under two pinwheels that go round in the wind: he must choose his moment. A goldfish
    /// has only the first to mind.
    /// </summary>
    private static GliderSystem TheRoundabout(LevelBuilder level)
    {
        Thorns(level, to: 196, bank: Meeting, rim: HighBough);
        var ride = Glider(level, "leaf-glider", 140, Meeting, (160, HighBough), (193, HighBough));
        Pinwheel(level, 170, HighBough + PinwheelRise);
        Pinwheel(level, 183, HighBough + PinwheelRise).HiddenInGoldfishRuns();
        return ride;
    }

    /// <summary>A high crown where spiders come down to see him, with a perch above it between them.</summary>
    private static void TheHighBough(LevelBuilder level)
    {
        level.Floor(to: 232, top: HighBough);
        level.Checkpoint(199, HighBough);
        level.SpiderOver(209, HighBough, phase: 0);
        level.SpiderOver(220, HighBough, phase: 0.5f);
        level.Ledge(213.5f, 216, top: HighBough + 3.4f);
        level.Memento(BirthdayMap, (214.7f, HighBough + 4.3f));
        level.GoldfishCheckpoint(226, HighBough);
    }

    /// <summary>
    /// Three kites in a row with a swarm going up and down between the last two, a glider down that stops short over
    /// the thorns, and one kite more to the last crown.
    /// </summary>
    private static GliderSystem TheKiteChain(LevelBuilder level)
    {
        Thorns(level, to: 276, bank: HighBough, rim: WayDown);
        Kite(level, "kite-sun", 236.2f, HighBough, KiteBob);
        Kite(level, "kite-sky", 242.2f, HighBough + KiteBob, KiteBob, phase: 0.5f);
        Kite(level, "kite-sun", 249.2f, HighBough, KiteBob, phase: 0.25f);
        level.Place(GroupChat, (245.7f, SwarmLow)).Paces(to: (245.7f, SwarmHigh), SwarmSpeed);
        var ride = Glider(level, "paper-glider", 249.2f + KiteWidth / 2, HighBough, (265.5f, WayDown + KiteBob));
        Kite(level, "kite-sky", 271, WayDown + KiteBob, KiteBob, phase: 0.75f);
        return ride;
    }

    /// <summary>The last crown, out of the wind, with the way on to the Grudge Tree.</summary>
    private static void TheWayDown(LevelBuilder level)
    {
        level.Floor(to: End + EndBeyond, top: WayDown);
    }

    /// <summary>
    /// A gap in the course on to an x, open to the sky between the crowns, with a bed of thorns a pit's depth below
    /// the lower of its two banks. The course goes on beyond it at the height of its rim.
    /// </summary>
    private static void Thorns(LevelBuilder level, float to, float bank, float rim)
    {
        float from = level.CourseEnd, bed = Math.Min(bank, rim) - LevelBuilder.PitDepth;
        level.Wall(from, level.Bedrock, to, bed);
        level.Row(RainCheck, from, to, on: bed);
        level.Course(from: to);
    }

    /// <summary>A box kite whose flat top is stood on, rising or sinking by some units and back again.</summary>
    private static void Kite(LevelBuilder level, string look, float x, float top, float bob, float phase = 0)
    {
        var kite = level.Platform(x - KiteWidth / 2, x + KiteWidth / 2, top)
            .Patrols(to: (x, top + bob), KitePeriod, phase);
        Dress(kite, look);
        kite.Body.AddSprite(Props["kite-string"], 0, 0, order: -1);
    }

    /// <summary>
    /// A glider that waits beyond a bough's end and takes him through some points once he stands on it, and knows
    /// whether he is on it still: he is while his feet are on its back.
    /// </summary>
    private static GliderSystem Glider(
        LevelBuilder level, string look, float boughEnd, float top, params Spot[] through)
    {
        float from = boughEnd + GliderGap;
        var glider = level.Platform(from, from + GliderWidth, top).Ferries(GliderSpeed, through);
        Dress(glider, look);
        var ride = glider.Owner.Get<GliderSystem>()!;
        ride.sfxGliderStartAudio = Assets.Effect("sfx_kite_fields_lift");
        ride.sfxGliderAudio = Assets.Effect("sfx_kite_fields_glides");
        ride.sfxGliderStopAudio = Assets.Effect("sfx_kite_fields_settles");
        var rider = glider.Body.AddAt(0, 0, new FootSensor
        {
            handlerFunctionName = nameof(GliderSystem.SensorPlayerTriggered),
            handlerOutFunctionName = nameof(GliderSystem.SensorPlayerOutTriggered),
            isOnlyOnce = false,
            isContinueChecking = true,
        });
        rider.Owner.Add(new Collider(Collider.Box(GliderWidth, RiderZone)) { IsTrigger = true });
        return ride;
    }

    private static void Dress(PlacedPlatform platform, string look)
    {
        var view = platform.Body.Find<SpriteView>()!;
        (view.Sprite, view.Area) = (Props[look], Props[look].Bounds);
    }

    /// <summary>A pinwheel that the wind blows round four corners about a point, spinning as it goes.</summary>
    private static PlacedHazard Pinwheel(LevelBuilder level, float x, float y) =>
        level.Place(RoundRobin, (x, y + PinwheelRound))
            .Loops(PinwheelSpeed, [(x + PinwheelRound, y), (x, y - PinwheelRound), (x - PinwheelRound, y)])
            .Spins(PinwheelSpin);

}
