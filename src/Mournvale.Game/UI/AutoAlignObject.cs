namespace Mournvale.Game;

/// <summary>One piece of a row that a <see cref="ControlNoteAutoAlign"/> keeps tidy.</summary>
public sealed class AutoAlignObject(Visual renderer, bool addGapToNext = false)
{
    public Visual renderer { get; } = renderer;

    /// <summary>Whether the wider gap follows this piece.</summary>
    public bool addGapToNext { get; } = addGapToNext;

    public SceneObject transform => renderer.Owner;

    /// <summary>Where the piece is drawn, in the space of the row.</summary>
    public Rect bounds { get; private set; }

    public void Refresh(SceneObject row) => bounds = renderer.BoundsIn(row);
}
