/*
 * Holds a colour as four floats and does its arithmetic through Vector4, so blending and
 * multiplying treat alpha like the other channels. Nothing here clamps, so results can leave the
 * range 0 to 1.
 */
using System.Globalization;

namespace Mournvale.Engine;

/// <summary>A colour with red, green, blue and alpha from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryHex(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length test comes first, so empty text never reaches text[0].
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out uint bits))
            return false;
        // Six digits get an opaque alpha appended, so both forms unpack alike: #ff8000 becomes
        // 0xff8000ff, giving red 1, green 128/255, blue 0 and alpha 1.
        if (text.Length == 7)
            bits = bits << 8 | 0xff;
        color = new((bits >> 24) / 255f, (bits >> 16 & 0xff) / 255f, (bits >> 8 & 0xff) / 255f, (bits & 0xff) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    private static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    internal Vector4 ToVector() => new(R, G, B, A);
}
