namespace Mournvale.Game;

// Stand-in.
public sealed class MyCheckPoint : Behaviour
{
    public void InitCheckPoint(Action doneAction) { }
}
