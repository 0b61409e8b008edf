namespace Mournvale.Game;

/// <summary>The level script of the world map: a wide view, its own song, and no pause or journal.</summary>
public sealed class LevelMap : Level
{
    /// <summary>Half the height of the view, in units.</summary>
    public const float Zoom = 7.02f;

    private const float MusicFadeSeconds = 2;
    private const float GreetingSeconds = 2;

    /// <summary>Next to nothing, but not zero, which would hand the look-ahead back to the hero's movement.</summary>
    private static readonly Vector2 NoLookAhead = new(0.001f, 0);

    public required SoundClip song;

    /// <summary>The wider bounds that take in the clock island.</summary>
    public required LevelLimits levelBoundGameCompleted;

    public override void Reset()
    {
        base.Reset();
        if (SceneMap.AreSpecialRunsEarned)
            levelManager.ChangeLevelBounds(levelBoundGameCompleted, 0);
        (camera.ZoomSpeed, camera.fixedLookAhead) = (0, NoLookAhead);
        camera.CutToZoom(Zoom);
        CharacterDialogue.Instance?.Play("map", GreetingSeconds);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        gameManager.canBePaused = gameManager.canViewData = false;
        KovInputManager.Instance.isMap = true;
        bgMusicManager.PlayMusic(song, 1, MusicFadeSeconds, MusicFadeSeconds);
    }
}
