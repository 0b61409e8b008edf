namespace Mournvale.Content;

/// <summary>The mementos that the storm left lying on the moor.</summary>
public static class StormFrontThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage5/StormFront/things.svg");

    public static readonly MementoEntry HalfAPhoto = new("half-a-photo", Art["half-a-photo"]);
    public static readonly MementoEntry CarKeys = new("car-keys", Art["car-keys"]);
}
