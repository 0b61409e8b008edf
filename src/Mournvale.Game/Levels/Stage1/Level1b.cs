namespace Mournvale.Game;

/// <summary>The Shaft: the hero sinks for as long as he lives, and the player steers him sideways.</summary>
public sealed class Level1b : StagedLevel
{
    public const float SinkingSpeed = 0.8f; // units a second

    private const float ControlNoteSeconds = 2;

    public required SoundClip bgm, sfxFinish;

    public override void Reset()
    {
        base.Reset();
        Say("level1b1", 2);
        PlayMusic(bgm);
        Screens.GUIControl.Show(GUIControl.Kind.MoveHor);
        Run(HideControlNote());
    }

    public void SensorFinishTriggered()
    {
        Say("level1b2", 2);
        bgMusicManager.StopMusic(2);
        PlayLevelSFX(sfxFinish);
    }

    protected override void OnFrame()
    {
        if (!player.isKilled)
            player.Owner.Y -= SinkingSpeed * Clock.Delta;
    }

    private static IEnumerator<Wait> HideControlNote()
    {
        yield return Wait.Seconds(ControlNoteSeconds);
        Screens.GUIControl.Hide();
    }
}
