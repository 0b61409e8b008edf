/*
 * Carries out a score line by line, with the first word of each deciding what it does. Voices and
 * sections are stored under their names, other lines are appended to the section opened last, and
 * "play" turns sections into timed notes at once. Order therefore matters: a voice, a section and
 * its contents must come before the "play" that uses them. The notes, the clock and the settings
 * build up in fields, so one reader serves one score.
 */
namespace Mournvale.Engine;

/// <summary>Reads a ".score" file: a heading, voices, sections, and the order in which those are played.</summary>
internal sealed class ScoreReader(string path, Band band)
{
    private readonly Dictionary<string, ScoreVoice> voices = [];
    private readonly Dictionary<string, Section> sections = [];
    private readonly List<Note> notes = [];
    private Finish finish = new(Level: 0.55f, RoomSize: 0.3f, Loops: true);
    private double tempo = 120;
    private double beats = 4;
    /// <summary>
    /// The section that voice and chord lines are added to; none until the first "section" line.
    /// </summary>
    private Section? section;
    /// <summary>
    /// Where the next played section starts, and at the end the length of the whole piece.
    /// </summary>
    private double secondsPlayed;

    public Arrangement Read(IEnumerable<SoundLine> lines)
    {
        foreach (var line in lines)
        {
            string word = line.Take("a word");
            if (word == "score")
                ReadHeading(line);
            else if (word == "voice")
                Band.Define(voices, line, () => ScoreVoice.Read(line, band));
            else if (word == "section")
                ReadSection(line);
            else if (word == "play")
                Play(line);
            else if (word != Section.Chords && !voices.ContainsKey(word))
                throw line.Unknown("voice", word);
            else
                (section ?? throw line.Fault("expected 'section NAME' first")).Append(word, line, band);
        }
        // The length is the sum of the bars played, not the end of the last note, so a loop turns
        // on the bar even if a note rings past it.
        return notes.Count > 0
            ? new(path, (float)secondsPlayed, notes, finish) { IsMusic = true }
            : throw new AssetException($"{path} plays no notes");
    }

    private void ReadHeading(SoundLine line)
    {
        while (line.HasMore)
        {
            if (line.Skip("tempo"))
                tempo = line.TakeNumber(20, 400);
            else if (line.Skip("beats"))
                beats = line.TakeNumber(1, 16);
            else if (line.Skip("once"))
                finish = finish with { Loops = false };
            else
                finish = RecipeReader.ReadFinish(finish, line);
        }
    }

    private void ReadSection(SoundLine line)
    {
        section = Band.Define(sections, line, () => new());
        while (line.HasMore)
        {
            if (line.Skip("like"))
                section.Borrow(TakeSection(line));
            else if (line.Skip("shift"))
                section.Shift = (int)line.TakeNumber(-24, 24);
            else
                throw line.Unknown("setting", line.Take("a setting"));
        }
    }

    private void Play(SoundLine line)
    {
        // Seconds in a bar: 4 beats at tempo 120 last 4 * 60 / 120 = 2 seconds. The heading must
        // come before "play" for its tempo to count.
        double bar = beats * 60 / tempo;
        while (line.HasMore)
        {
            var played = TakeSection(line);
            notes.AddRange(played.Perform(voices, secondsPlayed, bar));
            // Moves the clock on by whole bars, so that the next section follows directly: 8 bars
            // of 2 seconds add 16.
            secondsPlayed += played.Bars * bar;
        }
    }

    private Section TakeSection(SoundLine line)
    {
        string name = line.Take("a section");
        return sections.GetValueOrDefault(name) ?? throw line.Unknown("section", name);
    }
}
