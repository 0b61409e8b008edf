namespace Mournvale.Game;

/// <summary>An area that shows a few lines above itself when the hero walks in, or presses OK while in it.</summary>
public sealed class DialogueZone : Behaviour
{
    private const float PromptFadeSeconds = 0.2f;
    private const float PromptLingerSeconds = 0.3f;

    public Color TextBackgroundColor = Color.Black;
    public Color TextColor = Color.White;
    public bool ArrowVisible = true;
    public float FadeDuration = 0.2f; // seconds
    public float TransitionTime = 0.2f; // seconds between two lines
    public float DistanceFromTop; // units

    /// <summary>Whether each line waits for a press; otherwise they start on entry and go on by time.</summary>
    public bool ButtonHandled = true;

    public bool CanMoveWhileTalking = true;
    public bool AlwaysShowPrompt = true;
    public float MessageDuration = 3; // seconds
    public bool ActivableMoreThanOnce = true;
    public float InactiveTime = 2; // seconds
    public required string[] Dialogue;
    public required Collider area;
    public required Template<DialogueBox> boxTemplate;
    public required Template promptTemplate;

    private DialogueBox? box;
    private SceneObject? prompt;
    private int currentIndex;
    private bool isActivable = true;
    private bool isHeroInside;

    // Ahead of the hero's own buttons, so that the press that talks does not also jump.
    protected override HookOrder HookOrder => HookOrder.Prompt;

    private Vector2 Perch => new(area.Bounds.Center.X, area.Bounds.Top + DistanceFromTop);

    // A hero who was frozen in mid-air may have fallen out of the area, and only the last line frees him.
    private bool HasReader => isHeroInside || box is not null && !CanMoveWhileTalking;

    private bool HasButtons => !KovGameManager.InstanceKov.Paused && KovTouchInput.instance is not { IsSuspended: true };

    /// <summary>Opens the box with the first line, or goes on to the next.</summary>
    public void StartDialogue()
    {
        prompt?.Destroy();
        prompt = null;
        if (!isActivable)
            return;
        if (!CanMoveWhileTalking)
            KovGameManager.InstanceKov.FreezeCharacter();
        box ??= OpenBox();
        StopRoutine(nameof(PlayNextDialogue));
        Run(nameof(PlayNextDialogue), PlayNextDialogue(box));
    }

    protected override void OnFirstFrame()
    {
        if (AlwaysShowPrompt)
            ShowPrompt();
    }

    protected override void OnFrame()
    {
        if (ButtonHandled && isActivable && HasReader && HasButtons && Input.Take(Button.OK))
            StartDialogue();
    }

    protected override void OnTouchBegin(Collider other)
    {
        if (!other.IsHero())
            return;
        isHeroInside = true;
        if (box is not null || !isActivable)
            return;
        if (ButtonHandled)
            ShowPrompt();
        else
            StartDialogue();
    }

    protected override void OnTouchEnd(Collider other)
    {
        if (!other.IsHero())
            return;
        isHeroInside = false;
        if (prompt is not null && !AlwaysShowPrompt)
            Run(HidePrompt(prompt));
    }

    private DialogueBox OpenBox()
    {
        var opened = boxTemplate.Spawn(Perch);
        opened.Owner.Opacity = 0;
        opened.SetColors(TextBackgroundColor, TextColor);
        opened.prompt.Active = ButtonHandled;
        opened.arrow.Enabled = ArrowVisible;
        return opened;
    }

    private IEnumerator<Wait> PlayNextDialogue(DialogueBox shown)
    {
        while (true)
        {
            if (currentIndex > 0)
            {
                shown.Owner.FadeTo(0, FadeDuration);
                yield return Wait.Seconds(TransitionTime);
            }
            if (currentIndex == Dialogue.Length)
                break;
            shown.Owner.FadeTo(1, FadeDuration);
            shown.SetText(Dialogue[currentIndex++]);
            if (ButtonHandled)
                yield break;
            yield return Wait.Seconds(MessageDuration);
        }
        shown.Owner.Destroy();
        Finish();
    }

    private void Finish()
    {
        (box, currentIndex, isActivable, isHeroInside, area.Enabled) = (null, 0, false, false, false);
        if (!CanMoveWhileTalking)
            KovGameManager.InstanceKov.UnFreezeCharacter();
        if (ActivableMoreThanOnce)
            Run(Reactivate());
        else
            Owner.Active = false;
    }

    private IEnumerator<Wait> Reactivate()
    {
        yield return Wait.Seconds(InactiveTime);
        area.Enabled = isActivable = true;
        if (AlwaysShowPrompt)
            ShowPrompt();
    }

    private void ShowPrompt()
    {
        if (prompt is not null)
            return;
        prompt = promptTemplate.Place(Owner).Faded(0);
        prompt.Position = Perch;
        prompt.FadeTo(1, PromptFadeSeconds);
    }

    private IEnumerator<Wait> HidePrompt(SceneObject leaving)
    {
        prompt = null;
        leaving.FadeTo(0, PromptFadeSeconds);
        yield return Wait.Seconds(PromptLingerSeconds);
        leaving.Destroy();
    }
}
