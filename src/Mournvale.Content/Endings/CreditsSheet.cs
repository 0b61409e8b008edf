namespace Mournvale.Content;

/// <summary>The credits as a screen that any scene can lay over itself. It starts hidden.</summary>
public static class CreditsSheet
{
    public static readonly Template<ScreenCredits> Template = new("CreditsSheet", screen =>
    {
        screen.AsScreen(ScreenOrder.Journal).Hidden().AddColorSheet(Palette.Ink);
        var credits = CreditsColumn.Place(screen, x: 0);
        screen.AddHintLine((Control.UpDown, "Scroll"), (Control.Back, "Back")).OnPlate();
        screen.Add(new ScreenCredits { creditsContent = credits });
    });
}
