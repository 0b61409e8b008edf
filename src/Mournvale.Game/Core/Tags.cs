namespace Mournvale.Game;

/// <summary>The tags by which the rules find things in a scene.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string MainCamera = "MainCamera";
    public const string LevelBounds = "LevelBounds";
}
