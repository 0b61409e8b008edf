/*
 * Defines the template for the options screen: a hidden overlay and folder, with the settings page
 * and the controls page as its two panels. Each page is made by AddPage, then filled by its own
 * class, which returns the panel. The tabs come last because they need the finished ScreenOptions.
 */
namespace Mournvale.Content;

/// <summary>The options: a folder with a form of settings and a leaflet on the controls.</summary>
public static class OptionsFolder
{
    /// <summary>
    /// The page leaves 0.4 of the folder at each side and 0.35 above and below.
    /// </summary>
    public const float PageWidth = 15.8f, PageHeight = 7.6f;

    private const float FolderWidth = 16.6f, FolderHeight = 8.3f;

    public static readonly SpriteSheet Art = Assets.Sheet("FrontEnd/Options/options.svg");

    public static readonly Template<ScreenOptions> Template = new("Options", screen =>
    {
        var overlay = screen.AsScreen(ScreenOrder.Journal).Hidden().AddOverlay();
        var folder = screen.AddFolder(FolderWidth, FolderHeight, 0, 0.05f);
        var options = screen.Add(new ScreenOptions
        {
            overlay = overlay,
            content = folder,
            panels =
            [
                SettingsPage.Fill(AddPage(folder, (Control.UpDown, "Choose"), (Control.LeftRight, "Change"))),
                ControlsPage.Fill(AddPage(folder, (Control.LeftRight, "Gamepad or keyboard"))),
            ],
        });
        folder.AddTabs(options, FolderHeight / 2);
    });

    private static SceneObject AddPage(SceneObject folder, params (Control, string)[] hints)
    {
        var page = folder.AddSheet(PageWidth, PageHeight);
        // Back closes each page's list of hints, so callers pass only their own.
        page.AddHintLine([.. hints, (Control.Back, "Back")]);
        return page;
    }
}
