namespace Mournvale.Content;

/// <summary>The credits, rising over the rooftops on the way to the last certificate.</summary>
public sealed class CreditsScene() : SceneDefinition(SceneNames.Credits)
{
    /// <summary>With the closing fade, the length of the song.</summary>
    private const float RollSeconds = 65;

    private const float ColumnX = 4.4f; // units

    public override void Build(SceneObject root)
    {
        root.AddRooftops();
        var skipHint = root.AddSkipHint();
        skipHint.LocalX = -ColumnX;
        root.Add(new SceneCredits
        {
            song = Assets.Music("Music/credits.score"),
            credits = CreditsColumn.Place(root.AddScreen("Roll", ScreenOrder.Page), ColumnX),
            duration = RollSeconds,
            controlNote = skipHint,
            screenFader = root.AddFader(),
            nextSceneName = SceneNames.EndingEnding,
        });
    }
}
