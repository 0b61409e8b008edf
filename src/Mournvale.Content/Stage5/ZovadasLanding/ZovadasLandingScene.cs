using static Mournvale.Content.UndertowHazards;

namespace Mournvale.Content;

/// <summary>
/// Level 5e: the undercroft under the echo chamber, flown through on paper wings, cave after cave: the landing cave,
/// with a chimney up to a room that nobody shows him; the drip gallery; the crooked passage down; the great hall with
/// its gates of stone; and the low hall, where the bats wait. At the far end the caves turn into the landing of a block
/// of flats, his wings fade, and he walks the last few steps to his sister's door.
/// </summary>
public sealed class ZovadasLandingScene() : LevelScene(ZovadasLandingCatalogue.Level, UndertowTheme.Caves)
{
    /// <summary>The floor of the landing cave, at which he stands with his middle at height 0.</summary>
    public const float Entry = -LevelBuilder.HeroLift;

    public const float Roof = 8, Chimney = 6, ChimneyEnd = 9.5f, SecretFloor = 10.4f, SecretRoof = 17, SecretEnd = 30;
    public const float Mouth = 42, Gallery = 46, GalleryRoof = 9;
    public const float Passage = 100, PassageRoof = 5, Drop = 108, Pocket = -7;
    public const float Hall = 150, HallFloor = -8, HallRoof = 14;
    public const float LowHall = 210, LowHallRoof = 8;
    public const float Landing = 266, Changing = 282, EndWall = 288, LandingRoof = 8;
    public const float Room = 300, DoorSensor = 324.5f, DoorX = 326, RoomEnd = 330, RoomRoof = 9;

    private const float Rock = 16; // units of rock above every roof
    private const float Perch = -1; // units: the shelves between the bats of the low hall
    private static readonly float[] Perches = [230, 238, 246, 254];

    protected override Level Compose(LevelBuilder level)
    {
        level.Manager.PlayerPrefab = Heroes.Winged;
        level.Bedrock = -16;
        var bound0 = level.Bounds(-8, -3, Gallery, 12);
        var secret = level.Bounds(Chimney, 6, SecretEnd, SecretRoof + 0.5f);
        var bound1a = level.Bounds(40, -2, Passage + 6, GalleryRoof + 1);
        var bound1b = level.Bounds(Passage - 4, Pocket - 2, Hall + 4, PassageRoof + 2);
        var bound2a = level.Bounds(Hall - 2, HallFloor - 2, LowHall + 4, HallRoof + 2);
        var bound2b = level.Bounds(LowHall - 4, HallFloor - 2, Landing + 6, LowHallRoof + 0.2f);
        var bound3 = level.Bounds(Landing, -2, Room + 8, LandingRoof + 2);
        var bound4 = level.Bounds(Room - 4, -2, RoomEnd, RoomRoof + 2);

        var (screenStart, startCollider, flapHint) = TheLandingCave(level);
        TheSecretRoom(level);
        TheDripGallery(level);
        ThePassage(level);
        var checkPoint2b = TheGreatHall(level);
        var faceboxes = TheLowHall(level);
        var endCollider = TheLanding(level);
        TheRoom(level);
        ZovadasLandingScenery.Dress(level);

        level.ScriptedExit(Stage5Catalogue.Stage.Levels[5].SceneName);
        var ambiences = Ambiences(level);
        return new Level5eX
        {
            levelBound0 = bound0,
            levelBound1a = bound1a,
            levelBound1b = bound1b,
            levelBound2a = bound2a,
            levelBound2b = bound2b,
            levelBound3 = bound3,
            levelBound4 = bound4,
            levelBoundSecret = secret,
            checkPoint2b = checkPoint2b,
            faceboxes = faceboxes,
            PellWalkPrefab = Heroes.Grounded,
            cutSceneGrim = level.Root.AddCutScene("5e_grim"),
            controlNote = ZovadasLandingScenery.DoorHint(level),
            zovadasDoor = ZovadasLandingScenery.Door(level),
            pellOpenDoor = ZovadasLandingScenery.PellAtTheDoor(level),
            grimReaper = level.Root.AddGrim(Room + 4, 0),
            effectPellChanged = PellWinged.Changed.Place(level.Root, Changing, LevelBuilder.HeroLift),
            endCollider = endCollider,
            bgmZovadasRoomPre = Assets.Music("Music/zovada-door-waiting.score"),
            bgmZovadasRoom = Assets.Music("Music/zovada-door.score"),
            ambiences = ambiences,
            sfxLevelBegin = Assets.Effect("sfx_zovadas_landing_rockfall"),
            sfxZovadasDoor = Assets.Effect("sfx_zovadas_landing_door"),
            screenStart = screenStart,
            startCollider = startCollider,
            propellerSensor = flapHint,
        };
    }

