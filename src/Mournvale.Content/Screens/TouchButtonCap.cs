namespace Mournvale.Content;

/// <summary>The picture of an on-screen button: small and faint until the player takes to the pointer.</summary>
public sealed class TouchButtonCap : Behaviour
{
    private const float IdleSize = 0.45f, PressedSize = 0.9f;
    private const float IdleOpacity = 0.16f, ReadyOpacity = 0.7f;
    private const float IdleDrop = 0.5f; // units towards the edge of the screen
    private const float ChangeRate = 7; // whole changes a second

    private float prominence;

    public required PointerButton Button { get; init; }

    private float Wanted => Input.LastDevice == InputDevice.Pointer ? 1 : 0;

    protected override void OnSwitchedOn() => Show(Wanted);

    protected override void OnLateFrame() => Show(Blend.Toward(prominence, Wanted, ChangeRate * Clock.RealDelta));

    private void Show(float share)
    {
        prominence = share;
        Owner.Scale = new(float.Lerp(IdleSize, Button.IsDown ? PressedSize : 1, share));
        Owner.Opacity = float.Lerp(IdleOpacity, Button.IsHovered ? 1 : ReadyOpacity, share);
        Owner.LocalY = -IdleDrop * (1 - share);
    }
}
