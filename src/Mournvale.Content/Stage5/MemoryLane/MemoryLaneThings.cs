namespace Mournvale.Content;

/// <summary>The keepsakes that float down the wrong lanes of Memory Lane.</summary>
public static class MemoryLaneThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage5/MemoryLane/things.svg");

    public static readonly MementoEntry MusicBoxKey = new("music-box-key", Art["music-box-key"]);
    public static readonly MementoEntry TornJite = new("torn-jite", Art["torn-jite"]);
}
