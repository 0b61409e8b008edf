namespace Mournvale.Content;

/// <summary>The mementos that he finds on the moor when the storm has gone.</summary>
public static class BackwardMoorThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage5/BackwardMoor/things.svg");

    public static readonly MementoEntry TwoLeftGloves = new("two-left-gloves", Art["two-left-gloves"]);
    public static readonly MementoEntry OrderOfService = new("order-of-service", Art["order-of-service"]);
}
