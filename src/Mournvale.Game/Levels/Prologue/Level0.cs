namespace Mournvale.Game;

/// <summary>The prologue: a walk without a jump or a display, whose first death leads to the opening slide show.</summary>
public sealed class Level0 : StagedLevel
{
    private const float MourningSeconds = 3; // of game time, which runs at half speed after a death

    public required SoundClip bgm;

    private bool isKilled;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Screens.GUI.Hide();
        Screens.screenDead.MakeFinal();
        player.Parameters.CanJump = false;
        PlayMusic(bgm, volume: 0.5f);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isKilled || !player.isKilled)
            return;
        isKilled = true;
        Run(KillCo());
    }

    private IEnumerator<Wait> KillCo()
    {
        yield return Wait.Seconds(MourningSeconds);
        SetTimeScale(1);
        World.Scenes.Load(SceneNames.CinematicIntro);
    }
}
