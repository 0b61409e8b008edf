namespace Mournvale.Content;

/// <summary>The mementos that came down with the leaves of the great tree.</summary>
public static class FallingLeafThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage3/FallingLeaf/things.svg");

    public static readonly MementoEntry PaperAeroplane = new("paper-aeroplane", Art["paper-aeroplane"]);
    public static readonly MementoEntry SycamoreSeed = new("sycamore-seed", Art["sycamore-seed"]);
}
