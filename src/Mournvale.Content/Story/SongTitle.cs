namespace Mournvale.Content;

/// <summary>The luggage tag that names a song as it begins, tied on at the top left of the screen.</summary>
public static class SongTitle
{
    private const float Height = 1.3f, Tilt = 2; // units, degrees

    /// <summary>
    /// The tag, hidden until a script shows it, with the texts "<paramref name="texts"/>/Song" and
    /// "<paramref name="texts"/>/SongNote" under each other.
    /// </summary>
    public static SceneObject AddSongTitle(this SceneObject root, string texts, float width = 5.6f, float x = -6.3f,
        float y = 3.2f)
    {
        var card = root.AddScreen("SongTitle", ScreenOrder.Notices);
        var tag = card.AddTag(width, Height, x, y).Turned(Tilt);
        tag.AddTitle(root.World.Texts[$"{texts}/Song"], 0.25f, 0.2f, 0.56f);
        tag.AddTyped(root.World.Texts[$"{texts}/SongNote"], 0.25f, -0.32f, 0.3f).In(Palette.FadedInk);
        return card;
    }
}
