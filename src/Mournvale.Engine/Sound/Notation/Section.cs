namespace Mournvale.Engine;

/// <summary>A stretch of a score: its chords and a staff for each voice. Short staves repeat under the longest.</summary>
internal sealed class Section
{
    public const string Chords = "chords";

    private const double Tolerance = 1e-6; // bars

    private readonly Dictionary<string, Staff> staves = [];
    private readonly HashSet<string> written = [];

    /// <summary>Semitones by which the whole section is moved.</summary>
    public int Shift { get; set; }

    public int Bars => staves.Values.Select(staff => staff.Bars).DefaultIfEmpty().Max();

    /// <summary>Takes over another section's staves, each of which stands until this one writes its own.</summary>
    public void Borrow(Section model)
    {
        foreach (var (voice, staff) in model.staves)
            staves[voice] = staff;
    }

    public void Append(string voice, SoundLine line, Band band)
    {
        if (!line.HasMore)
            throw line.Fault("expected notes");
        if (written.Add(voice))
            staves[voice] = new();
        staves[voice].Append(line, band);
    }

    public IEnumerable<Note> Perform(Dictionary<string, ScoreVoice> voices, double start, double barSeconds)
    {
        var changes = (staves.GetValueOrDefault(Chords)?.Fill(Bars) ?? [])
            .Select(mark => (mark.Start,
                Chord: Chord.Parse(mark.Word)?.Shifted(mark.Shift) ?? throw mark.Line.Unknown("chord", mark.Word)))
            .ToList();
        return from staff in staves
               where staff.Key != Chords
               from mark in staff.Value.Fill(Bars)
               let chord = changes.FindLast(change => change.Start <= mark.Start + Tolerance).Chord
               from note in voices[staff.Key].Play(mark, chord, Shift, start, barSeconds)
               select note;
    }
}
