namespace Mournvale.Game;

/// <summary>Tells the player something in one line, on a slip that drops in above any scene and outlasts it.</summary>
public sealed class Notices : Service<Notices>
{
    private const float SlideSeconds = 0.4f;
    private const float ReadingSeconds = 5;
    private const float SlideDistance = 1.6f;

    /// <summary>Hidden, and placed where it hangs while it is read.</summary>
    public SceneObject? slip;

    public Label? text;

    private readonly Queue<string> lines = [];

    /// <summary>The line on show, followed by those that wait their turn.</summary>
    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>Queues a line, unless the very same one is on show or waiting.</summary>
    public static void Show(string line)
    {
        var notices = Instance;
        if (notices.lines.Contains(line))
            return;
        notices.lines.Enqueue(line);
        if (notices is { lines.Count: 1, slip: { } slip, text: { } text })
            notices.Run(notices.ShowAll(slip, text));
    }

    private IEnumerator<Wait> ShowAll(SceneObject slip, Label text)
    {
        float restY = slip.LocalY;
        for (; lines.TryPeek(out string? line); lines.Dequeue())
        {
            text.Text = line;
            slip.LocalY = restY + SlideDistance;
            slip.Active = true;
            slip.GlideToLocalY(restY, Timing.Real(SlideSeconds));
            yield return Wait.RealSeconds(SlideSeconds + ReadingSeconds);
            slip.GlideToLocalY(restY + SlideDistance, Timing.Real(SlideSeconds, Ease.InQuad));
            yield return Wait.RealSeconds(SlideSeconds);
            slip.StopTweens();
            slip.Active = false;
            slip.LocalY = restY;
        }
    }
}
