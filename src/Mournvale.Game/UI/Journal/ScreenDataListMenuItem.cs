/*
 * Draws one journal row; the base class calls UpdateVisual whenever the entry or selection
 * changes. Under the Opacity mask a locked entry keeps its name but turns faint, otherwise
 * question marks replace it.
 */
namespace Mournvale.Game;

/// <summary>A row of a journal list: an icon and a name.</summary>
public sealed class ScreenDataListMenuItem : ScreenDataMenuItem
{
    private const int LongestName = 19;
    private const int LettersKeptOfLongName = 17;
    private const float LockedAlpha = 0.3f;

    private static readonly Color TextColor = Color.Hex("#40494d");

    public required Label text;
    public ScreenDataListMenu.MaskType maskType;

    protected override ItemData? Revealed => maskType == ScreenDataListMenu.MaskType.Opacity ? itemData : base.Revealed;

    public override void UpdateVisual()
    {
        base.UpdateVisual();
        string name = Revealed?.ShownName ?? "??????";
        // A 20-letter name becomes 17 letters and three dots; one of 19 stays whole.
        text.Text = name.Length > LongestName ? name[..LettersKeptOfLongName] + "..." : name;
        icon.Alpha = Revealed is { isUnlocked: false } ? LockedAlpha : 1;
        text.Color = isSelected ? Color.White : TextColor.WithAlpha(icon.Alpha);
    }
}
