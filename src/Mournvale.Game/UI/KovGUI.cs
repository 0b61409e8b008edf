namespace Mournvale.Game;

public class KovGUI : Behaviour
{
    public bool isShown { get; private set; }

    public virtual void Show() => isShown = true;

    public virtual void Hide() => isShown = false;
}
