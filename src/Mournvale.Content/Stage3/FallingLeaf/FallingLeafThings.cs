namespace Mournvale.Content;

/// <summary>What crawls along the great tree's boughs, and the mementos that came down with its leaves.</summary>
public static class FallingLeafThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage3/FallingLeaf/things.svg");

    public static readonly MementoEntry PaperAeroplane = new("paper-aeroplane", Art["paper-aeroplane"]);
    public static readonly MementoEntry SycamoreSeed = new("sycamore-seed", Art["sycamore-seed"]);

    /// <summary>A caterpillar 1.2 long, standing on its pivot and facing right: low enough to be jumped over.</summary>
    public static readonly Hazard SmallTalk = new(new ObstacleEntry("small_talk", Art["caterpillar"]))
    {
        HitShape = Collider.Box(new Rect(-0.55f, 0, 0.55f, 0.45f)),
        Details = caterpillar => caterpillar.Bobs(0.03f, 0.4f),
        LoopSound = "sfx_small_talk_murmurs",
    };
}
