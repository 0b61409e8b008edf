namespace Mournvale.Game;

/// <summary>
/// The Stalactite Choir: on his first way in the Grim Reaper issues Pell a pair of wings, and he rises on them and
/// flaps on through the dripping stone. Until he has them, the traps of the caves keep still. Half-way through, the
/// Reaper waits in the air for a word, outside speed runs.
/// </summary>
public sealed class Level5c : Level
{
    /// <summary>Units to the right of the hero at which the Reaper drops in half-way.</summary>
    public const float SecondGrimAhead = 12;

    private const float MusicFade = 2; // seconds
    private const float RiseBy = 2, RiseSeconds = 3; // units and seconds of his lift on the new wings
    private const float HintSeconds = 4;

    private static readonly Vector2 PowerUpLook = new(2, -3), SecondGrimLook = new(6, 3);

    /// <summary>The conversation in which he is issued his wings, and the Reaper who holds it, where he was placed.</summary>
    public required CutScene cutSceneGrim0;

    public required CharacterGrim grimReaper0;

    /// <summary>The word half-way through, and the Reaper who drops in for it.</summary>
    public required CutScene cutSceneGrim1;

    public required CharacterGrim grimReaper1;

    /// <summary>The figure that stands in for the hero while he gets his wings; its animator takes "fly".</summary>
    public required SceneObject pellPowerUp;

    /// <summary>The light of his rising, placed at its offset from the hero.</summary>
    public required PellPowerUpFly pellPowerUpFly;

    /// <summary>The sensors of the traps in the stone, which stay off until he can fly.</summary>
    public List<SceneObject> sensorStalagmits = [];

    public required SoundClip bgm;

    /// <summary>Whether the wings are still to be issued in this visit.</summary>
    public bool isFirstTimeCutscene = true;

    public Animator? pellPowerUpAnimator;

    private Vector2 flyOffset, figureRest;

    protected override void OnCreate()
    {
        base.OnCreate();
        isGrowlLevelInTheBeginning = false;
        pellPowerUpAnimator ??= pellPowerUp.Find<Animator>();
        flyOffset = pellPowerUpFly.Owner.LocalPosition;
        figureRest = pellPowerUpAnimator?.Owner.LocalPosition ?? Vector2.Zero;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        bgMusicManager.PlayMusic(bgm, 1, MusicFade, MusicFade);
    }

    public override void Reset()
    {
        base.Reset();
        // A hint that a death cut short would otherwise stay up for the rest of the visit.
        StopRoutine(nameof(ShowGUIControlCo));
        KovGUIManager.Instance?.GUIControl.Hide();
        player.isIdleTimeoutEnabled = false;
        grimReaper0.Hide(true);
        grimReaper1.Hide(true);
        pellPowerUp.Active = false;
        pellPowerUpFly.Owner.Active = false;
        if (isFirstTimeCutscene && levelManager.currentCheckPointIndex <= 0)
        {
            SetSensors(false);
            Run(StartAnimationCo());
            return;
        }
        SetSensors(true);
        gameManager.UnFreezeCharacter();
        if (levelManager.currentCheckPointIndex <= 0)
            Run(nameof(ShowGUIControlCo), ShowGUIControlCo());
    }

    public void SensorCutSceneGrim1Triggered()
    {
        if (!Globals.isSpeedRunMode)
            Run(CutSceneGrim1Co());
    }

    private void SetSensors(bool isOn) => sensorStalagmits.ForEach(sensor => sensor.Active = isOn);

    private static IEnumerator<Wait> UntilCompleted(CutScene cutScene)
    {
        KovCutSceneManager.Instance.PlayCutScene(cutScene);
        while (!cutScene.isCompleted)
            yield return Wait.PhysicsStep;
        KovCutSceneManager.Instance.StopCutScene();
    }

    private static void Speechless(float seconds) =>
        CharacterDialogue.Instance?.Play(CharacterDialogue.MARK_SPEECHLESS, seconds);

