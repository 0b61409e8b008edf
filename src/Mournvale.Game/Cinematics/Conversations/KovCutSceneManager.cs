namespace Mournvale.Game;

/// <summary>Tells of the cut-scene that the player is skipping.</summary>
public delegate void KovCutSceneManager_CutSceneStop(CutScene cutScene);

/// <summary>Holds the one cut-scene that a level is playing, and hands it the player's proceed and skip.</summary>
/// <remarks>It outlives its scene until a newer one wakes. A level plays, waits for the end, and then stops.</remarks>
public sealed class KovCutSceneManager : Behaviour
{
    public event KovCutSceneManager_CutSceneStop? OnCutSceneStop;

    public static KovCutSceneManager Instance =>
        World.Current.Published<KovCutSceneManager>()
        ?? World.Current.Find<KovCutSceneManager>()
        ?? World.Current.Persistent.AddAt(0, 0, new KovCutSceneManager());

    /// <summary>True from <see cref="PlayCutScene"/> to <see cref="StopCutScene"/>, also past the last line.</summary>
    public bool isPlaying { get; set; }

    public CutScene? activeCutScene { get; private set; }

    /// <summary>Starts a cut-scene in place of the active one. In a speed run it is complete when this returns.</summary>
    public void PlayCutScene(CutScene cutScene)
    {
        if (cutScene != activeCutScene)
        {
            activeCutScene?.StopCutScene();
            activeCutScene = cutScene;
            cutScene.StartCutScene();
        }
        ShowSkipHint(cutScene.isSkippable);
        isPlaying = true;
        if (Globals.isSpeedRunMode)
            StopCutScene();
    }

    public void StopCutScene()
    {
        if (activeCutScene is { Exists: true })
            activeCutScene.StopCutScene();
        (activeCutScene, OnCutSceneStop, isPlaying) = (null, null, false);
        ShowSkipHint(false);
    }

    public void CallProceedCutScene()
    {
        if (activeCutScene is { isActive: true })
            activeCutScene.Proceed();
    }

    /// <summary>The player's skip. Returns whether there was a cut-scene that could be skipped.</summary>
    public bool CallOnCutSceneStop()
    {
        if (activeCutScene is not { isSkippable: true })
            return false;
        OnCutSceneStop?.Invoke(activeCutScene);
        StopCutScene();
        Effects.Play(CutScene.SkipSound);
        return true;
    }

    protected override void OnCreate()
    {
        World.Published<KovCutSceneManager>()?.Owner.Destroy();
        World.Publish(this);
        Owner.Persist();
    }

    protected override void OnFrame()
    {
        // A cut-scene that went with its scene must not keep the player's buttons in the next one.
        if (activeCutScene is { Exists: false })
            StopCutScene();
    }

    private static void ShowSkipHint(bool isShown) => KovGUIManager.Instance?.GUI?.controlNoteSkip?.Active = isShown;
}
