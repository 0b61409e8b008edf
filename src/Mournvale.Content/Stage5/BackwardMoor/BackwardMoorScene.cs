using static Mournvale.Content.UndertowHazards;

namespace Mournvale.Content;

/// <summary>
/// Level 5b: the storm has gone, and Pell limps on across the wet moor at dusk, where left is right for him now. Three
/// times he walks on slowly by himself while he goes over his side of the quarrel, on open ground where nothing can
/// reach him; between those walks the moor is his to cross. At the end the Grim Reaper has heard enough, and the song
/// walks him round the hill to the mouth of the caves.
/// </summary>
public sealed class BackwardMoorScene() : LevelScene(BackwardMoorCatalogue.Level, UndertowTheme.Moor)
{
    internal const float Bank = 1.5f, Knoll = 2.5f, Rise = 1;

    /// <summary>Units that he walks by himself in a monologue, from its start sensor to its end sensor.</summary>
    public const float MonologueWalk = 50;

    /// <summary>Where each monologue begins.</summary>
    internal static readonly float[] Monologues = [14, 164, 314];

    /// <summary>Where the song walk begins, and the mouth of the caves where it ends.</summary>
    internal const float SongWalk = 464, CaveMouth = 544, End = 568;

    private const float Waking = -12; // x: far enough back that the hint has gone before the first telling
    private const float Speechless = 8; // x: the fingerpost that points home both ways
    private const float LeadIn = 4; // units from a checkpoint to the monologue that it opens
    private const float BoundsAhead = 16; // units before the song walk where the view widens
    private const float GrimBeyond = Level5b.GrimDistance; // units beyond the song walk's start
    private const float Hail = 6; // units above the ground where the hail hangs before it drops
    private const float HailLead = 4.5f; // units before a hailstone at which it lets go
    private const float KnotHeight = 0.55f, KnotSpeed = 3.5f; // units above the ground; units a second
    private const float CrowPerch = 6; // units above the ground
    private const float CrowLead = 2.5f; // units before a crow at which it dives
    private const float BatRise = 2.4f, BatPeriod = 2.2f; // units above its lowest, seconds a lap

    protected override Level Compose(LevelBuilder level)
    {
        level.Manager.PlayerPrefab = Heroes.Limp;
        level.Bounds(-40, -8, SongWalk - BoundsAhead + 20, 30);
        var wider = level.Bounds(SongWalk - 80, -8, End, 30);
        var ending = level.Bounds(SongWalk - 20, -8, End, 30);
        level.Ambience("amb_backward_moor", 0.5f, "sfx_backward_moor_curlew", "sfx_backward_moor_trickle");

        TheWaking(level);
        Telling(level, Monologues[0], nameof(Level5b.SensorMonologStart0Touched));
        TheBrokenGround(level);
        Telling(level, Monologues[1], nameof(Level5b.SensorMonologStart1Touched));
        TheBatsAtDusk(level);
        Telling(level, Monologues[2], nameof(Level5b.SensorMonologStart2Touched));
        TheLastOfTheStorm(level);
        TheLongWayRound(level);
        BackwardMoorScenery.Dress(level);

        return new Level5b
        {
            levelBound1 = wider,
            levelBound2 = ending,
            pellRaving = [.. Enumerable.Range(1, 9).Select(line => $"BackwardMoor/raving.{line}")],
            ravingCaption = BackwardMoorScenery.RavingCaption(level),
            cutSceneGrim = level.Root.AddCutScene("5b_grim"),
            grimReaper = level.Root.AddGrim(SongWalk + GrimBeyond, level.GroundAt(SongWalk + GrimBeyond)),
            bgm = Assets.Music("Music/long-way-round.score"),
            ost = Assets.Music("Music/long-way-song.score"),
            footStepDefault = FootSteps.Limping,
        };
    }

    /// <summary>
    /// Where he gets up after the storm, with a glove of hers dropped behind him. The first telling begins as soon as
    /// he is on his feet, before anything on the moor can hurt him.
    /// </summary>
    private static void TheWaking(LevelBuilder level)
    {
        level.Course(from: -44);
        level.Floor(to: Monologues[0]);
        level.Start(Waking);
        level.Memento(BackwardMoorThings.TwoLeftGloves, (Waking - 15, 1.2f));
        level.Sensor(Speechless, nameof(Level5b.SensorMonologSpeechlessTouched));
    }

