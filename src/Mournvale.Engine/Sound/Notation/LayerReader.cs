/*
 * Turns one line of words into a Layer: a wave name, then a pitch unless the wave is noise, then
 * settings until the line runs out. Words are consumed strictly from left to right, and each
 * setting yields a changed copy of the layer so far, so one that is given twice keeps its last
 * value. Every number is taken together with its permitted range, and an unknown wave or setting
 * throws the line's own error.
 */
namespace Mournvale.Engine;

/// <summary>Reads a layer's line: a wave, its pitch, and any settings.</summary>
internal static class LayerReader
{
    public const float LongestSeconds = 60;

    public static Layer Read(SoundLine line)
    {
        string word = line.Take("a wave");
        // Enum.TryParse also accepts digits, so without the letter test a word such as "2" would
        // pass for a wave.
        if (!char.IsLetter(word[0]) || !Enum.TryParse(word, ignoreCase: true, out Wave wave))
            throw line.Unknown("wave", word);
        var layer = new Layer(wave, wave == Wave.Noise ? default : TakeSweep(line));
        while (line.HasMore)
            layer = ReadSetting(layer, line);
        return layer;
    }

    public static float TakeSeconds(SoundLine line) => line.TakeNumber(0.001f, LongestSeconds);

    private static Layer ReadSetting(Layer layer, SoundLine line) => line.Take("a setting") switch
    {
        "at" => layer with { Start = line.TakeNumber(0, LongestSeconds) },
        "for" => layer with { Seconds = TakeSeconds(line), IsStruck = true },
        "hold" => layer with { Seconds = TakeSeconds(line), IsStruck = false },
        "attack" => layer with { Attack = TakeSeconds(line) },
        "release" => layer with { Release = TakeSeconds(line) },
        "glide" => layer with { Glide = TakeSeconds(line) },
        "gain" => layer with { Gain = line.TakeNumber(0, 10) },
        "pan" => layer with { Pan = line.TakeNumber(-1, 1) },
        "low" => layer with { Low = TakeSweep(line) },
        "high" => layer with { High = TakeSweep(line) },
        "band" => layer with { Band = TakeSweep(line) },
        "q" => layer with { Resonance = line.TakeNumber(0.3f, 50) },
        "drive" => layer with { Drive = line.TakeNumber(0, 50) },
        "fm" => layer with { Modulation = new(line.TakeNumber(0.01f, 50), line.TakeNumber(0, 50)) },
        "vibrato" => layer with { Vibrato = new(line.TakeNumber(0.01f, 500), line.TakeNumber(0, 24)) },
        "tremolo" => layer with { Tremolo = new(line.TakeNumber(0.01f, 500), line.TakeNumber(0, 1)) },
        "repeat" => layer with { Repeats = (int)line.TakeNumber(1, 200) },
        "every" => layer with { Interval = TakeSeconds(line) },
        "fade" => layer with { Fade = line.TakeNumber(0, 2) },
        var word => throw line.Unknown("setting", word),
    };

    private static Sweep TakeSweep(SoundLine line)
    {
        string[] ends = line.Take("a pitch").Split('>', 2);
        // Without a '>' both ends are the same word: "440" stays at 440 Hz, while "880>220" goes
        // from 880 to 220.
        return new(Frequency(ends[0], line), Frequency(ends[^1], line));
    }

    /// <summary>
    /// "x2" is a ratio of 2, "A4" becomes 440 Hz by way of its key, and anything else must be a
    /// plain number of hertz.
    /// </summary>
    private static Sweep.End Frequency(string word, SoundLine line) =>
        word is ['x', .. var ratio] ? new(line.Number(ratio, 0.01f, 100), IsRatio: true)
        : new(Keys.Parse(word) is { } key ? Keys.Hertz(key) : line.Number(word, 0.1f, 20_000), IsRatio: false);
}
