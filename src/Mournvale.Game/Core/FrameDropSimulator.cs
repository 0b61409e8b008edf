namespace Mournvale.Game;

/// <summary>A developer's tool that stalls the game at the press of a key, to try out a very long frame.</summary>
public sealed class FrameDropSimulator : Behaviour
{
    public float Seconds = 2;
    public char InputKey = 'Z';

    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(InputKey))
            Clock.Stall(Seconds);
    }
}
