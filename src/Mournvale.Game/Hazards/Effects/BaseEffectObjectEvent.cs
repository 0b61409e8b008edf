namespace Mournvale.Game;

/// <summary>A condition that shows or hides the <see cref="BaseEffectObject"/> on the same object.</summary>
public abstract class BaseEffectObjectEvent : Behaviour
{
    public EventType type;

    public enum EventType { Show, Hide }

    public abstract bool IsSatisfied();
}
