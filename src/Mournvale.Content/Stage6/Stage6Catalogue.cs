namespace Mournvale.Content;

/// <summary>What the catalogue lists for Departures.</summary>
public static class Stage6Catalogue
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage6/catalogue.svg");
    private static readonly Sprite Snapshot = Art["snapshot"];

    public static readonly StageEntry Stage = new(6, "Departures", "Over the rooftops", "The letter")
    {
        Levels =
        [
            // The way to the last level leads through the stage card and the closing cinematic.
            new("6a", new(5, 15), Snapshot) { SceneName = SceneNames.PreLevel },
        ],
    };
}
