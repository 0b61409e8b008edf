namespace Mournvale.Game;

/// <summary>
/// The Drawn Woods: the stage's music starts, and twice on the way Rudi pops out of the undergrowth for a word. He
/// has something to say in every life that passes him, except in a speed run, where nobody stops to talk.
/// </summary>
public sealed class Level3a : StagedLevel
{
    private const float MusicFade = 2; // seconds
    private const float MarkSeconds = 1.1f;
    private const float BeforeTalking = 0.8f; // seconds

    /// <summary>Units ahead of the hero where the camera looks while Rudi talks, at the height of the two of them.</summary>
    private const float FirstLook = 6, SecondLook = 4;

    public required SoundClip bgm;
    public required CutScene cutSceneRudi, cutSceneRudi2;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        bgMusicManager.PlayMusic(bgm, 1, MusicFade, MusicFade);
    }

    public void SensorCutsceneRudiTriggered()
    {
        if (!Globals.isSpeedRunMode)
            Run(CutSceneRudiCo(cutSceneRudi, FirstLook));
    }

    public void SensorCutsceneRudi2Triggered()
    {
        if (!Globals.isSpeedRunMode)
            Run(CutSceneRudiCo(cutSceneRudi2, SecondLook));
    }

    private IEnumerator<Wait> CutSceneRudiCo(CutScene cutScene, float look)
    {
        yield return FreezeAndLand();
        LookAhead(look);
        Say(CharacterDialogue.MARK_EXCLAMATION, MarkSeconds);
        camera.StartCinematicMode();
        yield return Wait.Seconds(BeforeTalking);
        yield return Converse(cutScene);
        HandBack();
    }
}
