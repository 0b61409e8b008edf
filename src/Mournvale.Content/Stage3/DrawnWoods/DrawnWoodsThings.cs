namespace Mournvale.Content;

/// <summary>The mementos that were left lying in the Drawn Woods.</summary>
public static class DrawnWoodsThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage3/DrawnWoods/things.svg");

    public static readonly MementoEntry GreenCrayon = new("green-crayon", Art["green-crayon"]);
    public static readonly MementoEntry FriendshipBracelet = new("friendship-bracelet", Art["friendship-bracelet"]);
}