    /// <summary>The Reaper issues the wings; the figure unfolds them and rises, and then he is the one in the air.</summary>
    private IEnumerator<Wait> StartAnimationCo()
    {
        camera.StartCinematicMode();
        gameManager.FreezeCharacter(true);
        player.Hide();
        pellPowerUp.Active = pellPowerUpFly.Owner.Active = true;
        if (pellPowerUpAnimator is { } figure)
        {
            (figure.Owner.LocalPosition, figure.Owner.Active) = (figureRest, true);
            figure.Set("fly", false);
        }
        float x = player.Position.X;
        player.Position = new(x, pellPowerUp.Y);
        pellPowerUp.Position = new(x, pellPowerUp.Y);
        pellPowerUpFly.Owner.Position = new(x + flyOffset.X, player.Position.Y + flyOffset.Y);
        grimReaper0.Show(grimReaper0.Position);
        camera.fixedLookAhead = PowerUpLook;
        yield return Wait.Seconds(2.5f);

        Speechless(1.1f);
        yield return Wait.Seconds(3);

        yield return Wait.For(UntilCompleted(cutSceneGrim0));

        pellPowerUpFly.StartAnimation();
        PlayLevelSFX("sfx_double_jump");
        var rise = new Timing(RiseSeconds, Ease.Linear);
        player.Owner.GlideBy(new(0, RiseBy), rise);
        pellPowerUpFly.Owner.GlideBy(new(0, RiseBy), rise);
        pellPowerUpAnimator?.Owner.GlideBy(new(0, RiseBy), rise);
        pellPowerUpAnimator?.Set("fly", true);
        yield return Wait.Seconds(0.6f);

        pellPowerUpAnimator?.Owner.Active = false;
        player.Show();
        yield return Wait.Seconds(3);

        pellPowerUpFly.StopAnimation();
        grimReaper0.Hide(false);
        player.StartFlappyBounce();
        yield return Wait.Seconds(2);

        camera.StopCinematicMode(true);
        player.StopFlappyBounce();
        gameManager.UnFreezeCharacter();

        // He has stood on nothing since he came, so his flaps are counted out for him here.
        player.JumpsLeft = player.Parameters.NumberOfJumps;
        GrowlLevelData();
        levelManager.CollectMemo("level5c1", true);
        camera.fixedLookAhead = Vector2.Zero;
        Run(nameof(ShowGUIControlCo), ShowGUIControlCo());
        yield return Wait.Seconds(1);

        SetSensors(true);
        isFirstTimeCutscene = false;
    }

    private static IEnumerator<Wait> ShowGUIControlCo()
    {
        var hint = KovGUIManager.Instance?.GUIControl;
        hint?.Show(GUIControl.Kind.MoveFlap);
        yield return Wait.Seconds(HintSeconds);
        hint?.Hide();
    }

    /// <summary>He hangs in the air while the Reaper drops in ahead of him for a word, and then has a memo for it.</summary>
    private IEnumerator<Wait> CutSceneGrim1Co()
    {
        gameManager.FreezeCharacter(true);
        player.StartFlappyBounce();
        player.FaceRight();
        camera.StartCinematicMode();
        camera.fixedLookAhead = SecondGrimLook;
        grimReaper1.Show(new(player.Position.X + SecondGrimAhead, grimReaper1.Position.Y));
        yield return Wait.Seconds(2);

        Speechless(2);
        yield return Wait.Seconds(2);

        yield return Wait.For(UntilCompleted(cutSceneGrim1));
        camera.fixedLookAhead = Vector2.Zero;
        grimReaper1.Hide(false);
        yield return Wait.Seconds(2);

        Speechless(2);
        yield return Wait.Seconds(2);

        camera.StopCinematicMode(true);
        player.StopFlappyBounce();
        gameManager.UnFreezeCharacter();
        levelManager.CollectMemo("level5c2", true);
    }
}
