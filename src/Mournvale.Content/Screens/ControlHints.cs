/*
 * Makes one hidden slip of paper for each kind of control that a level can explain. The template
 * goes through the values of GUIControl.Kind, takes the words for each from WordsFor, and has
 * AddSlip write them and cut a sheet to fit. The slips share one bobbing content object and are
 * handed to GUIControl in the order of the enum's values.
 */
namespace Mournvale.Content;

/// <summary>The slips of paper on which a level explains its controls.</summary>
public static class ControlHints
{
    private const float Y = -4.3f; // on the stage
    private const float SlipHeight = 1.55f; // units

    public static readonly Template<GUIControl> Template = new("ControlHint", screen =>
    {
        var content = screen.AsScreen(ScreenOrder.ControlHint).AddChild("Content", 0, Y).Bobs(0.04f, period: 2.6f);
        screen.Add(new GUIControl
        {
            content = content,
            controls = [.. Enum.GetValues<GUIControl.Kind>().Select(kind => AddSlip(content, kind))],
        });
    });

    /// <summary>
    /// Every kind needs a case here. The template asks for all of them when it is built, so one
    /// that is missing throws for the whole template, even in a level that would not use it. Each
    /// case also needs at least one hint, because AddSlip takes the widest row and Max fails on an
    /// empty list.
    /// </summary>
    private static (string Remark, (Control, string)[] Hints) WordsFor(GUIControl.Kind kind) => kind switch
    {
        GUIControl.Kind.Move => ("All directions are open.", [(Control.AllDirections, "Move")]),
        GUIControl.Kind.MoveVer => ("Up and down only, please.", [(Control.UpDown, "Move")]),
        GUIControl.Kind.MoveHor => ("Left and right only, please.", [(Control.LeftRight, "Move")]),
        GUIControl.Kind.DoubleJump => ("Jumps are issued in duplicate.",
            [(Control.Action, "Jump"), (Control.Action, "Again, in the air")]),
        GUIControl.Kind.MoveJump => ("Kindly keep moving.", [(Control.LeftRight, "Walk"), (Control.Action, "Jump")]),
        GUIControl.Kind.MoveDash => ("Gravity is away from its desk.",
            [(Control.AllDirections, "Float"), (Control.Action, "Dash")]),
        // A push of the stick alone stays in its lane: the hop is the button, made while the stick points the way.
        GUIControl.Kind.ChangeLaneHor => ("One lane at a time.",
            [(Control.LeftRight, "Point the way"), (Control.Action, "Hop that way")]),
        GUIControl.Kind.ChangeLaneVer => ("One wire at a time.",
            [(Control.UpDown, "Point the way"), (Control.Action, "Hop that way")]),
        GUIControl.Kind.MoveHorInvert => ("Left and right have been misfiled.",
            [(Control.Left, "Go right"), (Control.Right, "Go left")]),
        GUIControl.Kind.MoveFlap => ("Wings remain Office property.",
            [(Control.LeftRight, "Steer"), (Control.Action, "Flap, as often as you like")]),
        GUIControl.Kind.ChooseLane => ("Answer as you remember it.", [(Control.UpDown, "Choose a lane")]),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    private static SceneObject AddSlip(SceneObject content, GUIControl.Kind kind)
    {
        var (remark, hints) = WordsFor(kind);
        // Slips start hidden because they all lie in the same place and would cover one another.
        var slip = content.AddChild($"{kind}").Turned(-1).Hidden();
        var heading = slip.AddTyped(remark, 0, 0.42f, 0.3f).In(Palette.FadedInk);
        // The rows are put on paper before they are looked up and measured.
        var rows = slip.AddHints(0, -0.24f, hints).OnPaper().FindAll<ControlNoteAutoAlign>();
        // The wider of the remark and the longest row decides the width. The sheet adds 1.1, a
        // margin of 0.55 at each side, so a remark 4 units wide over shorter rows gets a slip of
        // 5.1.
        float width = Math.Max(heading.Extent.X, rows.Max(row => row.Width));

        // The paper is cut to fit the words, and slipped under them.
        slip.AddSheet(width + 1.1f, SlipHeight).GroupOrder = -1;
        return slip;
    }
}
