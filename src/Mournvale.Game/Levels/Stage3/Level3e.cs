namespace Mournvale.Game;

/// <summary>
/// The Falling Leaf: he gets up under the great tree, and at its edge a limp leaf goes stiff as he steps onto it and
/// glides him down over the brambles, if he boards it from the height of the bough rather than from the hollow below.
/// Beyond, the Grim Reaper hovers over the drop to tell him what became of his pride.
/// </summary>
public sealed class Level3e : StagedLevel
{
    /// <summary>The lowest height of the hero's middle from which the leaf will carry him.</summary>
    public const float BoardingHeight = -1;

    private const float RideTremor = 0.01f, RideSeconds = 100;
    private const float ArrivalShake = 0.05f, ArrivalSeconds = 0.4f;
    private const float SetOffDelay = 0.2f; // seconds
    private const float OpeningSeconds = 2, OpeningAfterGettingUp = 1.5f;
    private const float MarkSeconds = 1.1f;
    private const float SweatSeconds = 1.5f, AfterSweat = 2.3f;
    private const float AfterVanishing = 0.8f, LineSeconds = 1.2f, AfterLine = 0.8f;
    private const float GrimDistance = -8; // units: he hovers behind the hero, over the drop

    /// <summary>Where the camera looks while he plays: 3 units up, for what comes down from the boughs.</summary>
    private static readonly Vector2 Overhead = new(0, 3);

    private static readonly Vector2 GettingUp = new(0, 2);

    /// <summary>Back over the drop, at the height of the two of them.</summary>
    private static readonly Vector2 AtTheReaper = new(-6, 1.5f);

    public required GliderSystem glider;

    /// <summary>What he stands on when the leaf goes stiff; switched off until then, and again in each life.</summary>
    public required SceneObject gliderRigidPlatform;

    /// <summary>The glider's own sensor, which would start it the moment he stood on it; this level keeps it off.</summary>
    public required KovSensor sensorGlider;

    public required SoundClip sfxGlider;
    public required CutScene cutSceneGrim1, cutSceneGrim2;

    public bool isGliderActivated;

    public Level3e() => isGrowlLevelInTheBeginning = false;

    public override void Reset()
    {
        base.Reset();
        StopRoutines();
        sensorGlider.Owner.Active = false;
        gliderRigidPlatform.Active = false;
        isGliderActivated = false;

        bool isGettingUp = isFirstTimeCutscene && IsAtLevelStart;
        camera.fixedLookAhead = isGettingUp ? GettingUp : Overhead;
        OpenWithStartAnimation("level3e1", isGettingUp ? OpeningAfterGettingUp : OpeningSeconds,
            whenUp: () => camera.fixedLookAhead = Overhead);
    }

    /// <summary>Sent again each time that he comes over the leaf, for as long as it has not set off in this life.</summary>
    public void SensorGliderBecomeRigidTriggered()
    {
        if (isGliderActivated)
            return;
        gliderRigidPlatform.Active = true;
        Run(StartGliderCo());
    }

    /// <summary>The leaf has come to the end of its way: a last bump in place of the ride's tremble.</summary>
    public void KovPathFollowFinished() => camera.Shake(ArrivalShake, ArrivalSeconds);

    /// <summary>Plays in every life that passes the sensor, but never in a speed run.</summary>
    public void SensorCutsceneGrimTriggered()
    {
        if (!Globals.isSpeedRunMode)
            Run(CutSceneGrimCo());
    }

    /// <summary>He rides if he has come down on the leaf at the bough's height; from the hollow below, it goes limp.</summary>
    private IEnumerator<Wait> StartGliderCo()
    {
        yield return Wait.Until(() => player.controller.IsGrounded);
        if (player.Position.Y >= BoardingHeight)
        {
            glider.StartMove();
            isGliderActivated = true;
            camera.Shake(RideTremor, RideSeconds);
            PlayLevelSFX(sfxGlider, SetOffDelay);
        }
        else
        {
            gliderRigidPlatform.Active = false;
        }
    }

    /// <summary>The look-ahead stays at rest after the talk, until the next life.</summary>
    private IEnumerator<Wait> CutSceneGrimCo()
    {
        yield return FreezeAndLand();
        player.FaceLeft();
        camera.StartCinematicMode();
        camera.fixedLookAhead = AtTheReaper;
        Summon(GrimDistance);
        Say(CharacterDialogue.MARK_EXCLAMATION, MarkSeconds);
        yield return Wait.Seconds(MarkSeconds);

        yield return Converse(cutSceneGrim1);
        CutScenes.StopCutScene();
        Say(CharacterDialogue.MARK_SWT, SweatSeconds);
        yield return Wait.Seconds(AfterSweat);

        yield return Converse(cutSceneGrim2);
        CutScenes.StopCutScene();
        LookAhead(0);
        Grim.Hide(false);
        yield return Wait.Seconds(AfterVanishing);

        Say("level3e2", LineSeconds);
        yield return Wait.Seconds(AfterLine);
        camera.StopCinematicMode(true);
        gameManager.UnFreezeCharacter();
        levelManager.CollectMemo("level3e", true);
    }
}
