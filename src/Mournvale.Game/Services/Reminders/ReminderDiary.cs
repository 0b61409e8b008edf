/*
 * Holds reminders in a list sorted by due time and saves it after each change, so that they
 * outlast the run. No timer is involved: a reminder is due once the clock has reached its DueUtc.
 * ReminderTray polls Due and answers with Choose or Dismiss, and Choose leaves the callback text
 * for TakeCallback.
 */
namespace Mournvale.Game;

/// <summary>
/// Keeps reminders with their due times in the stored settings, for the <see cref="ReminderTray"/> to show.
/// </summary>
public sealed class ReminderDiary : IReminders
{
    private const string Setting = "reminders";

    private readonly World world = World.Current;
    private readonly List<Reminder> reminders;
    private string callback = "";

    public ReminderDiary()
    {
        reminders = StoredJson.Load<List<Reminder>>(world, Setting);
        // Stored JSON may hold null entries, on which the later reads of DueUtc and Id would
        // throw.
        reminders.RemoveAll(reminder => reminder is null);
    }

    public event Action? Chosen;

    /// <summary>Soonest first.</summary>
    public IReadOnlyList<Reminder> Reminders => reminders;

    /// <summary>The reminder that has been due for longest.</summary>
    public Reminder? Due => reminders is [var first, ..] && IsDue(first) ? first : null;

    public void Start(int id, string title, string text, int delaySeconds, string callback) =>
        Add(new(id, title, text, world.Clock.UtcNow.AddSeconds(delaySeconds), callback, IsSpecial: false));

    public void StartSpecial(int id, string title, string text, int delaySeconds, string callback) =>
        Add(new(id, title, text, world.Clock.UtcNow.AddSeconds(delaySeconds), callback, IsSpecial: true));

    public void ClearShown() => Remove(IsDue);

    public void Cancel(int id) => Remove(reminder => reminder.Id == id && !IsDue(reminder));

    /// <summary>
    /// Compared by reference, because records with equal values count as equal and a twin would be
    /// removed too.
    /// </summary>
    public void Dismiss(Reminder shown) => Remove(reminder => ReferenceEquals(reminder, shown));

    public void Choose(Reminder shown)
    {
        Dismiss(shown);
        // Set before the event is raised, since a handler such as CheckCallBack takes the text at
        // once. It is kept in memory only, and a second choice replaces a text not yet taken.
        callback = shown.Callback;
        Chosen?.Invoke();
    }

    public string TakeCallback()
    {
        string taken = callback;
        callback = "";
        return taken;
    }

    private bool IsDue(Reminder reminder) => reminder.DueUtc <= world.Clock.UtcNow;

    private void Add(Reminder reminder)
    {
        // Goes behind the last reminder due no later: with dues at 10, 20 and 20, a new 20 lands
        // at index 3. If none is earlier, FindLastIndex gives -1 and the index is 0. Due relies on
        // this order, as it looks only at the first entry.
        reminders.Insert(reminders.FindLastIndex(other => other.DueUtc <= reminder.DueUtc) + 1, reminder);
        StoredJson.Save(world, Setting, reminders);
    }

    private void Remove(Predicate<Reminder> isMeant)
    {
        if (reminders.RemoveAll(isMeant) > 0)
            StoredJson.Save(world, Setting, reminders);
    }
}

/// <summary>A note to the player for later. A special one bears a seal.</summary>
public sealed record Reminder(int Id, string Title, string Text, DateTime DueUtc, string Callback, bool IsSpecial);
