/*
 * Builds the journal screen and its five pages. Build lays down the folder, then calls one Add
 * method per page; each makes its page under that folder with the shared helpers and returns the
 * panel component that holds the fields to be filled in. Four pages pair a menu with a paper for
 * the chosen entry, while the statistics page has no menu. The tabs come last, from the ScreenData
 * that holds the panels.
 */
namespace Mournvale.Content;

/// <summary>Pell's case folder: five tabbed pages, each an index on the left and a paper on the right.</summary>
public static partial class Journal
{
    private const float FolderWidth = 16.6f, FolderHeight = 8.2f;
    private const float PaperHeight = 7.6f;
    private const float IndexWidth = 6.5f, IndexX = -4.7f;
    /// <summary>
    /// The index covers -7.95 to -1.45 and the paper -0.95 to 7.95, inside a folder that reaches
    /// 8.3 to either side. The spine at -1.2 lies in the gap between them, so a change to one of
    /// these numbers needs a look at the others.
    /// </summary>
    private const float DetailWidth = 8.9f, DetailX = 3.5f;
    private const float TextWidth = 7.6f;

    private static readonly SpriteSheet Art = Assets.Sheet("Screens/Journal/journal.svg");

    public static readonly Template<ScreenData> Screen = new("Journal", Build);

    private static void Build(SceneObject screen)
    {
        screen.AsScreen(ScreenOrder.Journal);
        var overlay = screen.AddOverlay();
        var folder = screen.AddFolder(FolderWidth, FolderHeight, 0, -0.05f);
        folder.AddSprite(Art["spine"], -1.2f);
        var journal = screen.Add(new ScreenData
        {
            overlay = overlay,
            content = folder,
            hideOnButtonCancel = true,
            panels =
            [
                AddAchievements(folder), AddMementos(folder), AddMemos(folder), AddObstacles(folder),
                AddStatistics(folder),
            ],
        });
        // AddTabs is handed the ScreenData, so it has to wait until the panels are in it. Half the
        // height, 4.1, is the folder's upper edge.
        folder.AddTabs(journal, FolderHeight / 2);
    }

    /// <summary>
    /// The icon's box is 2.7 high about 1.65, so it reaches down to 0.3 and stays clear of the
    /// title at -0.45.
    /// </summary>
    private static ScreenDataPanel AddAchievements(SceneObject folder)
    {
        var page = AddPage(folder, Control.UpDown);
        var list = AddList(AddIndex(page, "Commendations"));
        var paper = page.AddCertificate(DetailWidth, PaperHeight, DetailX).Turned(-0.6f);
        paper.AddSprite(Art["laurel"], 0, 1.55f);
        var (title, description) = AddCaption(paper);
        return page.Add(new ScreenDataPanelAchievements
        {
            name = "Achievements",
            listMenu = list,
            itemIcon = paper.AddFitted(Art["unknown"], 2.7f, 2.7f, 0, 1.65f),
            itemTitle = title,
            itemDescription = description,
            textDescriptionCharsPerLine = CaptionLetters,
        });
    }

    private static ScreenDataPanel AddMementos(SceneObject folder)
    {
        var page = AddPage(folder, Control.UpDown);
        var list = AddList(AddIndex(page, "Personal Effects"));
        var paper = page.AddSheet(DetailWidth, PaperHeight, DetailX).Turned(0.5f);
        // The icon hangs on the mount and the mount on the paper, so their turns add up: 0.5 - 2.5
        // = -2 for the keepsake.
        var mount = paper.AddSprite(Art["keepsake-mount"], 0, 1.8f).Turned(-2.5f);
        var (title, description) = AddCaption(paper);
        return page.Add(new ScreenDataPanelMemento
        {
            name = "Mementos",
            listMenu = list,
            itemIcon = mount.AddFitted(Art["unknown"], 2.3f, 2.3f),
            itemTitle = title,
            itemDescription = description,
            textDescriptionCharsPerLine = CaptionLetters,
        });
    }

