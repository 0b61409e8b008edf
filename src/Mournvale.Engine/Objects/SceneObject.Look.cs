namespace Mournvale.Engine;

// How a subtree is drawn. Drawing goes by layer, then by order, then by place in the tree: later is on top.
public sealed partial class SceneObject
{
    /// <summary>
    /// The layer of this subtree; without one it takes its parent's, and at last <see cref="SortLayer.Play"/>.
    /// </summary>
    public SortLayer? Layer { get; set; }

    /// <summary>When set, the subtree is drawn as one piece with this order; orders inside count only inside.</summary>
    public int? GroupOrder { get; set; }

    /// <summary>Multiplies the alpha of everything in the subtree.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>When set, the subtree is drawn as one piece and only inside this local rectangle.</summary>
    public Rect? Clip { get; set; }

    /// <summary>How much of the camera's travel the subtree shares: 0 stays with the world, 1 with the camera.</summary>
    public Vector2 Parallax { get; set; }

    /// <summary>Whether the subtree lies on the screen's own 19.2 by 10.8 stage, untouched by the camera.</summary>
    public bool IsOnScreen => Layer is { } layer ? layer >= SortLayer.Screen : Parent is { IsOnScreen: true };
}
