namespace Mournvale.Content;

/// <summary>What was left floating on the Still Water.</summary>
public static class StillWaterThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage4/StillWater/things.svg");

    public static readonly MementoEntry BlackTie = new("black-tie", Art["black-tie"]);
}