    /// <summary>
    /// The beds of sound: a score for each of the first three caves, which takes over from the one before, and the drip
    /// of the caves under all of them.
    /// </summary>
    private static List<AmbienceRotator> Ambiences(LevelBuilder level)
    {
        List<AmbienceRotator> scores = [.. ((string[])["undercroft-1", "undercroft-2", "undercroft-3"]).Index().Select(
            piece => level.Root.AddAt(0, 0, new AmbienceRotator
            {
                audioLoop = Assets.Music($"Music/{piece.Item}.score"),
                audioLoopVolume = piece.Index == 0 ? 1 : 0,
            }))];
        return [.. scores, level.Ambience("amb_caves", 0.6f, "sfx_cave_drop")];
    }

    /// <summary>
    /// Where he comes down, and the way back falls in behind him: stalagmites to hop, a stalactite that lets go, a drip,
    /// a bed of stalagmites to fly over, and the low mouth of the gallery. Over the start a chimney goes up.
    /// </summary>
    private static (SceneObject Rockfall, SceneObject Blocker, SceneObject FlapHint) TheLandingCave(LevelBuilder level)
    {
        level.Course(from: -20);
        level.Floor(to: 14, top: Entry);
        level.Start(0);
        level.Wall(-20, Entry, -8, Roof + Rock);
        level.Wall(-8, Roof, Chimney, Roof + Rock);
        level.Block(ChimneyEnd, Roof, SecretEnd, SecretFloor);
        level.Wall(SecretEnd, Roof, Mouth, Roof + Rock);
        level.Wall(Mouth, 4, Gallery, Roof + Rock);

        level.Pit(to: 18, SharpWords);
        // The floor of the room above lies across it too: it must be told which floor it drops onto.
        level.Place(CuttingRemark, (24, Roof)).HangsFrom(Roof).Falls(onto: Entry).WhenHeroReaches(20.5f);
        level.DripFrom(29.5f, Roof, Entry, period: 1.6f);
        level.Floor(to: Gallery);
        level.Row(LowBlow, 35, 40);

        var blocker = level.Solid(1.5f, Entry, 2, Roof);
        var hint = level.Sensor(new Rect(3, Entry, 4, Roof), nameof(Level5eX.SensorFlapHintTouched));
        level.Sensor(new Rect(Chimney, SecretFloor + 0.2f, ChimneyEnd, SecretFloor + 0.8f),
            nameof(Level5eX.SensorToSecretRoomTouched)).isOnlyOnce = false;
        level.Sensor(new Rect(Chimney, Roof - 1, ChimneyEnd, Roof - 0.4f),
            nameof(Level5eX.SensorFromSecretRoomTouched)).isOnlyOnce = false;
        return (ZovadasLandingScenery.Rockfall(level), blocker, hint.Owner);
    }

    /// <summary>A dry room up the chimney, where somebody once kept things; her spare key is still on its nail.</summary>
    private static void TheSecretRoom(LevelBuilder level)
    {
        level.Wall(Chimney, SecretRoof, SecretEnd, SecretRoof + Rock);
        level.Memento(ZovadasLandingThings.SpareKey, (26, SecretFloor + 1.6f));
    }

    /// <summary>
    /// A long gallery where the lime water falls in threads from the roof into beds of stalagmites, then two bats that
    /// rise and fall, and a roof hung with stalactites all the way for a hero who only climbs.
    /// </summary>
    private static void TheDripGallery(LevelBuilder level)
    {
        level.Sensor(Gallery - 1, nameof(Level5eX.SensorChangeLevelBound1aTouched)).isOnlyOnce = false;
        level.Floor(to: 52, top: 0);
        level.Checkpoint(50);
        level.Pit(to: 70, LowBlow);
        level.Floor(to: Passage + 8);
        level.Wall(Gallery, GalleryRoof, Passage, GalleryRoof + Rock);
        foreach (float x in (float[])[48.5f, 51, 57, 63, 69, 72.5f, 77, 85, 93, 97])
            level.Place(CuttingRemark, (x, GalleryRoof)).Scaled(0.8f);
        level.DripFrom(55, GalleryRoof, 0, period: 1.8f);
        level.DripFrom(61, GalleryRoof, 0, period: 1.8f, phase: 0.33f).HiddenInGoldfishRuns();
        level.DripFrom(67, GalleryRoof, 0, period: 1.8f, phase: 0.66f);
        level.Place(HangersOn, (81, 1.5f)).Patrols(to: (81, 6.5f), period: 2.8f);
        level.Place(HangersOn, (89, 6.5f)).Patrols(to: (89, 1.5f), period: 2.8f).HiddenInGoldfishRuns();
        level.Row(LowBlow, 92, 96);
    }

