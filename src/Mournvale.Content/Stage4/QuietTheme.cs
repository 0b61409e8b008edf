namespace Mournvale.Content;

/// <summary>
/// The Quiet has no ground and nothing to stand on, so its theme only gives the colour behind the dark; its ground
/// pieces, which no level of it lays, are the dark itself.
/// </summary>
public static class QuietTheme
{
    private static readonly Sprite Dark = QuietBackdrop.Art["sky"];

    public static readonly Theme Afloat = new()
    {
        Sky = Color.Hex("#0d1030"),
        Masonry = Dark,
        Stone = Color.Hex("#0d1030"),
        WallEdge = Color.Hex("#272a6b"),
        TopEdge = HeroEffects.PaleTeal,
        Frieze = Dark,
        Ledge = Dark,
        Chain = Dark,
    };
}
