namespace Mournvale.Content;

/// <summary>The ledger page that lists the best scores.</summary>
public static class ScoreBoardSheet
{
    private const float RowHeight = 0.66f;

    private static readonly Template<HighScoreItem> Row = new("Row", row =>
    {
        row.AddRule(-2.4f, 2.4f, -RowHeight / 2);
        row.Add(new HighScoreItem
        {
            avatar = row.AddPortrait(-2.12f, 0, 0.52f),
            userName = row.AddTyped("", -1.72f, 0, 0.32f).FromLeft().Within(2.1f),
            score = row.AddTyped("", 1.72f, 0, 0.32f).FromRight().Within(1.25f),
            flagCountry = row.AddAt(2.13f, 0, new SpriteView(null)),
        });
    });

    /// <summary>A hidden board with room for eleven rows.</summary>
    public static HighScoreBoard AddScoreBoard(this SceneObject parent, float x, float y)
    {
        var sheet = parent.AddSheet(5.3f, 8.7f, x, y).Hidden();
        sheet.AddTitle("Top ten", 0, 3.75f, 0.55f);
        return sheet.Add(new HighScoreBoard
        {
            itemPrefab = Row,
            contentContainer = sheet.AddChild("Rows", 0, 2.9f),
            rowHeight = RowHeight,
        });
    }

    /// <summary>A square place for a player's picture, with a silhouette until there is one.</summary>
    public static PhotoView AddPortrait(this SceneObject parent, float x, float y, float side)
    {
        var frame = parent.AddSprite(OnlineServices.Art["silhouette"], x, y).Scaled(side);
        return frame.Add(new PhotoView(Rect.Around(Vector2.Zero, new(0.92f))));
    }
}
