namespace Mournvale.Content;

/// <summary>
/// The words that levels are written in. Heights are those of the ground underfoot, not of the hero's middle.
/// </summary>
public sealed partial class LevelBuilder
{
    /// <summary>Units from the hero's soles to his origin.</summary>
    public const float HeroLift = 0.76f;

    /// <summary>Units of height that put a zone beyond any jump.</summary>
    private const float Unjumpable = 200;

    /// <summary>Units above its ground at which a lamp still asks: two jumps from a high place nearby.</summary>
    private const float LampReach = 14;

    private readonly SceneObject scene;
    private KovFinishLevel? exit;
    private AmbienceRotator? ambience;

    /// <summary>Starts a level with its camera, its manager and the screens of play.</summary>
    public LevelBuilder(SceneObject scene, Theme theme)
    {
        this.scene = scene;
        Theme = theme;
        Camera = scene.AddAt(0, 0, new KovCameraController
        {
            Background = theme.Sky,
            CameraOffset = new(0, 2),
            HorizontalLookDistance = 4.2f,
            ResetSpeed = 2,
        });
        Camera.Owner.Tag = Tags.MainCamera;
        Camera.Owner.Add(new JumpFraming(Camera));
        Root = scene.AddChild("Level");
        Manager = Root.Add(new KovLevelManager
        {
            PlayerPrefab = Heroes.Normal,
            deadHeadPrefab = PellRemains.Head,
            deadBodyPrefab = PellRemains.Body,
            characterDialoguePrefab = HeroBalloon.Template,
        });
        scene.AddAt(0, 0, new KovCutSceneManager());
    }

    /// <summary>The level script's object. Everything is placed under it, so that messages reach the script.</summary>
    public SceneObject Root { get; }

    public Theme Theme { get; }
    public KovCameraController Camera { get; }

    /// <summary>Holds the hero's template, for a level that needs another.</summary>
    public KovLevelManager Manager { get; }

    /// <summary>Cleared by a level without jumping, so that the screen offers no button for it.</summary>
    public bool HasJumpButton { get; set; } = true;

    /// <summary>The screens of play that lie over the scene; the map has its own.</summary>
    public Template Screens { get; init; } = GameplayScreens.Template;

    public Template<KovTouchInput> Controls { get; init; } = TouchControls.ForLevel;

    /// <summary>
    /// A box that confines the hero and the camera. The level starts in the first; a script switches to others.
    /// </summary>
    public LevelLimits Bounds(float left, float bottom, float right, float top)
    {
        var box = new Rect(left, bottom, right, top);
        var limits = Root.AddAt(box.Center.X, box.Center.Y, new LevelLimits(box.Moved(-box.Center)));
        limits.Owner.Tag = Tags.LevelBounds;
        limits.Owner.Active = Manager.levelBounds is null;
        Manager.levelBounds ??= limits;
        return limits;
    }

    /// <summary>Where the level starts. Call it before any checkpoint.</summary>
    public KovCheckPoint Start(float x, float? ground = null, bool facingRight = true)
    {
        var start =
            Root.AddAt(x, (ground ?? GroundAt(x)) + HeroLift, new KovCheckPoint { isFacingRightOnSpawn = facingRight });
        Manager.KovCheckpoints.Add(start);
        return start;
    }

    /// <summary>A lamp to respawn at. Checkpoints count in the order in which they are placed.</summary>
    /// <param name="zone">Where the prompt opens, around the foot of the lamp, if not just at the lamp.</param>
    public KovCheckPoint Checkpoint(float x, float? ground = null, bool facingRight = true, Rect? zone = null) =>
        Lamp(KovCheckPoint.Kind.Normal, x, ground, facingRight, zone);

    /// <summary>A checkpoint that only a goldfish run has.</summary>
    public KovCheckPoint GoldfishCheckpoint(float x, float? ground = null, bool facingRight = true, Rect? zone = null) =>
        Lamp(KovCheckPoint.Kind.Ez, x, ground, facingRight, zone);

    /// <summary>Calls a handler of the level script, once in a life, when the hero crosses a line.</summary>
    public KovSensor Sensor(float x, string handler) => Sensor(Line(x), handler);

    /// <summary>Calls a handler of the level script, or of whatever it is put under, when the hero enters a zone.</summary>
    public KovSensor Sensor(Rect zone, string handler = KovSensor.DefaultHandler, SceneObject? under = null) =>
        Zone(zone, under).Add(new KovSensor { handlerFunctionName = handler });

    /// <summary>Ends the level when the hero crosses a line.</summary>
    public KovFinishLevel Exit(float x, string nextScene) => Exit(Line(x), nextScene);

    public KovFinishLevel Exit(Rect zone, string nextScene) => AddExit(Zone(zone), nextScene);

    /// <summary>An exit without a zone, for a level that its script ends.</summary>
    public KovFinishLevel ScriptedExit(string nextScene) => AddExit(Root.AddChild("Exit"), nextScene);

    /// <summary>A looped bed of sound, with now and then one of some others.</summary>
    public AmbienceRotator Ambience(string loop, float volume = 1, params string[] now) =>
        ambience = Root.AddAt(0, 0, new AmbienceRotator
        {
            audioLoop = Assets.Effect(loop),
            audioLoopVolume = volume,
            audioRotatedVolume = volume,
            audios = [.. now.Select(Assets.Effect)],
            delay = 9,
        });

    /// <summary>A zone from floor to sky, beginning at an x.</summary>
    public static Rect Line(float x) => new(x, -Unjumpable, x + 1, Unjumpable);

    /// <summary>An object with a trigger over a part of the level.</summary>
    public SceneObject Zone(Rect area, SceneObject? under = null)
    {
        var zone = Root.AddChild("Zone", area.Center.X, area.Center.Y);
        zone.Add(new Collider(Collider.Box(area.Width, area.Height)) { IsTrigger = true });
        zone.SetParent(under ?? Root, keepWorldPose: true);
        return zone;
    }

    /// <summary>Hands the level to its script, and adds what lies over every level.</summary>
    public void Finish(Level script, LevelData? record)
    {
        script.levelData = record;
        script.levelEnd ??= exit;
        script.ambienceRotator ??= ambience;
        script.footStepDefault ??= Theme.Footsteps ?? FootSteps.Dust;
        script.sequentialObstacles.AddRange(Sequences);
        Root.Add(script);
        scene.AddVignette();
        Screens.Place(scene);
        Controls.Place(scene).inputView.FindChild("jump")!.Active = HasJumpButton;
    }

    private KovFinishLevel AddExit(SceneObject at, string nextScene) => exit = at.Add(new KovFinishLevel
    {
        nextLevel = nextScene,
        levelInbetween = nextScene != SceneNames.Ending,
    });

    private KovCheckPoint Lamp(KovCheckPoint.Kind kind, float x, float? ground, bool facingRight, Rect? zone)
    {
        var checkpoint = Start(x, ground, facingRight);
        checkpoint.kind = kind;
        var area = (zone ?? new(-0.3f, 0, 0.3f, LampReach)).Moved(new(0, -HeroLift));
        checkpoint.Owner.Add(new Collider(Collider.Box(area)) { IsTrigger = true });
        CheckpointLamp.Build(checkpoint);
        return checkpoint;
    }
}
