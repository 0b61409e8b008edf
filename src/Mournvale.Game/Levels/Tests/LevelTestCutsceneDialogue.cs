namespace Mournvale.Game;

/// <summary>A level that plays one conversation at the start of every life, to try a cut-scene again and again.</summary>
public sealed class LevelTestCutsceneDialogue : Level
{
    public required CutScene cutScene;

    public override void Reset()
    {
        base.Reset();
        StopRoutine(nameof(CutSceneCo));
        Run(nameof(CutSceneCo), CutSceneCo());
    }

    // Nothing happens from frame to frame; the level is only its conversation.
    protected override void OnFrame() { }

    private IEnumerator<Wait> CutSceneCo()
    {
        gameManager.FreezeCharacter();
        camera.StartCinematicMode();
        yield return Wait.Until(() => player.controller.IsGrounded);
        KovCutSceneManager.Instance.PlayCutScene(cutScene);
        yield return Wait.Until(() => cutScene.isCompleted);

        // The hero is handed back, so that he can walk into harm and hear it all again.
        KovCutSceneManager.Instance.StopCutScene();
        camera.StopCinematicMode(true);
        gameManager.UnFreezeCharacter();
    }
}
