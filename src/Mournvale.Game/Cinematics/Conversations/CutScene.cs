namespace Mournvale.Game;

/// <summary>Tells that a cut-scene has come to its end.</summary>
public delegate void CutSceneCompleteEvent();

/// <summary>One scripted conversation, which can be skipped once it has been read to its end in this save.</summary>
public sealed class CutScene : Behaviour
{
    internal const string SkipSound = "sfx_ui_in";

    /// <summary>The name under which the save remembers that it was seen.</summary>
    public required string id;

    public required Dialogue dialogue;

    /// <summary>Covers the play field while the conversation runs.</summary>
    public required SceneObject blocker;

    /// <summary>Whether it reads the buttons itself, as it must where no manager holds it.</summary>
    public bool isIndependent;

    public event CutSceneCompleteEvent? onComplete;

    public bool isCompleted { get; private set; }
    public bool isSkippable { get => dialogue.isSkippable; set => dialogue.isSkippable = value; }

    /// <summary>Whether a line shows.</summary>
    public bool isActive => dialogue.currentDialogueIndex >= 0;

    public void StartCutScene()
    {
        isCompleted = false;
        CoverPlay(true);
        isSkippable = KovDataManager.Instance.playerData.HasDoneCutScene(id) || Globals.isSpeedRunMode;
        dialogue.Play(0);
    }

    /// <summary>Gives the play field back. Only a skippable conversation closes and completes with it.</summary>
    public void StopCutScene()
    {
        CoverPlay(false);
        dialogue.Skip();
    }

    public void Proceed() => dialogue.Proceed();

    public void Skip() => dialogue.Skip();

    protected override void OnCreate() => blocker.Active = false;

    protected override void OnSwitchedOn() => dialogue.onDialogueComplete += Dialogue_OnDialogueComplete;

    protected override void OnSwitchedOff() => dialogue.onDialogueComplete -= Dialogue_OnDialogueComplete;

    protected override void OnFrame()
    {
        if (!isIndependent || !isActive)
            return;
        if (Input.TakeAny(Button.OK, Button.Pointer))
        {
            Proceed();
        }
        else if (isSkippable && Input.Take(Button.Start))
        {
            Skip();
            Effects.Play(SkipSound);
        }
    }

    private void Dialogue_OnDialogueComplete()
    {
        CoverPlay(false);
        isCompleted = true;
        KovDataManager.Instance.playerData.DoneCutScene(id);
        onComplete?.Invoke();
    }

    private void CoverPlay(bool isCovered)
    {
        blocker.Active = isCovered;
        KovTouchInput.instance?.SetUIVisible(!isCovered);
    }
}