    private static ScreenDataPanel AddMemos(SceneObject folder)
    {
        const float Left = -TextWidth / 2, Right = TextWidth / 2;
        var page = AddPage(folder, Control.UpDown);
        var list = AddList(AddIndex(page, "Case Notes"));
        var paper = page.AddSheet(DetailWidth, PaperHeight, DetailX).Turned(-0.5f);
        paper.AddSprite(Stationery.Art["cup-ring"], 2.7f, -2.5f);
        paper.AddSprite(Art["letterhead"], Left + 0.6f, 2.85f);
        paper.AddTitle("Memorandum", Left + 1.5f, 3.05f, 0.7f).FromLeft();
        paper.AddProse("From the desk of the Grim Reaper", Left + 1.5f, 2.47f, 0.36f).FromLeft().In(Palette.FadedInk);
        paper.AddTyped("G. R.", Left, -3.15f, 0.38f).FromLeft().In(Palette.Plum);
        // A memo has no picture and does not use AddCaption. Its title is the value of the Subject
        // row, and its text is bounded by a box of its own, from 0.9 down to -2.8, above the
        // initials at -3.15.
        return page.Add(new ScreenDataPanelMemo
        {
            name = "Memos",
            listMenu = list,
            itemTitle = paper.AddFormRow("Subject", Left, Right, 1.6f, captionWidth: 1.5f),
            itemDescription = paper.AddTyped("", Left, 0.9f, 0.38f).FromLeft().FromTop().Within(TextWidth, 3.7f),
        });
    }

    /// <summary>
    /// The one page with a grid, hence the hint for all four directions. The picture turns with the
    /// line-up and the paper, by 1.5 + 0.4 = 1.9.
    /// </summary>
    private static ScreenDataPanel AddObstacles(SceneObject folder)
    {
        var page = AddPage(folder, Control.AllDirections);
        var grid = AddGrid(AddIndex(page, "Causes of Death"));
        var paper = page.AddSheet(DetailWidth, PaperHeight, DetailX).Turned(0.4f);
        var lineUp = paper.AddSprite(Art["line-up"], 0, 1.8f).Turned(1.5f);
        lineUp.AddSprite(Stationery.Art["clip"], -1.9f, 1.45f).Turned(-8);
        var (title, description) = AddCaption(paper);
        return page.Add(new ScreenDataPanelObstacles
        {
            name = "Obstacles",
            gridMenu = grid,
            itemIcon = lineUp.AddFitted(Art["unknown"], 3.2f, 2.4f),
            itemTitle = title,
            itemDescription = description,
            textDescriptionCharsPerLine = CaptionLetters,
        });
    }

    private static ScreenDataPanel AddStatistics(SceneObject folder)
    {
        // There is no menu here to browse, so the hint for it is left out.
        var page = AddPage(folder, browse: null);
        var client = AddIndex(page, "The Client");
        var portrait = client.AddSprite(Art["portrait"], 0, 1.15f).Turned(-3);
        portrait.AddPell(0, 0.05f, PellClips.Idle).Scaled(1.45f);
        client.AddFormRow("Name", -2.7f, 2.7f, -0.95f, captionWidth: 1.5f, "Pell, Kov");
        client.AddFormRow("Status", -2.7f, 2.7f, -1.6f, captionWidth: 1.5f, "Late");
        client.AddTitle("Talents", -2.7f, -2.75f, 0.36f).FromLeft().In(Palette.FadedInk);
        var slot = client.AddSprite(Art["talent-slot"], -0.55f, -2.75f);

        var form = page.AddCertificate(DetailWidth, PaperHeight, DetailX).Turned(0.5f);
        form.AddTitle("Statement of Account", 0, 2.7f, 0.66f);
        form.AddFlourish(0, 2.05f);
        // The totals start blank for the panel to fill. The talents list holds a single pair of
        // icon and label, which share the one slot.
        return page.Add(new ScreenDataPanelStats
        {
            name = "Statistics",
            textTime = AddTotal(0, "Time played"),
            textStory = AddTotal(1, "Story"),
            textDeaths = AddTotal(2, "Deaths"),
            textMementos = AddTotal(3, "Mementos"),
            textObstacles = AddTotal(4, "Obstacles"),
            textAchievements = AddTotal(5, "Achievements"),
            talents = [(slot.AddFitted(null, 1.2f, 1.2f), slot.AddTyped("", 0.8f, 0, 0.38f).FromLeft().Within(2.6f))],
        });

        Label AddTotal(int row, string caption)
        {
            // Rows go down from 1.3 in steps of 0.8: the last, row 5, lies at -2.7 with its rule
            // at -3.06. One more row would put its rule at -3.86, past the form's lower edge at
            // -3.8.
            float y = 1.3f - row * 0.8f;
            form.AddProse(caption, -3.3f, y, 0.48f).FromLeft();
            form.AddRule(-3.3f, 3.3f, y - 0.36f);
            return form.AddTyped("", 3.3f, y - 0.02f, 0.5f).FromRight().Within(3.2f);
        }
    }
}
