namespace Mournvale.Engine;

/// <summary>Note names, and keys: semitones counted so that middle C (C4) is 60.</summary>
internal static class Keys
{
    public const int Octave = 12;
    public const int MiddleC = 60;

    private const int ConcertA = 69;
    private const float ConcertPitch = 440; // Hz
    private const string Keyboard = "C D EF G A B";

    public static float Hertz(int key) => ConcertPitch * MathF.Pow(2, (key - ConcertA) / (float)Octave);

    /// <summary>The key of a name such as "C#5" or "Bb2".</summary>
    public static int? Parse(string name) =>
        ReadLetter(name, out string rest) is { } semitone && rest is [>= '0' and <= '8']
            ? semitone + Octave * (rest[0] - '0' + 1)
            : null;

    /// <summary>The semitones above C of the letter, with its sharp or flat, that a text starts with.</summary>
    public static int? ReadLetter(string text, out string rest)
    {
        rest = text;
        if (text is not [>= 'A' and <= 'G', ..])
            return null;
        int accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(1 + Math.Abs(accidental))..];
        return Keyboard.IndexOf(text[0]) + accidental;
    }

    /// <summary>The lowest key from <paramref name="floor"/> upwards that is this semitone of its octave.</summary>
    public static int Above(int floor, int semitone) => floor + ((semitone - floor) % Octave + Octave) % Octave;
}
