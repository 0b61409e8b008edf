namespace Mournvale.Game;

/// <summary>
/// The Burrows: relations come up through the sand to say hello, the gallery opens wide, and a sand-sled carries the
/// hero over the chasm.
/// </summary>
public sealed class Level2b : StagedLevel
{
    private const float OpeningSeconds = 2;
    private const float SpeechlessAfter = 1, SpeechlessSeconds = 3;
    private const float BoundsGlide = 0.3f; // seconds
    private const float RideTremor = 0.01f, RideSeconds = 100;
    private const float ArrivalShake = 0.05f, ArrivalSeconds = 0.4f;

    /// <summary>The worm that drops out of the roof, which startles him as none of those from the floor does.</summary>
    public required MovingObstacle wormUp;

    /// <summary>The bounds of the gallery, which stay for the rest of the visit once he is in it.</summary>
    public required LevelLimits levelBound1;

    /// <summary>The sand-sled, which waits at the top of its rope until he stands on it.</summary>
    public required KovPathFollow glider;

    public required SoundClip ambiencePyramid, ambiencePyramidWider, sfxGlider;

    /// <summary>Each life ends any ride and puts the sled back; the gallery's width and its music stay as they were.</summary>
    public override void Reset()
    {
        base.Reset();
        StopRoutines();
        if (IsAtLevelStart)
            Say("level2b", OpeningSeconds);
        glider.Reset();
    }

    public void SensorBoundTriggered()
    {
        levelManager.ChangeLevelBounds(levelBound1, camera.cameraZoom, BoundsGlide);
        PlayMusic(ambiencePyramidWider);
    }

    public void GliderTriggered() => Run(GliderCo());

    public void KovPathFollowFinished() => camera.Shake(ArrivalShake, ArrivalSeconds);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        PlayMusic(ambiencePyramid);
        camera.cameraZoom = Stage.Height / 2;
    }

    protected override void OnSwitchedOn()
    {
        base.OnSwitchedOn();
        wormUp.Triggered += WormUp_Triggered;
    }

    protected override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        wormUp.Triggered -= WormUp_Triggered;
    }

    private void WormUp_Triggered(Obstacle obstacle) => Run(WormUp_TriggeredCo());

    private IEnumerator<Wait> WormUp_TriggeredCo()
    {
        yield return Wait.Seconds(SpeechlessAfter);
        Say(CharacterDialogue.MARK_SPEECHLESS, SpeechlessSeconds);
    }

    private IEnumerator<Wait> GliderCo()
    {
        yield return Wait.Until(() => player.controller.IsGrounded);
        PlayLevelSFX(sfxGlider);
        glider.isEnabled = true;
        camera.Shake(RideTremor, RideSeconds);
    }
}
