namespace Mournvale.Game;

/// <summary>The notice that a new memo lies in the journal.</summary>
public sealed class GrowlMemo : Growl
{
    /// <summary>The width of text that fits without drawing the paper further in, in units.</summary>
    public const float Room = 1.728f;

    public required SceneObject content;
    public required Label textNew, textPress;

    /// <summary>The memo that the notice on show is about, for the journal to open on.</summary>
    public MemoData? memo { get; private set; }

    public void Show(MemoData memo)
    {
        this.memo = memo;
        Show();
    }

    public override void Show()
    {
        content.LocalX = MakeRoom(Room, textNew, textPress);
        base.Show();
    }

    public override void Hide()
    {
        memo = null;
        base.Hide();
    }
}
