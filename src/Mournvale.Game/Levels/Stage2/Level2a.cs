namespace Mournvale.Game;

/// <summary>
/// Visitors' Approach: the hero gets up in the desert, the sand reaches for him, the Grim Reaper shows him the dunes,
/// and the pyramid's gate hushes the music.
/// </summary>
public sealed class Level2a : StagedLevel
{
    private const float MusicFadeIn = 0.5f; // seconds
    private const float MysticFadeIn = 1; // seconds
    private const float HandMarkSeconds = 2.5f;

    public required CutScene cutSceneGrim;
    public required SoundClip bgm, ambienceMystic;

    public Level2a() => isGrowlLevelInTheBeginning = false;

    /// <summary>Every life begins to the level's music, even one that begins past the gate.</summary>
    public override void Reset()
    {
        base.Reset();
        OpenWithStartAnimation("level2a", 1.5f);
        PlayMusic(bgm, fadeIn: MusicFadeIn);
    }

    public void SensorDialogueHandTriggered() => Say(CharacterDialogue.MARK_CONFUSED, HandMarkSeconds);

    public void SensorDialogueHand2Triggered() => Say(CharacterDialogue.MARK_EXCLAMATION, HandMarkSeconds);

    public void SensorGateTriggered() => PlayMusic(ambienceMystic, fadeIn: MysticFadeIn);

    /// <summary>Plays in every life that passes the sensor, since the Reaper's visit is his to repeat.</summary>
    public void SensorCutSceneGrimTriggered()
    {
        if (!Globals.isSpeedRunMode)
            Run(CutSceneGrimCo());
    }

    private IEnumerator<Wait> CutSceneGrimCo()
    {
        yield return Wait.For(CutSceneGrimCo(cutSceneGrim));
        levelManager.CollectMemo("level2a", true);
        Say(CharacterDialogue.MARK_SWT, 1.2f);
    }
}
