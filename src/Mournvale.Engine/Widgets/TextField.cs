namespace Mournvale.Engine;

/// <summary>A line of text that the player edits after <see cref="BeginEditing"/>, until OK, Cancel or a click.</summary>
/// <remarks>Without a keyboard, Right adds a character, Up and Down turn the last one, and Left removes it.</remarks>
public sealed class TextField(Label label) : Behaviour
{
    private const string Caret = "_";

    private string textBefore = "";

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public int MaxLength { get; set; } = 16;

    /// <summary>The characters that Up and Down turn through.</summary>
    public string Wheel { get; set; } = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789 ";

    public bool IsEditing { get; private set; }

    /// <summary>Told whether the field is being edited, each time that changes.</summary>
    public Action<bool>? EditingChanged { get; set; }

    protected internal override HookOrder HookOrder => HookOrder.Prompt;

    public void BeginEditing()
    {
        textBefore = Text;
        SetEditing(true);
    }

    protected override void OnCreate() => label.ReadsTags = false;

    protected override void OnSwitchedOff() => SetEditing(false);

    protected override void OnFrame()
    {
        if (!IsEditing)
            return;
        foreach (char typed in Input.Typed)
            Type(typed);

        if (Input.Take(Button.Right))
            Type(Wheel[0]);
        if (Input.Take(Button.Left))
            Type('\b');
        if (Input.Take(Button.Up))
            Turn(1);
        if (Input.Take(Button.Down))
            Turn(-1);

        bool isCancelled = Input.Take(Button.Cancel);
        if (isCancelled)
            Text = textBefore;

        // A click that a button has taken is no longer a press, but is still held.
        if (isCancelled || Input.Take(Button.OK) || Input.IsHeld(Button.Pointer))
            SetEditing(false);
    }

    private void Type(char typed)
    {
        if (typed == '\b')
            Text = Text[..Math.Max(Text.Length - 1, 0)];
        else if (Text.Length < MaxLength && !char.IsControl(typed) && !char.IsSurrogate(typed))
            Text += typed;
    }

    private void Turn(int steps) => Text = Text is [.. var rest, var last]
        ? rest + Wheel[(Math.Max(Wheel.IndexOf(last), 0) + steps + Wheel.Length) % Wheel.Length]
        : Wheel[..1];

    private void SetEditing(bool isEditing)
    {
        if (isEditing == IsEditing)
            return;
        Input.IsTyping = IsEditing = isEditing;
        Show();
        EditingChanged?.Invoke(isEditing);
    }

    private void Show() => label.Text = IsEditing ? Text + Caret : Text;
}
