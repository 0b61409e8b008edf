/*
 * Keeps a slip on screen in step with ReminderDiary.Due, which it polls on each frame. Open and
 * Dismiss only tell the diary, which removes the reminder; the comparison at the end of OnFrame
 * then notices the change and hides the slip or brings in the next one due.
 */
namespace Mournvale.Game;

/// <summary>Shows the reminder that is due, over any scene, until the player opens or dismisses it.</summary>
public sealed class ReminderTray : Behaviour
{
    private const Button OpenButton = Button.ChangeTabNext;
    private const Button DismissButton = Button.ChangeTabPrev;
    private const float SlideSeconds = 0.4f;
    private const float SlideUnits = 3;

    public required SceneObject slip;
    public required SceneObject seal;
    public required Label title;
    public required Label text;

    /// <summary>The buttons that open and dismiss, which are hidden while a screen of pages has them.</summary>
    public SceneObject? hints;

    public SoundClip? chime;

    private Reminder? shown;

    protected override HookOrder HookOrder => HookOrder.Prompt;

    private ReminderDiary Diary => World.Shared<ReminderDiary>();

    public void Open()
    {
        if (shown is not null)
            Diary.Choose(shown);
    }

    public void Dismiss()
    {
        if (shown is not null)
            Diary.Dismiss(shown);
    }

    protected override void OnFrame()
    {
        // While the tabs show, the two buttons are theirs. The flag is tested before Input.Take,
        // so the press is not taken from them.
        bool hasButtons = World.Published<KovGUITabs>() is not { isShown: true };
        hints?.Active = hasButtons;
        if (shown is not null && hasButtons && Input.Take(OpenButton))
            Open();
        else if (shown is not null && hasButtons && Input.Take(DismissButton))
            Dismiss();
        // Comes after the buttons, so a choice shows its effect in the same frame. It also catches
        // a reminder that other code removed, as ClearShown does.
        if (!ReferenceEquals(Diary.Due, shown))
            Show(Diary.Due);
    }

    private void Show(Reminder? reminder)
    {
        shown = reminder;
        slip.Active = reminder is not null;
        if (reminder is null)
            return;
        (title.Text, text.Text, seal.Active) = (reminder.Title, reminder.Text, reminder.IsSpecial);
        // Moved away first, since the slip may still rest at 0 from the reminder before and would
        // have no distance to glide.
        slip.LocalY = SlideUnits;
        slip.GlideToLocalY(0, Timing.Real(SlideSeconds, Ease.OutBack));
        Effects.Play(chime);
    }
}
