using SkiaSharp;

namespace Mournvale.Engine;

/// <summary>
/// A family of fonts in the "fonts" folder beside the program; the system's stands in when it is missing.
/// </summary>
public sealed class Typeface(string regularFile, string? boldFile = null, string? italicFile = null)
{
    /// <summary>The size at which text is measured and kept; drawing scales it.</summary>
    internal const float Em = 64;

    private readonly SKTypeface regular = Load(regularFile) ?? LoadFromSystem();
    private readonly SKTypeface? bold = Load(boldFile);
    private readonly SKTypeface? italic = Load(italicFile);

    internal SKFont CreateFont(bool isBold, bool isItalic)
    {
        var face = (isBold ? bold : isItalic ? italic : null) ?? regular;
        return new(face, Em)
        {
            Embolden = isBold && face != bold,
            SkewX = isItalic && face != italic ? -0.2f : 0,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
    }

    private static SKTypeface? Load(string? file) =>
        file is null ? null : SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", file));

    // On Linux our build of Skia has no font service, so it must be pointed at a file.
    private static SKTypeface LoadFromSystem()
    {
        const string LinuxFonts = "/usr/share/fonts";
        if (!Directory.Exists(LinuxFonts))
            return SKTypeface.Default;
        return Directory.EnumerateFiles(LinuxFonts, "*.ttf", new EnumerationOptions { RecurseSubdirectories = true })
            .OrderByDescending(path => Path.GetFileName(path).Contains("Serif"))
            .ThenBy(path => Path.GetFileName(path).Length)
            .Select(path => SKTypeface.FromFile(path))
            .FirstOrDefault(face => face is not null) ?? SKTypeface.Default;
    }
}
