namespace Mournvale.Game;

/// <summary>Keeps the pieces of a hint, its children, side by side as their widths change.</summary>
public sealed class ControlNoteAutoAlign : Behaviour
{
    public Alignment alignment;
    public List<AutoAlignObject> objects = [];
    public float gap = 0.1f;
    public float gapLarger = 0.4f;

    /// <summary>Which part of the row lies on the origin. A row aligned right is laid from its last piece.</summary>
    public enum Alignment { Left, Right, Center }

    /// <summary>From the first piece to the last, in the row's own units.</summary>
    public float Width { get; private set; }

    public void Refresh()
    {
        float direction = alignment == Alignment.Right ? -1 : 1;
        float cursor = 0;
        for (int i = 0; i < objects.Count; i++)
        {
            var piece = objects[direction > 0 ? i : ^(i + 1)];
            piece.Refresh(Owner);
            piece.transform.LocalX += direction * (cursor + piece.bounds.Width / 2) - piece.bounds.Center.X;
            Width = cursor + piece.bounds.Width;
            cursor = Width + (piece.addGapToNext ? gapLarger : gap);
        }
        if (alignment != Alignment.Center)
            return;
        foreach (var piece in objects)
            piece.transform.LocalX -= Width / 2;
    }

    protected override void OnCreate() => Refresh();

    protected override void OnFrame() => Refresh();
}