    /// <summary>
    /// A telling: flat open ground all the way, since he walks it without the player, and a lamp just before it but
    /// for the first, so that a life that begins during it walks into it again and nothing else.
    /// </summary>
    private static void Telling(LevelBuilder level, float from, string handler)
    {
        level.Floor(to: from + MonologueWalk + 6, top: 0);
        if (from > Monologues[0])
            level.Checkpoint(from - LeadIn);
        level.Sensor(from, handler);
        level.Sensor(from + MonologueWalk, nameof(Level5b.SensorMonologEndTouched));
    }

    /// <summary>Where the storm split the slate: gullies with their shards, a knot of rubbish and a crow.</summary>
    private static void TheBrokenGround(LevelBuilder level)
    {
        level.Pit(to: 73, SharpWords);
        level.Floor(to: 96);
        level.Place(IllWind, (89, KnotHeight)).Paces(to: (84, KnotHeight), speed: KnotSpeed);
        level.Pit(to: 99, SharpWords);
        level.Floor(to: 101);
        level.Slope(to: (105, Bank));
        level.Floor(to: 124);
        level.GoldfishCheckpoint(107, Bank);
        level.CrowOver(114, CrowPerch).WhenHeroReaches(114 - CrowLead);
        level.Pit(to: 127, SharpWords, rim: Bank);
        level.Floor(to: 140, top: Bank);
        level.Slope(to: (146, 0));
        level.Floor(to: 156);
        level.HailOver(151, Hail, whenHeroReaches: 151 - HailLead);
    }

    /// <summary>Bats come out over the heather as the light goes, and a ledge holds the order of service.</summary>
    private static void TheBatsAtDusk(LevelBuilder level)
    {
        level.Pit(to: 223, SharpWords);
        level.Floor(to: 252);
        level.Place(HangersOn, (234, 1.2f)).Patrols(to: (234, 1.2f + BatRise), period: BatPeriod);
        level.Ledge(240, 246, top: 4.5f);
        level.Memento(BackwardMoorThings.OrderOfService, (243, 5.9f));
        level.GoldfishCheckpoint(248);
        level.Pit(to: 255, SharpWords);
        level.Floor(to: 284, top: Rise);
        level.Place(HangersOn, (266, Rise + 1.2f)).Patrols(to: (266, Rise + 1.2f + BatRise), period: BatPeriod, phase: 0.5f);
        level.Place(IllWind, (278, Rise + KnotHeight)).Paces(to: (273, Rise + KnotHeight), speed: KnotSpeed);
        level.Slope(to: (290, 0));
        level.Floor(to: 302);
        level.CrowOver(296, CrowPerch).WhenHeroReaches(296 - CrowLead);
    }

    /// <summary>Everything once more under the last of the storm's clouds, across the bog and up the knoll.</summary>
    private static void TheLastOfTheStorm(LevelBuilder level)
    {
        level.Pit(to: 373, SharpWords);
        level.Floor(to: 390);
        level.HailOver(384, Hail, whenHeroReaches: 384 - HailLead);
        level.Place(HangersOn, (396, 1.2f)).Patrols(to: (396, 1.2f + BatRise), period: BatPeriod).HiddenInGoldfishRuns();
        level.Floor(to: 402);
        TheBog(level);
        level.Floor(to: 415);
        level.Slope(to: (418, Bank));
        level.Floor(to: 428);
        level.GoldfishCheckpoint(419, Bank);
        level.Place(IllWind, (427, Bank + KnotHeight)).Paces(to: (422, Bank + KnotHeight), speed: KnotSpeed);
        level.Pit(to: 431, SharpWords, rim: Bank);
        level.Floor(to: 434);
        level.Slope(to: (438, Knoll));
        level.Floor(to: 448);
        level.CrowOver(442, CrowPerch).WhenHeroReaches(442 - CrowLead);
    }

    /// <summary>A bog too wide to jump, with two slabs laid across it that sink once he stands on them.</summary>
    private static void TheBog(LevelBuilder level)
    {
        level.Pit(to: 413, SharpWords);
        level.Platform(404.5f, 406.5f, top: 0).Crumbles();
        level.Platform(409, 411, top: 0).Crumbles();
    }

    /// <summary>
    /// Over the knoll, a lamp, and then open ground: the Reaper, and the song walk round the hill and down to the caves.
    /// </summary>
    private static void TheLongWayRound(LevelBuilder level)
    {
        level.Slope(to: (454, 0));
        level.Floor(to: End + 20);
        level.Checkpoint(457);
        level.Sensor(SongWalk - BoundsAhead, nameof(Level5b.SensorChangeLevelBound1Touched));
        level.Sensor(SongWalk, nameof(Level5b.SensorChangeLevelBound2Touched));
        level.Exit(CaveMouth, Stage5Catalogue.Stage.Levels[2].SceneName).faderColor = Palette.Ink; // into the dark
    }
}