    /// <summary>
    /// The passage drops from the gallery under a low roof, into a pocket with a drip and a bat that crosses it, and
    /// runs on down to the great hall.
    /// </summary>
    private static void ThePassage(LevelBuilder level)
    {
        level.Sensor(Passage - 2, nameof(Level5eX.SensorChangeLevelBound1aTouched)).isOnlyOnce = false;
        level.Sensor(Passage + 1, nameof(Level5eX.SensorChangeLevelBound1bTouched)).isOnlyOnce = false;
        level.Wall(Passage, PassageRoof, Hall, PassageRoof + Rock);
        level.GoldfishCheckpoint(104);
        level.Floor(to: Hall, top: Pocket);
        level.Row(SharpWords, Drop + 2, Drop + 6);
        level.StalactiteOver(116, PassageRoof, whenHeroReaches: 114);
        level.Row(LowBlow, 120, 126);
        level.DripFrom(130, PassageRoof, Pocket, period: 1.5f);
        level.Place(HangersOn, (138, -5)).Paces(to: (138, 3), speed: 4);
        level.Row(LowBlow, 142, 146);
    }

    /// <summary>
    /// A hall so tall that the view opens out: three gates, each a pillar topped with stalagmites under a curtain of
    /// stalactites, the gap lower or higher each time, with a bat wheeling between the first two.
    /// </summary>
    private static KovCheckPoint TheGreatHall(LevelBuilder level)
    {
        level.Sensor(Hall + 1, nameof(Level5eX.SensorChangeLevelBound2aTouched)).isOnlyOnce = false;
        level.Floor(to: Landing, top: HallFloor);
        level.Wall(Hall, HallRoof, LowHall, HallRoof + Rock);
        level.Checkpoint(156);
        Gate(level, 168, low: 0, high: 7);
        level.Place(HangersOn, (176, 2)).Loops(speed: 4, through: [(178.5f, 4.5f), (176, 7), (173.5f, 4.5f)]);
        Gate(level, 184, low: -4, high: 3);
        level.GoldfishCheckpoint(190);
        Gate(level, 200, low: 2, high: 9);
        level.Memento(ZovadasLandingThings.HerThirtieth, (206.8f, 10.4f));
        return level.Checkpoint(214);
    }

    /// <summary>A pillar from the floor and a curtain from the roof, with a gap between two heights to fly through.</summary>
    private static void Gate(LevelBuilder level, float x, float low, float high)
    {
        level.Floor(x - 1.5f, x + 1.5f, low);
        level.Row(LowBlow, x - 1.5f, x + 1.5f, on: low);
        level.Wall(x - 1.5f, high + 2, x + 1.5f, HallRoof);
        foreach (float along in (float[])[-1, 0, 1])
            level.Place(CuttingRemark, (x + along, high + 2)).Scaled(0.9f);
    }

    /// <summary>
    /// The low hall: a roof of stalactites and a floor of stalagmites, and between them the bats that hang on here,
    /// rising and falling in turn, who come out when he flies in.
    /// </summary>
    private static SceneObject TheLowHall(LevelBuilder level)
    {
        level.Sensor(LowHall + 1, nameof(Level5eX.SensorChangeLevelBound2bTouched));
        level.Wall(LowHall, LowHallRoof, Landing, LowHallRoof + Rock);
        level.Row(LowBlow, 220, 258);
        foreach (float x in (float[])[221, 227, 233, 239, 245, 251, 257])
            level.Place(CuttingRemark, (x, LowHallRoof)).Scaled(0.8f);
        foreach (float x in Perches)
            level.Ledge(x - 1, x + 1, Perch);

        var faceboxes = level.Root.AddChild("Faceboxes");
        foreach (var (index, x) in ((float[])[226, 234, 242, 250]).Index())
        {
            var bat = level.Place(HangersOn, (x, -5)).Patrols(to: (x, 4.5f), period: 3.2f, phase: index * 0.5f);
            bat.Owner.SetParent(faceboxes, keepWorldPose: true);
        }
        return faceboxes;
    }

    /// <summary>
    /// The landing, where the rock gives way to floorboards: no hazard from here on. His wings go at the top of the
    /// stairs, and an unseen wall keeps a hero who still flies from the door.
    /// </summary>
    private static SceneObject TheLanding(LevelBuilder level)
    {
        level.Course(from: Landing);
        level.Floor(to: RoomEnd + 10, top: 0);
        level.Wall(Landing, LandingRoof, Room, LandingRoof + Rock);
        level.Sensor(Landing + 2, nameof(Level5eX.SensorChangeLevelBound3Touched));
        level.Sensor(Changing, nameof(Level5eX.SensorChangePellTouched));
        return level.Solid(EndWall, 0, EndWall + 0.5f, LandingRoof);
    }

    /// <summary>Her landing's far end: her door, where the Reaper has a word, and the sensor where he reaches it.</summary>
    private static void TheRoom(LevelBuilder level)
    {
        level.Wall(Room, RoomRoof, RoomEnd + 10, RoomRoof + Rock);
        level.Wall(RoomEnd, 0, RoomEnd + 10, RoomRoof);
        level.Sensor(Room + 1, nameof(Level5eX.SensorCutSceneGrimTriggered));
        level.Sensor(DoorSensor, nameof(Level5eX.SensorOpenDoorTriggered));
    }
}
