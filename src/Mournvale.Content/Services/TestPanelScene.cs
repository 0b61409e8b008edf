/*
 * Lays out a desk of three columns, for reminders, ads and scores, with a log strip below them and
 * a score board at the side. Build makes the sheets first, then the TestPush that does the work
 * and the ServiceReadout that fills the status lines, and last the buttons, whose handlers are
 * methods of that TestPush. RowY gives buttons and readings a common grid within a column.
 */
namespace Mournvale.Content;

/// <summary>The developer's desk for trying the online services by hand. Only the command line leads here.</summary>
public sealed class TestPanelScene() : SceneDefinition("SceneTestPush")
{
    private const float FirstRow = 2.05f;
    private const float RowPitch = 0.78f;

    private static readonly Rect ButtonFace = Rect.Around(Vector2.Zero, new(3.5f, 0.62f));

    public override void Build(SceneObject root)
    {
        var page = root.AddScreen("Panel", ScreenOrder.Page);
        page.AddColorSheet(Color.Hex("#352b52"));
        page.AddFolder(18.6f, 9.3f, 0, 0.5f);
        page.AddSprite(Stationery.Art["cup-ring"], 7.4f, -1.6f);
        page.AddStamp("STAFF ONLY", 6.4f, 1.2f);

        // The columns stand 4.2 apart and their sheets are 4 wide, which leaves a gap of 0.2
        // between them.
        var reminders = AddColumn(page, "Reminders", -6.95f);
        var ads = AddColumn(page, "Ads", -2.75f);
        var scores = AddColumn(page, "Scores", 1.45f);
        var tape = page.AddSheet(12.4f, 1.6f, -2.75f, -3.05f);
        var entry = scores.AddTyped("", 0.6f, RowY(1), 0.36f).Within(2.1f);
        // The score field's button is added later on this same row, and its face would cover the
        // digits without the higher order.
        entry.Order = 1;

        // Must exist before the buttons that call it. Nine digits cap the score at 999999999,
        // which still fits an int. The board starts hidden and, when shown, lies over the staff
        // stamp.
        var panel = page.Add(new TestPush
        {
            textCallBack = AddReading(reminders, 5.7f, "Call back: "),
            rewardCountText = AddReading(ads, 2, "Reward count: 0"),
            avatar = scores.AddPortrait(-1.25f, RowY(4.7f), 1),
            textName = scores.AddTyped("Not logged in", -0.6f, RowY(4.7f), 0.32f).FromLeft().Within(2.3f),
            inputScore = new(entry) { Text = "100", MaxLength = 9, Wheel = "0123456789" },
            board = page.AddScoreBoard(6.4f, 0.5f),
        });
        page.Add(new FocusGroup());
        page.Add(new InterstitialStock());
        page.Add(new ServiceReadout
        {
            reminders = AddReading(reminders, 5.05f, ""),
            interstitial = AddReading(ads, 2.65f, ""),
            logTail = tape.AddTyped("", -5.9f, 0.58f, 0.3f).FromLeft().FromTop().Within(11.4f).In(Palette.FadedInk),
        });

        AddButton(reminders, 0, "Remind me in 5 s", panel.OnPushClick);
        AddButton(reminders, 1, "The same, sealed", panel.OnPushSpecialClick);
        AddButton(reminders, 2, "Clear those shown", panel.OnCalcelDisplay);
        AddButton(reminders, 3, "Cancel those planned", panel.OnCancelPlanNoti);
        AddButton(reminders, 4, "Read the callback", panel.OnGetCallBack);
        AddButton(ads, 0, "Interstitial", panel.ShowInterstitial);
        AddButton(ads, 1, "Rewarded video", panel.ShowReward);
        AddButton(scores, 0, "Log in", panel.OnSocialLogin);
        AddScoreField(page, scores, panel.inputScore);
        AddButton(scores, 2, "Post the score", panel.OnPostScoreClick);
        AddButton(scores, 3, "Show the board", panel.OnGetScoreClick);
    }

    /// <summary>
    /// Rows count downwards from 0 and may be fractions, so that readings can stand closer than
    /// buttons: row 1 lies at 2.05 - 0.78 = 1.27, and row 4.7 at about -1.62.
    /// </summary>
    private static float RowY(float row) => FirstRow - row * RowPitch;

    private static SceneObject AddColumn(SceneObject page, string title, float x)
    {
        var sheet = page.AddSheet(4, 6.8f, x, 1.45f);
        sheet.AddTitle(title, 0, 2.85f, 0.55f);
        return sheet;
    }

    /// <summary>
    /// Starts at the left edge of the button faces and shrinks to their width, so readings line up
    /// with the buttons above.
    /// </summary>
    private static Label AddReading(SceneObject column, float row, string text) =>
        column.AddTyped(text, ButtonFace.Left, RowY(row), 0.3f).FromLeft().Within(ButtonFace.Width);

    /// <summary>
    /// Returns the caption and not the button, so that a caller can shift the words without moving
    /// the face or the area that answers.
    /// </summary>
    private static Label AddButton(SceneObject column, int row, string caption, Action choose)
    {
        var button = column.AddChild(caption, 0, RowY(row));
        var face = button.Add(new BoxView(ButtonFace)
        {
            Color = Palette.Paper,
            CornerRadius = 0.12f,
            OutlineColor = Stationery.Rule,
            OutlineWidth = 0.03f,
        });
        button.Add(new FocusButton(ButtonFace)
        {
            Chosen = () =>
            {
                button.World.Effects.Play(SoundUI.NameOf(SoundUI.Audio.Click2));
                choose();
            },
            FocusChanged = hasFocus => face.Color = hasFocus ? Palette.Gold : Palette.Paper,
        });
        return button.AddProse(caption, 0, 0, 0.36f).Within(ButtonFace.Width - 0.2f);
    }

    /// <summary>
    /// Makes row 1 both a button and a field: choosing it begins the editing, and the digits are
    /// shown by the entry label that Build has put there.
    /// </summary>
    private static void AddScoreField(SceneObject page, SceneObject column, TextField field)
    {
        var caption = AddButton(column, 1, "Score:", field.BeginEditing);
        // Moves the caption left to make room for the entry, which is centred on 0.6 and at most
        // 2.1 wide, and so spans -0.45 to 1.65 within a face that ends at 1.75.
        caption.Owner.LocalX = -1.1f;
        column.Add(field);

        var choosing = page.AddHintLine((Control.AllDirections, "Choose"), (Control.Confirm, "Press"));
        var editing = page.AddHintLine((Control.LeftRight, "Remove or add a digit"),
            (Control.UpDown, "Turn it"), (Control.Confirm, "Done"), (Control.Back, "Undo")).Hidden();
        // Swaps the two hint lines so that one shows at a time. The editing line is hidden above
        // because this runs on a change and does not set the first state.
        field.EditingChanged = isEditing => (choosing.Active, editing.Active) = (!isEditing, isEditing);
    }
}
