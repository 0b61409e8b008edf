/*
 * Puts the title screen together: the landscape, then a page with the logo, the signboard menu and
 * the key hints, then the exit pop-up and the fader. Apart from the landscape, Build hands them to
 * one SceneMainMenu through its fields. The page is a screen of its own, so only the shared
 * SignpostX keeps the boards in line with the post.
 */
namespace Mournvale.Content;

/// <summary>The title screen: the game's name in the night sky, and the menu on a signpost.</summary>
public sealed class TitleScene() : SceneDefinition(SceneNames.MainMenu)
{
    private const float BoardPitch = 1.05f; // units

    private static readonly SpriteSheet Logo = Assets.Sheet("FrontEnd/Title/logo.svg");

    /// <summary>It plays on through the save slots.</summary>
    public static SoundClip Song => Assets.Music("Music/title.score");

    public override void Build(SceneObject root)
    {
        root.AddTitleLandscape();
        var page = root.AddScreen("Title", ScreenOrder.Page);
        root.Add(new SceneMainMenu
        {
            song = Song,
            title = AddLogo(page, -3.55f, 2.55f),
            menuSelector = AddSignboards(page, TitleLandscape.SignpostX + 1.1f, -1.4f),
            controlNote = page.AddHints(-8.9f, Stationery.HintLine, ControlNoteAutoAlign.Alignment.Left,
                (Control.UpDown, "Choose"), (Control.Confirm, "Confirm"), (Control.Back, "Quit")),
            popupConfirmExit = root.AddPopUp("Leaving already?",
                "Your business will be kept unfinished for you.", "Quit", "Stay"),
            screenFader = root.AddFader(),
        });
    }

    private static SceneObject AddLogo(SceneObject page, float x, float y)
    {
        var title = page.AddChild("Logo", x, y);
        var watch = title.AddSprite(Logo["logo"]).AddChild("Watch", -2.352f, 0.464f);
        watch.AddSprite(Logo["short-hand"]).Turned(60).Spins(-3);
        // Twelve times the speed of the short hand, 36 against 3, as on a real clock, so the two
        // keep agreeing on the time.
        watch.AddSprite(Logo["long-hand"]).Spins(-36);
        title.AddSprite(Atmosphere.Art["spark"], 1.75f, 1.78f).Glimmers(0, period: 3.7f).Spins(40);
        title.AddTitle("The Office of Unfinished Business", 0, -1.3f, 0.5f).OverScenery();
        return title;
    }

    private static MenuSelector AddSignboards(SceneObject page, float x, float y)
    {
        var boards = page.AddChild("Signboards", x, y).Turned(1.5f);
        boards.AddTag(4, 0.92f, 0.15f, 0, pointsRight: true);
        boards.AddTag(4, 0.92f, 0.15f, -BoardPitch, pointsRight: true);
        var menu = boards.AddMenu(0, 0, new(Width: 3.1f, RowHeight: 0.76f),
            ("Continue", nameof(SceneMainMenu.MenuContinueSelected)),
            ("Save slots", nameof(SceneMainMenu.MenuSaveSlotsSelected)));
        // Rows are 0.76 high but the boards hang 1.05 apart, so the second entry is moved onto its
        // board by hand. A third would need its own tag and a LocalY of -2 × 1.05 = -2.1.
        menu.menus[1].Owner.LocalY = -BoardPitch;
        return menu;
    }
}
