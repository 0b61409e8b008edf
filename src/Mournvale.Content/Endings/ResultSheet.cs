namespace Mournvale.Content;

/// <summary>What every ending lays on the desk: a sheet with a box to be stamped, and the stamp to do it with.</summary>
internal sealed class ResultSheet
{
    /// <summary>The column that is written in, and the middle of the one for pictures and the stamp, in units.</summary>
    public const float Left = -6.2f, Right = 1.5f, Aside = 4.2f;

    public static readonly SpriteSheet Art = Assets.Sheet("Endings/sheets.svg");

    private const float Width = 14, Height = 8.5f, Middle = 0.05f;
    private const float RibbonY = 4.25f;
    private const float StampBoxY = -1.3f;

    private static readonly AnimationClip Entrance = new AnimationClip(0.6f)
        .Y("Paper", (0, 10), (0.32f, -0.25f), (0.55f, 0))
        .Angle("Paper", (0, -9), (0.36f, 0.8f), (0.6f, 0))
        .SoundsAt(0.01f);

    public ResultSheet(SceneObject scene, string formName)
    {
        var whole = scene.AddDesk().AddChild("Sheet");
        Paper = whole.AddChild("Paper");
        Paper.AddCertificate(Width, Height, 0, Middle);
        Paper.AddProse($"Office of Unfinished Business: {formName}", Left, 3.2f, 0.32f).FromLeft().In(Palette.FadedInk);
        Paper.AddSprite(Art["stamp-box"], Aside, StampBoxY);
        Paper.AddTitle("Stamp here", Aside, StampBoxY, 0.4f).In(Stationery.Rule);
        Paper.AddRule(Aside - 1.9f, Aside + 1.9f, -3.1f);
        Paper.AddSprite(Art["signature"], Aside, -2.85f).Turned(3);
        Paper.AddProse("Case officer", Aside, -3.38f, 0.3f).In(Palette.FadedInk);
        whole.Performs(Entrance, "sfx_ending_sheet");

        Desk = scene.Add(new SceneEndingDesk
        {
            animation = whole,
            stampApprove = whole.AddApproval(),
            stampReject = RubberStamp.Rejection,
            stamp = scene.AddRubberStamp(Aside),
            stampAnchor = scene.AddShoulder(),
            controlNote = scene.AddScreen("Hints", ScreenOrder.SkipHint).AddHints(0, Stationery.HintLine - 0.07f,
                (Control.AllDirections, "Aim"), (Control.Confirm, "Approve"), (Control.Back, "Reject")).OnPlate(),
            sfxStamp = Assets.Effect("sfx_ending_title"),
        });
        Fader = scene.AddFader();
    }

    /// <summary>What to write on, in the stage's own units.</summary>
    public SceneObject Paper { get; }

    public SceneEndingDesk Desk { get; }
    public ScreenFader Fader { get; }

    /// <summary>A gold ribbon between laurels, across the top edge.</summary>
    public SceneObject AddCongratulations(string words) => AddRibbon(words, "ribbon-gold", "laurel", Palette.Ink);

    /// <summary>A dark ribbon between lilies.</summary>
    public SceneObject AddCondolences(string words) => AddRibbon(words, "ribbon-mourning", "lily", Palette.Bone);

    /// <summary>An empty print, taped to the sheet.</summary>
    public SpriteView AddPrint(float width, float x, float y, float tilt)
    {
        float height = width * 3 / 4;
        var print = Paper.AddPhoto(null, width, height, x, y);
        print.Owner.Turned(tilt).AddSprite(Art["tape"], 0, height / 2 + 0.17f).Turned(-tilt);
        return print;
    }

    private SceneObject AddRibbon(string words, string ribbon, string flower, Color ink)
    {
        var title = Paper.AddChild("Title", 0, RibbonY);
        title.GroupOrder = 1;
        foreach (int side in new[] { -1, 1 })
            title.AddSprite(Art[flower], side * 3.4f, -0.05f).Scaled(side, 1).Sways(2 * side, period: 3);
        title.AddSprite(Art[ribbon]);
        title.AddTitle(words, 0, 0.17f, 0.72f).In(ink).Within(5.6f);
        return title;
    }
}
