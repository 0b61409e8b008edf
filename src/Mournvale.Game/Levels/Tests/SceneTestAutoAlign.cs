namespace Mournvale.Game;

/// <summary>Listens for a click, for a scene that lays out rows by hand; nothing is done with it.</summary>
public sealed class SceneTestAutoAlign : Behaviour
{
    public bool wasClicked { get; private set; }

    protected override void OnFrame() => wasClicked = Input.WasPressed(Button.Pointer);
}
