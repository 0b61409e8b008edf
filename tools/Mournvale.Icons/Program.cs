namespace Mournvale.Icons;

/// <summary>Draws the icon files of the desktop game from its SVG, into the folder beside it.</summary>
public static class Program
{
    /// <summary>The sides of the PNG icons that Linux desktops look for in an icon theme.</summary>
    private static readonly int[] ThemeSides = [16, 24, 32, 48, 64, 128, 256, 512];

    public static int Main(string[] args)
    {
        if (args is not [var svg])
        {
            Console.Error.WriteLine("icons ICON.svg");
            return 2;
        }
        string folder = Path.GetDirectoryName(Path.GetFullPath(svg))!;
        var picture = new IconPicture(svg);
        var drawn = new Dictionary<int, byte[]>();
        byte[] Png(int side) => drawn.TryGetValue(side, out var png) ? png : drawn[side] = picture.Png(side);

        File.WriteAllBytes(Path.Combine(folder, "mournvale.ico"), IconFiles.Ico(Png));
        File.WriteAllBytes(Path.Combine(folder, "mournvale.icns"), IconFiles.Icns(Png));
        foreach (int side in ThemeSides)
        {
            string path = Path.Combine(folder, ThemePath(side));
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, Png(side));
        }
        return 0;
    }

    /// <summary>Where an icon theme keeps the icon of a side, as a path below the theme's folder.</summary>
    private static string ThemePath(int side) => $"hicolor/{side}x{side}/apps/mournvale.png";
}
