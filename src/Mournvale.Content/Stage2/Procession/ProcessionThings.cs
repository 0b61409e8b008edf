namespace Mournvale.Content;

/// <summary>The memento that lies by the way out, above the mourners' road.</summary>
public static class ProcessionThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage2/Procession/things.svg");

    public static readonly MementoEntry UnpostedPostcard = new("unposted_postcard", Art["postcard"]);
}
