/*
 * Builds the two sheets that open from a save slot: a certificate for an existing game and a
 * notice for a new one. Both start in AddPaper, which makes the hidden screen, overlay, folder and
 * headed paper, and both then add form rows, a menu slip, a goldfish note and hints. The options
 * and goldfish screens are passed in and shared, not created here. AddClosedStamp also serves the
 * cards of the save scene.
 */
namespace Mournvale.Content;

/// <summary>The papers that open on a save slot: a certificate for a game, an application for a new one.</summary>
internal static class SlotSheets
{
    private const float PaperWidth = 10.4f, PaperHeight = 7.8f, PaperX = -2.3f;
    private const float FormLeft = -0.5f, FormRight = 4.4f, FirstRow = 1.55f, RowPitch = 0.62f;
    private const float PhotoX = -2.65f, PhotoY = 0.25f;
    private const float BadgePitch = 1.2f;

    /// <summary>
    /// nameof keeps only the method's own name, so the menu receives no trace of the class written
    /// in front of it. Both sheets use these two entries.
    /// </summary>
    private static readonly (string, string) GoldfishEntry = ("Goldfish mode", nameof(SlotSheet.MenuGoldfishModeSelected));
    private static readonly (string, string) OptionsEntry = ("Options", nameof(SceneSelectSave.MenuOptionsSelected));

    public static ScreenLoadGame AddLoadGameSheet(this SceneObject scene, ScreenOptions options,
        ScreenGoldfishMode goldfish)
    {
        var (screen, overlay, content, paper) = AddPaper(scene, "LoadGame", "Certificate of Death");
        // The load sheet reads the achievements while it is being built, so
        // KovDataManager.Instance must already exist and hold them.
        var photo = paper.AddClippedSnapshot(PhotoX, PhotoY, tilt: 3);
        var badges = KovDataManager.Instance.achievements
            .FindAll(badge => badge.achievementType == AchievementData.Type.General);
        // Centres the line of badges on the paper: five start at -(5 - 1) * 1.2 / 2 = -2.4 and end
        // at 2.4. Eight are 9.45 wide and fit the 10.4 of the paper; nine would not.
        float firstBadge = -(badges.Count - 1) * BadgePitch / 2;
        return screen.Add(new ScreenLoadGame
        {
            overlay = overlay,
            content = content,
            summary = new()
            {
                snapshot = photo,
                textDOBirth = AddRow(paper, "Born", 0),
                textDODeath = AddRow(paper, "Died", 1),
                textPlaytime = AddRow(paper, "Time", 2),
                textTotalDeaths = AddRow(paper, "Deaths", 3),
                textMementos = AddRow(paper, "Mementos", 4),
                textPercentage = AddRow(paper, "Finished", 5),
                stampCompleted = paper.AddClosedStamp(-2.2f, -1.3f),
            },
            achievements = badges,
            iconAchievements = [.. badges.Select((badge, i) => AddBadge(badge, firstBadge + i * BadgePitch))],
            achievementLockedColor = Palette.FadedInk.WithAlpha(0.28f),
            menuSelector = AddMenuSlip(content, ("Continue", nameof(ScreenLoadGame.MenuContinueGameSelected)),
                GoldfishEntry, OptionsEntry, ("Delete", nameof(ScreenLoadGame.MenuDeleteGameSelected))),
            iconGoldfish = AddGoldfishNote(content),
            controlNote = AddHints(screen),
            screenOptions = options,
            screenGoldfishMode = goldfish,
            popupConfirmDelete = screen.AddPopUp("Delete this file?",
                "It will be shredded.\nThere is no form for undoing that.", "Delete", "Keep"),
        });

        SpriteView AddBadge(AchievementData badge, float x) => paper.AddFitted(badge.icon, 1.05f, 1.05f, x, -2.7f);
    }

    public static ScreenNewGame AddNewGameSheet(this SceneObject scene, ScreenOptions options, ScreenGoldfishMode goldfish)
    {
        var (screen, overlay, content, paper) = AddPaper(scene, "NewGame", "Notice of Arrival");
        AddPassportPhoto(paper);
        // The applicant's particulars are fixed text. Rows 1 and 2 are left out here because their
        // labels go to the screen as the two dates.
        AddRow(paper, "Name", 0).Text = "Kov Pell";
        AddRow(paper, "Trade", 3).Text = "Postal clerk";
        AddRow(paper, "Cause", 4).Text = "To follow";
        AddRow(paper, "Business", 5).Text = "Unfinished";
        paper.AddTyped("The applicant is still alive.\nThis will be corrected shortly.", -4.3f, -2.7f, 0.34f).FromLeft();
        paper.AddStamp("EXPECTED", 3, -2.7f, 0.42f);
        return screen.Add(new ScreenNewGame
        {
            overlay = overlay,
            content = content,
            textDOBirth = AddRow(paper, "Born", 1),
            textDODeath = AddRow(paper, "Due", 2),
            menuSelector = AddMenuSlip(content, ("New game", nameof(ScreenNewGame.MenuNewGameSelected)),
                GoldfishEntry, OptionsEntry),
            iconGoldfish = AddGoldfishNote(content),
            controlNote = AddHints(screen),
            screenOptions = options,
            screenGoldfishMode = goldfish,
        });
    }

