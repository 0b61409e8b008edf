namespace Mournvale.Game;

/// <summary>Knows the current hero, whether he may move and whether the game is paused.</summary>
public sealed class KovGameManager : Service<KovGameManager>
{
    /// <summary>The pause screen, or the journal.</summary>
    public enum PauseType { Pause, Data }

    public bool canBePaused = true;
    public bool canViewData = true;

    /// <summary>Whether the frozen hero hangs in the air where the freeze caught him, rather than falling.</summary>
    public bool isStaticFloating { get; private set; }

    public static KovGameManager InstanceKov => Instance;

    /// <summary>The hero of the running scene, if it has one.</summary>
    public PellCharacter? PlayerKov { get => field is { Exists: true } ? field : null; set; }

    public bool Paused { get; private set; }
    public PauseType pauseType { get; private set; }

    /// <summary>Whether the hero obeys the player.</summary>
    public bool CanMove { get; private set; } = true;

    private KovLevelManager? LevelManager => World.Published<KovLevelManager>();

    public void Reset() => (Paused, CanMove, isStaticFloating, Clock.Scale) = (false, true, false, 1);

    public void SetTimeScale(float newTimeScale) => Clock.Scale = newTimeScale;

    public void ResetTimeScale() => Clock.Scale = 1;

    /// <summary>Opens one of the two pauses; asking for the one that is open closes it.</summary>
    public void Pause(PauseType type = PauseType.Pause)
    {
        if (!(type == PauseType.Pause ? canBePaused : canViewData) || LevelManager is not { isLevelTransition: false }
            || KovGUIManager.Instance is not { } screens)
            return;
        if (Paused && type == pauseType)
        {
            UnPause();
            return;
        }

        if (!Paused)
        {
            SetTimeScale(0);
            Paused = true;
            Effects.PauseAll();
            BGMusicManager.Instance.PauseMusic();
            LevelManager.cameraKov.Pause();
        }
        (KovGUI closing, KovGUI opening) = type == PauseType.Pause
            ? ((KovGUI)screens.screenData, (KovGUI)screens.screenPause)
            : (screens.screenPause, screens.screenData);
        closing.Hide();
        opening.Show();
        pauseType = type;
    }

    public void UnPause()
    {
        ResetTimeScale();
        Paused = false;
        Effects.ResumeAll();
        KovGUIManager.Instance?.screenPause.Hide();
        KovGUIManager.Instance?.screenData.Hide();
        LevelManager?.cameraKov.UnPause();
        BGMusicManager.Instance.ResumeMusic();
    }

    /// <summary>Takes the hero out of the player's hands. He keeps his physics, and a script may still walk him.</summary>
    public void FreezeCharacter()
    {
        PlayerKov?.SetHorizontalMove(0);
        PlayerKov?.SetVerticalMove(0);
        CanMove = false;
    }

    /// <summary>Freezes the hero, and lets a flying hero hang in the air until he is let go.</summary>
    public void FreezeCharacter(bool isStaticFloating)
    {
        FreezeCharacter();
        this.isStaticFloating = isStaticFloating;
    }

    public void UnFreezeCharacter() => (CanMove, isStaticFloating) = (true, false);
}
