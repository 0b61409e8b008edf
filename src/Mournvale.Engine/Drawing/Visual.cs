namespace Mournvale.Engine;

/// <summary>A behaviour that is drawn while it is enabled.</summary>
public abstract class Visual : Behaviour
{
    /// <summary>A shape's or text's colour; a sprite's tint.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Higher orders are drawn on top, within the object's layer or group.</summary>
    public int Order { get; set; }

    /// <summary>What is drawn, in the owner's space.</summary>
    public abstract Rect LocalBounds { get; }

    public Rect Bounds => LocalBounds.Transformed(DrawingSpace(Owner.Matrix));

    /// <summary>The upright rectangle around what is drawn, in the space of one of the owner's ancestors.</summary>
    public Rect BoundsIn(SceneObject ancestor)
    {
        var matrix = Matrix3x2.Identity;
        for (var o = Owner; o != ancestor && o is not null; o = o.Parent)
            matrix *= o.LocalMatrix;
        return LocalBounds.Transformed(matrix);
    }

    /// <summary>The matrix that the visual draws with, given its owner's; particles and trails use the world's.</summary>
    internal virtual Matrix3x2 DrawingSpace(in Matrix3x2 owners) => owners;

    internal abstract void Draw(Painter painter, Color color);
}
