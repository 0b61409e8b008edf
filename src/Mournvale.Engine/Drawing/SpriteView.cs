namespace Mournvale.Engine;

/// <summary>Draws a sprite with its pivot on the object's origin.</summary>
public sealed class SpriteView(Sprite? sprite) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>When set, the sprite fills this local rectangle: stretched (a rim keeps its shape), or tiled.</summary>
    public Rect? Area { get; set; }

    /// <summary>Repeats the sprite over <see cref="Area"/> from its top left corner.</summary>
    public bool IsTiled { get; set; }

    /// <summary>
    /// Scales the sprite in proportion, to the largest size that fits in the middle of <see cref="Area"/>.
    /// </summary>
    public bool IsFitted { get; set; }

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool IsGlow { get; set; }

    /// <summary>When set, the sprite shows only where that other sprite is drawn, like a stain on it.</summary>
    public SpriteView? ConfinedTo { get; set; }

    public override Rect LocalBounds => IsFitted && Area is { } box && Sprite is { Size: var size }
        ? Rect.Around(box.Center, size * Math.Min(box.Width / size.X, box.Height / size.Y))
        : Area ?? Sprite?.Bounds ?? default;

    internal override void Draw(Painter painter, Color color)
    {
        if (ConfinedTo is not { } host)
        {
            DrawPlain(painter, color, IsGlow ? Painter.Mix.Add : Painter.Mix.Cover);
            return;
        }
        if (!host.IsOn || !Matrix3x2.Invert(Owner.Matrix, out var worldToOwn))
            return;

        var own = painter.Matrix;
        painter.BeginStain(LocalBounds);
        painter.Matrix = host.Owner.Matrix * worldToOwn * own;
        host.DrawPlain(painter, host.Color, Painter.Mix.Cover);
        painter.Matrix = own;
        DrawPlain(painter, color, Painter.Mix.Stain);
        painter.End();
    }

    private void DrawPlain(Painter painter, Color color, Painter.Mix mix)
    {
        if (Sprite is null)
            return;
        if (IsTiled)
            painter.Tile(Sprite, LocalBounds, color, mix);
        else if (Area is { } area && Sprite.Rim > 0 && !IsFitted)
            painter.Frame(Sprite, area, color);
        else
            painter.Stretch(Sprite, LocalBounds, color, mix);
    }
}
