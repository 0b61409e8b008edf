namespace Mournvale.Game;

/// <summary>
/// Out of Breath: after Vivar he drags himself along a bough, drops, and lies there getting his breath back; a while
/// later the next level begins, whatever the player does. A respawn lets him lie down again from the start.
/// </summary>
public sealed class Level3e0 : StagedLevel
{
    private const float RestSeconds = 7;

    /// <summary>The life has already begun with the spawn's own reset; this one starts the rest over.</summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Reset();
    }

    public override void Reset()
    {
        base.Reset();
        StopRoutines();
        if (IsAtLevelStart)
            Run(StartAnimationCo());
    }

    /// <summary>
    /// He lies down only once in a life, however often it is reset: the scene's first frame resets it twice, once
    /// before the hero has been put at the start, and only the routine of the last reset lives into the next frame.
    /// </summary>
    private IEnumerator<Wait> StartAnimationCo()
    {
        camera.StartCinematicMode();
        gameManager.FreezeCharacter();
        yield return Wait.Frame;
        player.Hide();
        player.DoExhaustedAnimation();
        yield return Wait.Seconds(RestSeconds);
        levelEnd!.GoToNextLevel();
    }
}
