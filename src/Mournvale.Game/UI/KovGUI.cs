namespace Mournvale.Game;

/// <summary>A screen that is shown and hidden as a whole, with a pop and a dimming that also play while paused.</summary>
public class KovGUI : Behaviour
{
    private const float PopStartScale = 0.95f;
    private const float PopSeconds = 0.4f;
    private const float DimAlpha = 0.65f;
    private const float DimSeconds = 0.3f;
    private const int OrdersPerLayer = 10;

    /// <summary>The backdrop that dims whatever lies behind the screen.</summary>
    public Visual? overlay;

    /// <summary>The panel that pops in.</summary>
    public SceneObject? content;

    public bool isShown { get; private set; }

    public virtual void Show()
    {
        Owner.Active = true;
        if (content is not null)
        {
            content.StopTweens();
            content.Scaled(PopStartScale).ScaleTo(1, Timing.Real(PopSeconds, Ease.OutBack));
        }
        if (overlay is not null)
        {
            overlay.Alpha = 0;
            overlay.FadeTo(DimAlpha, Timing.Real(DimSeconds));
        }
        isShown = true;
    }

    public virtual void Hide()
    {
        Owner.Active = false;
        isShown = false;
    }

    /// <summary>Moves the whole screen above those of lower layers, keeping the order within it.</summary>
    public virtual void ChangeLayer(int layer)
    {
        if (Owner.GroupOrder is not null)
        {
            Owner.GroupOrder = layer;
            return;
        }
        foreach (var visual in Owner.FindAll<Visual>())
            visual.Order = layer * OrdersPerLayer + visual.Order % OrdersPerLayer;
    }
}
