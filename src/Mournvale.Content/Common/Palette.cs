namespace Mournvale.Content;

/// <summary>The colours that every stage shares.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#1a1526");
    public static readonly Color FadedInk = Color.Hex("#6f604c");
    public static readonly Color Bone = Color.Hex("#f6eedc");
    public static readonly Color Paper = Color.Hex("#efe2c2");

    /// <summary>In a level, only what kills carries this.</summary>
    public static readonly Color Danger = Color.Hex("#e8432e");

    public static readonly Color Gold = Color.Hex("#f2b544");
    public static readonly Color Teal = Color.Hex("#2f8f8a");
    public static readonly Color Plum = Color.Hex("#5a1f4d");
    public static readonly Color Lamplight = Color.Hex("#ffe3a3");
    public static readonly Color Firelight = Color.Hex("#ffb866");

    /// <summary>The lettering of the Office's signs.</summary>
    public static readonly Color Gilt = Color.Hex("#e2c48a");
}
