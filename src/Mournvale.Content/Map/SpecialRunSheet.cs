/*
 * Builds the sheet from which special runs begin, as a hidden screen with a folder of two tabbed
 * pages. AddSpeedRuns makes a table with one row for each rated stage, and AddRealityRun makes a
 * certificate with a locked and an unlocked state. Both return panel components with their texts,
 * marks and menus already wired, and the template gathers these into one ScreenSpecialRun. Times
 * and medals are blank here, since the template is built without reference to a player's progress.
 */
namespace Mournvale.Content;

/// <summary>The clock island's folder: a time sheet for speed runs, and a waiver for the reality run.</summary>
public static class SpecialRunSheet
{
    private const float FolderWidth = 13.4f, FolderHeight = 8;
    private const float PaperWidth = 12.6f, PaperHeight = 7.3f;
    private const float RowWidth = 10.4f, RowHeight = 0.86f;
    /// <summary>
    /// Both the headings and the rows use these columns. They line up because the table sits at x 0
    /// on the paper.
    /// </summary>
    private const float TimeColumn = 2.4f, BadgeColumn = 4.5f;

    private static readonly (Control, string) Start = (Control.Confirm, "Start"), Back = (Control.Back, "Back");

    public static readonly Template<ScreenSpecialRun> Template = new("SpecialRuns", screen =>
    {
        var overlay = screen.AsScreen(ScreenOrder.MapSheet).Hidden().AddOverlay();
        var folder = screen.AddFolder(FolderWidth, FolderHeight);
        // The panels must exist before the tabs, which are made from the finished sheet.
        var sheet = screen.Add(new ScreenSpecialRun
        {
            overlay = overlay,
            content = folder,
            panels = [AddSpeedRuns(folder.AddChild("SpeedRun")), AddRealityRun(folder.AddChild("RealityRun"))],
        });
        folder.AddTabs(sheet, FolderHeight / 2);
    });

    private static ScreenSpecialRunPanelSpeedRun AddSpeedRuns(SceneObject page)
    {
        var paper = page.AddSheet(PaperWidth, PaperHeight).Turned(0.4f);
        paper.AddSprite(GameplayScreens.Art["watch"], -4.85f, 2.65f).Turned(10)
            .AddSprite(GameplayScreens.Art["watch-hand"]).Spins(-60);
        paper.AddTitle("Time Sheet", -4.1f, 2.9f).FromLeft();
        paper.AddProse("Any act that you have finished, again, against the clock.", -4.1f, 2.2f, 0.36f)
            .FromLeft().In(Palette.FadedInk);
        paper.AddTitle("Best time", TimeColumn, 1.5f, 0.36f).In(Palette.FadedInk);
        paper.AddTitle("Medal", BadgeColumn, 1.5f, 0.36f).In(Palette.FadedInk);
        page.AddHintLine((Control.UpDown, "Choose"), Start, Back);

        // The table is a child of the paper, not of the page, so that the rows share the paper's
        // slight tilt.
        var table = paper.AddChild("Acts", 0, 0.75f);
        // Rows go downwards from the table's origin, so act 2 lies at -1.72. The spread makes the
        // list at once, and the panel and the selector below then hold the same row objects in the
        // same order. A lazy query would build a second set of rows when read again.
        List<ScreenSpecialRunPanelSpeedRunMenu> rows =
            [.. Enumerable.Range(0, AchievementManager.RatedStages).Select(act => AddAct(table, -act * RowHeight))];
        return page.Add(new ScreenSpecialRunPanelSpeedRun
        {
            name = "Speed run",
            rows = rows,
            menuSelector = table.Add(new MenuSelector { menus = [.. rows] }),
        });
    }

    private static ScreenSpecialRunPanelSpeedRunMenu AddAct(SceneObject table, float y)
    {
        // The rule runs along the lower edge of the row, half a row below its centre.
        table.AddRule(-RowWidth / 2, RowWidth / 2, y - RowHeight / 2);
        var row = table.AddChild("Act", 0, y);
        row.Add(new PointerButton(RowWidth, RowHeight));
        // The handler is found by its name, and nameof keeps that name right if the method is
        // renamed. The texts and the badge start empty and the selection mark starts hidden; the
        // row keeps references to them so that they can be filled and shown later.
        return row.Add(new ScreenSpecialRunPanelSpeedRunMenu
        {
            functionHandlerName = nameof(ScreenSpecialRunPanelSpeedRun.MenuPlaySpeedRunSelected),
            selectedVisual = row.AddSelectionMark(RowWidth, RowHeight * 0.88f).Hidden(),
            textAct = row.AddProse("", 0.35f - RowWidth / 2, 0, 0.5f).FromLeft(),
            textPlaytime = row.AddTyped("", TimeColumn, 0, 0.44f),
            iconAchievement = row.AddFitted(null, RowHeight, RowHeight, BadgeColumn),
        });
    }

    private static ScreenSpecialRunPanelRealityRun AddRealityRun(SceneObject page)
    {
        var paper = page.AddCertificate(PaperWidth, PaperHeight);
        paper.AddTitle("Waiver of Further Lives", 0, 2.5f);
        paper.AddProse("The whole story from the top, with one life and no checkpoints.\n"
            + "Most people have tried this once already.", 0, 1.5f, 0.38f).In(Palette.FadedInk);

        // Each state carries its own hint line, because a locked waiver offers only the way back.
        // Both are left showing here, and the panel gets references to the two so that it can
        // switch between them.
        var locked = page.AddChild("Locked");
        locked.AddSprite(Island.Fittings["padlock"], 0, 0.05f);
        locked.AddTyped("Complete the game to sign.", 0, -1.15f);
        locked.AddHintLine(Back);

        var unlocked = page.AddChild("Unlocked");
        new ClockworkDiorama().AddCandle(unlocked, -3.9f, -1.3f).Scaled(0.8f);
        unlocked.AddHintLine(Start, Back);
        return page.Add(new ScreenSpecialRunPanelRealityRun
        {
            name = "Reality run",
            lockedPanel = locked,
            unlockedPanel = unlocked,
            textPlaytime = unlocked.AddFormRow("Best time", -2.3f, 2, -0.4f, captionWidth: 1.8f),
            stampCompleted = unlocked.AddStamp("SURVIVED", 3.9f, -0.5f, 0.45f, Palette.Teal),
            menuSelector = paper.AddMenu(0, -2.3f, new(Width: 4.4f),
                ("Sign and begin", nameof(ScreenSpecialRunPanelRealityRun.MenuPlayRealityRunSelected))),
        });
    }
}
