namespace Mournvale.Content;

/// <summary>The mementos that he carried down into the caves.</summary>
public static class LastWordThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage5/LastWord/things.svg");

    public static readonly MementoEntry DraftReply = new("draft-reply", Art["draft-reply"]);
    public static readonly MementoEntry DebatingCup = new("debating-cup", Art["debating-cup"]);
}
