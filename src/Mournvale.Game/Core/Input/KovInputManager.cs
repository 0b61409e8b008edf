/*
 * Reads the buttons once a frame and passes them on in a fixed order: stage choice on a map, then
 * menus and cut-scenes, then a level's special action, then the jump. A step that takes a press
 * keeps it from later readers, so the order decides who gets it. Without a hero, or while the game
 * is paused, nothing is read.
 */
namespace Mournvale.Game;

/// <summary>What a level does with the action button at a scripted moment.</summary>
public delegate void KovInputManager_SpecialActionCallback();

/// <summary>
/// Turns buttons into jumps, pauses, cut-scene steps and the choice of a stage, wherever there is a hero.
/// </summary>
public class KovInputManager : Service<KovInputManager>
{
    public bool isMap;

    private KovInputManager_SpecialActionCallback? actionCallback;
    private bool isBlockingDefaultAction;

    protected override HookOrder HookOrder => HookOrder.Input;

    protected static KovGameManager Game => KovGameManager.InstanceKov;

    public static PellCharacter? GetPlayer() => Game.PlayerKov;

    public void SetSpecialActionCallback(KovInputManager_SpecialActionCallback? actionCallback,
        bool isBlockingDefaultAction) =>
        (this.actionCallback, this.isBlockingDefaultAction) = (actionCallback, isBlockingDefaultAction);

    public void ClearSpecialActionCallback() => SetSpecialActionCallback(null, false);

    protected override void OnFrame()
    {
        // On a map, entering a stage ends the frame's input here, so the same press cannot also
        // open a menu or start a jump.
        if (GetPlayer() is not { } hero || Game.Paused || isMap && TrySelectStage(hero, includeSpecial: true))
            return;

        ReadMenuButtons();
        // The delegate can outlive the behaviour that set it; it is dropped before it could be
        // called on a destroyed object.
        if (actionCallback?.Target is Behaviour { Exists: false })
            ClearSpecialActionCallback();
        if (Input.WasPressed(Button.Action))
            actionCallback?.Invoke();
        // mayStart is worked out after the callback has run, so the state that the callback leaves
        // behind decides.
        if (Game.CanMove && KovTouchInput.instance is not { IsSuspended: true })
            ReadJump(hero, mayStart: actionCallback is null || !isBlockingDefaultAction);
    }

    protected void ReadJump(PellCharacter hero, bool mayStart)
    {
        if (mayStart && Input.WasPressed(Button.Action))
            hero.JumpStart();
        // Heeded even when mayStart is false, so that a jump begun before the block can still end.
        if (Input.WasReleased(Button.Action))
            hero.JumpStop();
    }

    /// <summary>
    /// The press is taken last, only once a stage has been entered; otherwise OK stays available to
    /// the cut-scene check.
    /// </summary>
    protected bool TrySelectStage(PellCharacter hero, bool includeSpecial) =>
        Input.WasPressed(Button.OK) && Game.CanMove && !hero.IsJumping
        && World.Find<SceneMap>()?.EnterFocusedStage(includeSpecial) == true
        && Input.Take(Button.OK);

    private void ReadMenuButtons()
    {
        // The death card lies over a conversation, and the buttons are the card's meanwhile.
        if (KovGUIManager.Instance is { screenDead.isShown: true })
            return;

        // Read before the cut-scene branch can take the button, so the pause test below still sees
        // the press.
        bool isStartPressed = Input.WasPressed(Button.Start);
        var cutScenes = KovCutSceneManager.Instance;
        bool isInCutScene = cutScenes.isPlaying;
        if (isInCutScene && Input.TakeAny(Button.OK, Button.Pointer))
            cutScenes.CallProceedCutScene();
        else if (isInCutScene && Input.Take(Button.Start))
            cutScenes.CallOnCutSceneStop();

        if (KovGUIManager.Instance is null || KovLevelManager.InstanceKov.cameraKov.isCinematicMode)
            return;
        if (isStartPressed && Game.canBePaused)
        {
            Input.Take(Button.Start);
            Game.Pause(KovGameManager.PauseType.Pause);
        }
        else if (!isInCutScene && Game.canViewData && Input.Take(Button.Journal))
        {
            Game.Pause(KovGameManager.PauseType.Data);
        }
    }
}
