namespace Mournvale.Content;

/// <summary>The mementos that have dripped down into the caves.</summary>
public static class DripstoneCavesThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage5/DripstoneCaves/things.svg");

    public static readonly MementoEntry TuningFork = new("tuning-fork", Art["tuning-fork"]);
    public static readonly MementoEntry HymnSheet = new("hymn-sheet", Art["hymn-sheet"]);
}
