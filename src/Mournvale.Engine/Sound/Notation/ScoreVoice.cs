/*
 * Turns the marks of a staff into notes for one instrument. Play splits a mark into words, Spell
 * finds the keys for each, and the gain is put together from the voice's own, the stress of the
 * mark and the height of each key. Mark times are counted in bars and become seconds here. The
 * record does not change after Read, so one voice can serve many sections.
 */
namespace Mournvale.Engine;

/// <summary>A player in a score: an instrument, its place in the mix, and the register it accompanies in.</summary>
internal sealed record ScoreVoice(Instrument Instrument)
{
    private const float AccentGain = 1.35f;
    private const float SoftGain = 0.55f;
    private const float OffBeatGain = 0.88f;
    private const double StrumSeconds = 0.007;

    /// <summary>The ear is keener higher up, so notes above this key are played more softly with every octave.</summary>
    private const int HighKey = Keys.MiddleC + Keys.Octave;
    private const float GainPerHighOctave = 0.62f;

    private float Gain { get; init; } = 1;
    private float Pan { get; init; }
    private int Floor { get; init; } = Keys.MiddleC;

    /// <summary>The share of its written length for which a note is held.</summary>
    private float Legato { get; init; } = 0.95f;

    public static ScoreVoice Read(SoundLine line, Band band)
    {
        var voice = new ScoreVoice(band.TakeInstrument(line));
        while (line.HasMore)
        {
            voice = line.Take("a setting") switch
            {
                "gain" => voice with { Gain = line.TakeNumber(0, 10) },
                "pan" => voice with { Pan = line.TakeNumber(-1, 1) },
                "legato" => voice with { Legato = line.TakeNumber(0.05f, 4) },
                "from" => voice with { Floor = Keys.Parse(line.Take("a note")) ?? throw line.Fault("expected a note") },
                var word => throw line.Unknown("setting", word),
            };
        }
        return voice;
    }

    public IEnumerable<Note> Play(Staff.Mark mark, Chord? chord, int shift, double sectionStart, double barSeconds)
    {
        if (mark.Word == ".")
            return [];
        string[] words = mark.Word.TrimEnd('!', '?').Split('+');
        // Sorted from low to high, because the index of a key below sets its delay in the strum:
        // the third key sounds 0.014 seconds after the first.
        int[] keys = [.. words.SelectMany(word => Spell(word, mark, chord, shift)).Order()];
        // Dividing by the square root keeps a chord about as loud as a single note: each of four
        // keys gets half the gain.
        float gain = Gain * Stress(mark) / MathF.Sqrt(keys.Length);
        float held = (float)(mark.Length * barSeconds) * Legato;
        double start = sectionStart + mark.Start * barSeconds;
        return keys.Select((key, index) =>
            new Note(Instrument, key, start + index * StrumSeconds, held, gain * Touch(key), Pan));
    }

    /// <summary>
    /// A written accent wins over the position in the bar. Without one, only a mark that starts
    /// right on a bar line, at a whole number of bars, gets full gain.
    /// </summary>
    private static float Stress(Staff.Mark mark) => mark.Word[^1] switch
    {
        '!' => AccentGain,
        '?' => SoftGain,
        _ => mark.Start % 1 == 0 ? 1 : OffBeatGain,
    };

    /// <summary>
    /// Gives 1 up to key 72, then 0.62 at key 84 and about 0.38 at key 96.
    /// </summary>
    private static float Touch(int key) =>
        MathF.Pow(GainPerHighOctave, Math.Max(key - HighKey, 0) / (float)Keys.Octave);

    private IEnumerable<int> Spell(string word, Staff.Mark mark, Chord? chord, int shift)
    {
        // "x" is the floor key itself, untouched by chord or shift.
        if (word == "x")
            return [Floor];
        if (Keys.Parse(word) is { } key)
            return [key + mark.Shift + shift];
        // The floor is lowered by the shift before spelling and the shift added after, so the
        // result still starts from the floor. With floor 60, shift 2 and a root of 11, "1" is
        // spelled from 58 as 59 and ends as 61; spelling from 60 would give 73. A word that needs
        // a chord is an error where there is none.
        return chord?.Spell(word, Floor - shift)?.Select(tone => tone + shift) ?? throw mark.Line.Unknown("note", word);
    }
}
