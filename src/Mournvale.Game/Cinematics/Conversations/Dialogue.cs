namespace Mournvale.Game;

/// <summary>Tells that a conversation has ended, read or skipped.</summary>
public delegate void DialogueCompleteEvent();

/// <summary>Tells which line has just been opened.</summary>
public delegate void DialogueChangeEvent(int currentDialogueIndex);

/// <summary>A list of lines, typed out one at a time, that the player can hurry, proceed through or skip.</summary>
public sealed class Dialogue : Behaviour
{
    /// <summary>
    /// The flag of a portrait's animator that says its side was speaking already, so it makes no entrance.
    /// </summary>
    public const string DirectFlag = "direct";

    /// <summary>The flag of a portrait's animator that is set while words appear.</summary>
    public const string TalkingFlag = "isTalking";

    private const float LetterSeconds = 1 / 30f;
    private const float SilentDotSeconds = 1;
    private const string Silence = "...";
    private const string ClickSound = "sfx_ui_click_1";

    // Trailing blanks are typed too: they are the breath before the continue hint.
    private const string BreathAfterWords = "     ";
    private const string BreathAfterSilence = "  ";

    public required DialogueUI dialogueUI;
    public required List<DialogueItem> dialogues;

    /// <summary>The lines whose typing cannot be hurried.</summary>
    public List<int> unskippableDialogueIndexes = [];

    public bool isSkippable;

    /// <summary>The side of the line before, or none at the start of the conversation.</summary>
    private Direction? prevDirection;

    public event DialogueCompleteEvent? onDialogueComplete;
    public event DialogueChangeEvent? onDialogueChange;

    public enum Direction { Left, Right }

    /// <summary>The conversation that opened a line last, in the running scene.</summary>
    public static Dialogue? Latest => World.Current.Published<Dialogue>();

    /// <summary>The open line; -1 while the box is closed.</summary>
    public int currentDialogueIndex { get; private set; } = -1;

    public CinematicScene? currentScene { get; private set; }

    /// <summary>The open line as it will stand when it is typed.</summary>
    public string textString { get; private set; } = "";

    public bool isTyping
    {
        get;
        set
        {
            field = value;
            dialogueUI.controlNote.Active = !value;
            if (!value)
                currentScene?.animator?.Set(TalkingFlag, false);
        }
    }

    /// <summary>Opens a line. A negative index closes the box, and tells nobody.</summary>
    public void Play(int dialogueIndex)
    {
        StopRoutine(nameof(PlayCo));
        if (dialogueIndex == 0)
            prevDirection = null;
        Owner.Active = dialogueIndex >= 0;
        if (dialogueIndex < 0)
            ShowBackdrop(null, isDirect: false);
        else
            Open(dialogueIndex);
        currentDialogueIndex = dialogueIndex;
    }

    /// <summary>The player's press: finishes the typing, or opens the next line, or ends the conversation.</summary>
    public void Proceed()
    {
        if (isTyping)
        {
            Hurry();
        }
        else if (currentDialogueIndex < dialogues.Count - 1)
        {
            Effects.Play(ClickSound);
            Play(currentDialogueIndex + 1);
        }
        else
        {
            Complete();
        }
    }

    public void Skip()
    {
        if (isSkippable)
            Complete();
    }

    protected override void OnCreate()
    {
        foreach (var line in dialogues)
            line.scene?.Owner.Active = false;
    }

    protected override void OnFirstFrame()
    {
        // A scene may have opened a line before this first frame came.
        if (currentDialogueIndex < 0)
            Owner.Active = false;
    }

    private void Open(int index)
    {
        World.Publish(this);
        var line = dialogues[index];
        textString = line.text.Replace("…", Silence);
        if (dialogueUI.wrapTextLength > 0)
            textString = StringUtil.WrapText(textString, dialogueUI.wrapTextLength);
        ShowBackdrop(line.scene, isDirect: line.direction == prevDirection);
        dialogueUI.ShowSide(line.direction);
        prevDirection = line.direction;
        onDialogueChange?.Invoke(index);
        Run(nameof(PlayCo), PlayCo(line.voice));
    }

    private void ShowBackdrop(CinematicScene? scene, bool isDirect)
    {
        if (scene == currentScene)
            return;
        currentScene?.Owner.Active = false;
        currentScene = scene;
        scene?.Owner.Active = true;
        scene?.animator?.Set(DirectFlag, isDirect);
    }

    private IEnumerator<Wait> PlayCo(float voice)
    {
        isTyping = true;
        bool isSilence = textString.Trim() == Silence;
        currentScene?.animator?.Set(TalkingFlag, !isSilence);
        textString += isSilence ? BreathAfterSilence : BreathAfterWords;
        dialogueUI.SetText(textString);
        for (int typed = EndOfUnit(0); ; typed = EndOfUnit(typed))
        {
            dialogueUI.ShowTyped(typed, voice);
            if (typed == textString.Length)
                break;
            yield return Wait.Seconds(isSilence ? SilentDotSeconds : LetterSeconds);
        }
        isTyping = false;
    }

    /// <summary>Where the next stroke of the typewriter ends: after one letter, or after a whole tag.</summary>
    private int EndOfUnit(int start) =>
        textString[start] != '<' ? start + 1
        : textString.IndexOf('>', start) is >= 0 and var close ? close + 1
        : textString.Length;

    private void Hurry()
    {
        if (unskippableDialogueIndexes.Contains(currentDialogueIndex))
            return;
        StopRoutine(nameof(PlayCo));
        dialogueUI.SetText(textString);
        Effects.Play(ClickSound);
        isTyping = false;
    }

    private void Complete()
    {
        isTyping = false;
        Play(-1);
        onDialogueComplete?.Invoke();
    }
}
