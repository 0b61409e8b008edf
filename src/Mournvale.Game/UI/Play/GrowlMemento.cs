namespace Mournvale.Game;

/// <summary>The notice that counts down the moments which the hero must survive to keep a memento.</summary>
public sealed class GrowlMemento : Growl
{
    /// <summary>The width of text that fits without drawing the paper further in, in units.</summary>
    public const float Room = 2.456f;

    private const float SlideInSeconds = 1;

    public required SceneObject content, panelTimer, panelObtained, clockHand;
    public required SpriteView icon;
    public required Label text, textMemento, textPress;
    public required Readout textTimer;
    public required Template Effect;

    private MementoData? shown;

    /// <summary>The memento that the notice on show says was kept, for the journal to open on.</summary>
    public MementoData? keptMemento { get; private set; }

    public void Show(MementoData memento)
    {
        (shown, keptMemento) = (memento, null);
        (panelTimer.Active, panelObtained.Active) = (true, false);
        icon.Sprite = memento.icon;
        content.LocalX = MakeRoom(Room, text, textTimer, textMemento, textPress);
        Owner.GlideToLocalX(0, new(SlideInSeconds, Ease.OutBack));
    }

    /// <summary>Shows that <paramref name="t"/> of <paramref name="totalT"/> seconds are left.</summary>
    public void UpdateTimer(float t, float totalT)
    {
        textTimer.Write("");
        textTimer.Append(t, "0.0#");
        textTimer.Append("s");
        clockHand.LocalAngle = (totalT - t) / totalT * -360;
    }

    public void ObtainMemento()
    {
        keptMemento = shown;
        (panelTimer.Active, panelObtained.Active) = (false, true);
        Pool.Take(Effect, parent: icon.Owner);
    }

    public override void Hide()
    {
        (shown, keptMemento) = (null, null);
        base.Hide();
    }
}
