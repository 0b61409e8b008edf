namespace Mournvale.Game;

/// <summary>
/// The Family Vault: the old man hears his visitor, gets up out of his coffin and says that it is Sunday; further in,
/// the Grim Reaper drops in once to say what that meant.
/// </summary>
public sealed class Level2c : StagedLevel
{
    private const float OldManLookAhead = -6; // units: the camera looks back at the coffin
    private const float StartledSeconds = 1.1f;
    private const float LidShake = 0.01f, LidShakeSeconds = 1.2f;
    private const float RiseShake = 0.03f, RiseShakeSeconds = 0.3f;
    private const float RiseSeconds = 2; // after the lid has gone, until he is up and speaks
    private const float GrimDistance = 6.8f; // units
    private const float SpeechlessSeconds = 1.3f;

    public required SoundClip sfxCoffinMummy;
    public required CutScene cutSceneOldMan, cutSceneOldMan2, cutSceneGrim;

    /// <summary>The old man in his coffin, who gets up when told "isOpen".</summary>
    public required Animator oldMan;

    private bool isFirstCutSceneGrim = true;

    private bool IsOldManUp => oldMan.State != "Lying";

    /// <summary>
    /// A life from the start finds him back in his coffin, to be woken again; a later one finds him up and waiting,
    /// even on a visit that begins there, since he got up in the life that reached it.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        bool isUp = !IsAtLevelStart;
        if (isUp == IsOldManUp)
            return;
        oldMan.Set("isOpen", isUp);
        oldMan.Play(isUp ? "Waiting" : "Lying");
    }

    /// <summary>In a speed run he gets up all the same, to the sound of his lid, but nobody stops to talk.</summary>
    public void SensorCutSceneOldManTriggered()
    {
        if (IsOldManUp)
            return;
        if (Globals.isSpeedRunMode)
        {
            PlayLevelSFX(sfxCoffinMummy);
            oldMan.Set("isOpen", true);
            return;
        }
        Run(nameof(CutSceneOldManCo), CutSceneOldManCo());
    }

    /// <summary>The Reaper calls once in a visit: after a death he has said what he came to say.</summary>
    public void SensorCutSceneGrimTriggered()
    {
        if (Globals.isSpeedRunMode || !isFirstCutSceneGrim)
            return;
        isFirstCutSceneGrim = false;
        Run(CutSceneGrimCo());
    }

    private IEnumerator<Wait> CutSceneOldManCo()
    {
        yield return FreezeAndLand();
        LookAhead(OldManLookAhead);
        Say(CharacterDialogue.MARK_EXCLAMATION, StartledSeconds);
        camera.StartCinematicMode();
        player.FaceLeft();
        yield return Converse(cutSceneOldMan);

        CutScenes.StopCutScene();
        PlayLevelSFX(sfxCoffinMummy);
        oldMan.Set("isOpen", true);
        camera.Shake(LidShake, LidShakeSeconds);
        yield return Wait.Seconds(LidShakeSeconds);

        camera.Shake(RiseShake, RiseShakeSeconds);
        yield return Wait.Seconds(RiseSeconds);

        yield return Converse(cutSceneOldMan2);
        HandBack();
    }

    private IEnumerator<Wait> CutSceneGrimCo()
    {
        yield return Wait.For(CutSceneGrimCo(cutSceneGrim, GrimDistance));
        Say(CharacterDialogue.MARK_SPEECHLESS, SpeechlessSeconds);
        levelManager.CollectMemo("level2c", true);
    }
}
