namespace Mournvale.Game;

/// <summary>A pickup that reports "TokenTouched" to the level script above it.</summary>
public sealed class FeelingToken : Behaviour
{
    public required SceneObject icon;
    public bool isTriggered;

    public void Reset() => (isTriggered, icon.Active) = (false, true);

    public void Hide() => (isTriggered, icon.Active) = (true, false);

    protected override void OnTouchBegin(Collider other)
    {
        if (isTriggered || !other.IsHero())
            return;
        Hide();
        Owner.SendUp("TokenTouched", this);
    }
}
