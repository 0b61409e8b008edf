namespace Mournvale.Game;

/// <summary>Shows on the test panel what would otherwise go unseen: the log's last lines, and what is waiting.</summary>
public sealed class ServiceReadout : Behaviour
{
    private const int LinesShown = 3;
    private const int LongestLine = 80;

    public required Label logTail;
    public required Label reminders;
    public required Label interstitial;

    private readonly Queue<string> lines = new();
    private int remindersShown = -1;

    protected override void OnCreate() => logTail.ReadsTags = false;

    protected override void OnSwitchedOn() => Log.Written += Note;

    protected override void OnSwitchedOff() => Log.Written -= Note;

    protected override void OnFrame()
    {
        int kept = World.Shared<ReminderDiary>().Reminders.Count;
        if (kept != remindersShown)
            reminders.Text = $"Reminders on file: {remindersShown = kept}";
        interstitial.Text = AdManager.GetInstance().IsReadySkip() ? "Interstitial: ready" : "Interstitial: not yet";
    }

    // Any thread may write to the log.
    private void Note(string line) => World.Post(() =>
    {
        lines.Enqueue(line[..Math.Min(line.Length, LongestLine)].ReplaceLineEndings(" "));
        if (lines.Count > LinesShown)
            lines.Dequeue();
        logTail.Text = string.Join('\n', lines);
    });
}
