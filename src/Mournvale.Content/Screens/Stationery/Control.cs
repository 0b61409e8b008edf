namespace Mournvale.Content;

/// <summary>Something that a hint asks the player to press, and what it looks like on each device.</summary>
/// <param name="Keys">The words on its key caps, or the names of sprites in the sheet of buttons.</param>
/// <param name="PadButtons">The names of sprites in the sheet of buttons.</param>
/// <param name="Button">What a click on the hint presses, if it stands for one button.</param>
public sealed record Control(string[] Keys, string[] PadButtons, Button? Button = null)
{
    public static readonly Control Confirm = new(["Enter"], ["pad-a"], Engine.Button.OK);
    public static readonly Control Back = new(["Esc"], ["pad-b"], Engine.Button.Cancel);
    public static readonly Control Start = new(["Esc"], ["pad-start"], Engine.Button.Start);
    public static readonly Control Journal = new(["J"], ["pad-y"], Engine.Button.Journal);
    public static readonly Control PreviousTab = new(["Q"], ["pad-lb"], Engine.Button.ChangeTabPrev);
    public static readonly Control NextTab = new(["E"], ["pad-rb"], Engine.Button.ChangeTabNext);
    public static readonly Control Action = new(["Space"], ["pad-a"]);
    public static readonly Control Left = new(["key-left"], ["pad-left"]);
    public static readonly Control Right = new(["key-right"], ["pad-right"]);
    public static readonly Control LeftRight = new(["key-left", "key-right"], ["pad-left-right"]);
    public static readonly Control UpDown = new(["key-up", "key-down"], ["pad-up-down"]);
    public static readonly Control AllDirections = new(["key-left", "key-up", "key-down", "key-right"], ["pad-all"]);
}
