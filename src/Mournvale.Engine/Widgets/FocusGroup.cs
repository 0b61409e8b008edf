namespace Mournvale.Engine;

/// <summary>Moves the focus among the <see cref="FocusButton"/>s below it, by where they lie on the screen.</summary>
public sealed class FocusGroup : Behaviour
{
    /// <summary>How much more a step aside counts than a step ahead, so that rows and columns are followed.</summary>
    private const float SidewaysCost = 3;
    private const float LeastStep = 0.05f; // units

    public FocusButton? Focused { get; private set; }

    public void Focus(FocusButton? button)
    {
        if (button == Focused)
            return;
        Focused?.FocusChanged?.Invoke(false);
        Focused = button;
        button?.FocusChanged?.Invoke(true);
    }

    protected override void OnFrame()
    {
        if (Focused is not { IsOn: true })
            Focus(Owner.Find<FocusButton>(activeOnly: true));
        if (Focused is null)
            return;

        if (Input.Take(Button.OK))
            Focused.Chosen?.Invoke();
        else if (Input.Take(Button.Left))
            Step(Focused.Middle, -Vector2.UnitX);
        else if (Input.Take(Button.Right))
            Step(Focused.Middle, Vector2.UnitX);
        else if (Input.Take(Button.Up))
            Step(Focused.Middle, Vector2.UnitY);
        else if (Input.Take(Button.Down))
            Step(Focused.Middle, -Vector2.UnitY);
    }

    private void Step(Vector2 from, Vector2 direction)
    {
        var nearest = Owner.FindAll<FocusButton>(activeOnly: true)
            .Where(button => button.IsOn && Ahead(button) > LeastStep)
            .MinBy(button => Ahead(button) + SidewaysCost * (button.Middle - from - direction * Ahead(button)).Length());
        Focus(nearest ?? Focused);

        float Ahead(FocusButton button) => Vector2.Dot(button.Middle - from, direction);
    }
}
