namespace Mournvale.Content;

/// <summary>The game's three typefaces.</summary>
public static class Fonts
{
    public static readonly Typeface Title = new("im-fell-english-sc-latin-400-normal.woff");

    /// <summary>For dialogue, menus and the journal.</summary>
    public static readonly Typeface Book = new(
        "alegreya-latin-400-normal.woff", "alegreya-latin-700-normal.woff", "alegreya-latin-400-italic.woff");

    /// <summary>For forms, numbers and timers.</summary>
    public static readonly Typeface Typewriter = new("special-elite-latin-400-normal.woff");
}