    /// <summary>The mark of a completed game, on a label of its own so that it can be read over a snapshot.</summary>
    public static SceneObject AddClosedStamp(this SceneObject paper, float x, float y)
    {
        var stamp = paper.AddStamp("CLOSED", x, y, 0.5f);
        // The box sits on the stamp's own object, so it turns and scales with the lettering; a
        // caller that scales the returned stamp scales both.
        stamp.Add(new BoxView(new(-1.2f, -0.42f, 1.2f, 0.42f)) { Color = Palette.Bone, CornerRadius = 0.14f });
        return stamp;
    }

    private static (SceneObject Screen, Visual Overlay, SceneObject Content, SceneObject Paper) AddPaper(SceneObject scene,
        string name, string heading)
    {
        var screen = scene.AddScreen(name, ScreenOrder.Pause).Hidden();
        var overlay = screen.AddOverlay();
        // Overlay and content are siblings, which lets the screen treat the backdrop apart from
        // the papers. Only the content is raised by 0.3.
        var content = screen.AddChild("Content", 0, 0.3f);
        content.AddFolder(16.2f, 8.7f);
        // The paper's right edge is at -2.3 + 5.2 = 2.9, which leaves the rest of the folder to
        // the menu slip and the goldfish note.
        var paper = content.AddCertificate(PaperWidth, PaperHeight, PaperX).Turned(0.8f);
        paper.AddTitle(heading, 0, 2.9f);
        paper.AddProse("Mournvale Office of Unfinished Business", 0, 2.27f, 0.33f).In(Palette.FadedInk);
        return (screen, overlay, content, paper);
    }

    private static void AddPassportPhoto(SceneObject paper)
    {
        var print = paper.AddPhoto(null, 2.6f, 2.9f, PhotoX, PhotoY + 0.05f).Owner.Turned(3);
        var booth = print.AddChild("Booth");
        // Leaves a border of 0.03 within the 2.6 by 2.9 print. The glow, with its 1.7, is larger
        // than the booth and relies on being cut off here.
        booth.Clip = new(-1.27f, -1.42f, 1.27f, 1.42f);
        booth.Add(new BoxView(booth.Clip.Value) { Color = Color.Hex("#86619b") });
        booth.AddGlow(0, 0.2f, 1.7f, Palette.Lamplight.WithAlpha(0.5f));
        booth.AddPell(0, -0.8f, PellClips.Idle).Scaled(2.2f);
        // Hung on the print and not on the booth, whose clip ends at 1.42 and would cut the paper
        // clip at 1.45.
        print.AddSprite(Stationery.Art["clip"], -1, 1.45f).Turned(10).Scaled(0.8f);
    }

    private static Label AddRow(SceneObject paper, string caption, int row) =>
        paper.AddFormRow(caption, FormLeft, FormRight, FirstRow - row * RowPitch, 1.9f);

    private static MenuSelector AddMenuSlip(SceneObject content, params (string, string)[] entries)
    {
        var style = new MenuStyle(Width: 3.5f, TextSize: 0.48f);
        // The slip grows with its entries: one row height for each, and 1.2 for the margins.
        float height = entries.Length * style.RowHeight + 1.2f;
        // Subtracting half the height pins the top edge at 3.7, so the three-entry and the
        // four-entry slip hang from the same line and differ only at the bottom.
        var slip = content.AddSheet(4.4f, height, 5.5f, 3.7f - height / 2).Turned(-1.5f);
        slip.AddSprite(Stationery.Art["clip"], 1.6f, height / 2 - 0.05f).Turned(-6).Scaled(0.8f);
        // Ring and seal belong to the folder, not the slip, so they keep their places whatever its
        // length or tilt.
        content.AddSprite(Stationery.Art["cup-ring"], 6.7f, -3.3f);
        content.AddSprite(Stationery.Art["seal"], 4.3f, -3).Scaled(1.1f).Turned(-8);
        return slip.AddMenu(0.1f, height / 2 - 1.05f, style, entries);
    }

    private static SceneObject AddGoldfishNote(SceneObject content)
    {
        // Starts hidden; the screen gets it as iconGoldfish and decides when it shows.
        var note = content.AddTag(4.3f, 1.25f, 5.55f, -1.7f).Turned(4).Hidden();
        note.AddGoldfishIcon(-0.85f, 0);
        note.AddTyped("Goldfish\non file", 0.8f, 0, 0.34f);
        return note;
    }

    /// <summary>
    /// Attached to the screen, not the content, so the hints do not move with the papers.
    /// </summary>
    private static SceneObject AddHints(SceneObject screen) => screen.AddHintLine(
        (Control.UpDown, "Choose"), (Control.Confirm, "Confirm"), (Control.Back, "Back"));
}
