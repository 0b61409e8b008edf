namespace Mournvale.Game;

/// <summary>
/// A scene's on-screen controls. They also steer for the keyboard and gamepad, so hiding them stops all three.
/// </summary>
public sealed class KovTouchInput : Behaviour
{
    public required SceneObject inputView;

    /// <summary>The map's play button.</summary>
    public SceneObject? btPlay;

    public MyCheckPoint? checkPoint;

    /// <summary>Seconds before the buttons first appear.</summary>
    public float timeShow = 2;

    public static KovTouchInput? instance => World.Current.Published<KovTouchInput>();

    /// <summary>The held on-screen button: -1 left, 0 none, 1 right.</summary>
    public int direction { get; private set; }

    /// <summary>Whether a prompt, a cut-scene or the death card has taken the controls away.</summary>
    public bool IsSuspended { get; private set; }

    protected override HookOrder HookOrder => HookOrder.Input;

    private static PellCharacter? FreeHero =>
        KovGameManager.InstanceKov is { CanMove: true, Paused: false } ? KovInputManager.GetPlayer() : null;

    public void OnLeftDown() => direction = -1;

    public void OnLeftUp() => direction = 0;

    public void OnRightDown() => direction = 1;

    public void OnRightUp() => direction = 0;

    public void OnJumpDown() => FreeHero?.JumpStart();

    public void OnJumpUp() => FreeHero?.JumpStop();

    public void OnStartClick() => World.Find<SceneMap>()?.EnterFocusedStage(includeSpecial: true);

    public void SetUIVisible(bool value) => (inputView.Active, IsSuspended, direction) = (value, !value, 0);

    protected override void OnCreate()
    {
        World.Publish(this);
        inputView.Active = false;
    }

    protected override void OnFirstFrame() => CallAfter(timeShow, () => inputView.Active = !IsSuspended);

    protected override void OnFrame()
    {
        FreeHero?.SetHorizontalMove(IsSuspended ? 0 : direction != 0 ? direction : Input.Horizontal);
        FreeHero?.SetVerticalMove(IsSuspended ? 0 : Input.Vertical);
    }
}
