namespace Mournvale.Content;

/// <summary>The keepsake that floats down the wrong lane of Memory Lane.</summary>
public static class MemoryLaneThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage5/MemoryLane/things.svg");

    public static readonly MementoEntry TornJite = new("torn-jite", Art["torn-jite"]);
}
