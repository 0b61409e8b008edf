namespace Mournvale.Game;

/// <summary>The notice that a new memo lies in the journal.</summary>
public sealed class GrowlMemo : Growl
{
    /// <summary>The width of text that fits without drawing the paper further in, in units.</summary>
    public const float Room = 1.728f;

    public required SceneObject content;
    public required Label textNew, textPress;

    public override void Show()
    {
        content.LocalX = MakeRoom(Room, textNew, textPress);
        base.Show();
    }
}
