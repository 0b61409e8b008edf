namespace Mournvale.Game;

/// <summary>A line of a song, and the seconds of the song in which it is sung.</summary>
public sealed record SongLyricLine(string line, float startTime, float endTime);

/// <summary>Shows the line of a song that belongs to the time that it is told.</summary>
public sealed class SongLyricText : Behaviour
{
    private const float FadeSeconds = 0.4f;
    private const float PlateAlpha = 0.4f;
    private const float SpareWidth = 0.3f; // units

    public required Label text;

    /// <summary>The plate behind the text, one unit wide.</summary>
    public required Visual textBackground;

    public required List<SongLyricLine> lines;

    private int currentLineId = -1;

    /// <summary>The line that shows, or an empty one.</summary>
    public string lastLine { get; private set; } = "";

    public void SetText(string line)
    {
        if (line == lastLine)
            return;
        lastLine = line;
        if (line != "")
        {
            text.Text = line;
            textBackground.Owner.Scale = textBackground.Owner.Scale with { X = text.Extent.X + SpareWidth };
        }
        float alpha = line == "" ? 0 : 1;
        text.FadeTo(alpha, FadeSeconds);
        textBackground.FadeTo(alpha * PlateAlpha, FadeSeconds);
    }

    /// <summary>Goes on to the latest line that has begun, never back, or clears one that is over.</summary>
    public void UpdateTime(float time)
    {
        int due = lines.Count - 1;
        while (due > currentLineId && lines[due].startTime > time)
            due--;
        if (due > currentLineId)
            SetText(lines[currentLineId = due].line);
        else if (due >= 0 && lines[due].endTime <= time)
            SetText("");
    }

    protected override void OnCreate() => text.Alpha = textBackground.Alpha = 0;
}
