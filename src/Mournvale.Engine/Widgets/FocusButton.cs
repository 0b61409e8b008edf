namespace Mournvale.Engine;

/// <summary>An on-screen button that is chosen by a click or, while it has its group's focus, by OK.</summary>
public sealed class FocusButton(Rect area) : Behaviour
{
    public Action? Chosen { get; set; }

    /// <summary>Told whether the button has the focus, each time that changes.</summary>
    public Action<bool>? FocusChanged { get; set; }

    internal Vector2 Middle => Vector2.Transform(area.Center, Owner.Matrix);

    protected override void OnCreate() => Owner.Add(new PointerButton(area)
    {
        Entered = TakeFocus,
        Pressed = TakeFocus,
        Clicked = () => Chosen?.Invoke(),
    });

    private void TakeFocus() => Owner.FindAbove<FocusGroup>()?.Focus(this);
}
