/*
 * Draws the icons afresh in a temporary folder and compares them byte by byte with the kept ones,
 * so a change to the drawing without new icon files fails.
 */
using SkiaSharp;

namespace Mournvale.Tests;

/// <summary>The icon files that the published game carries, kept beside the drawing that they come from.</summary>
public sealed class IconTests
{
    [Fact]
    public void TheIconFilesAreDrawnFromTheIconAsItIsNow()
    {
        string kept = Path.Combine(AppContext.BaseDirectory, "Icon");
        string drawn = Directory.CreateTempSubdirectory("mournvale-icons-").FullName;
        try
        {
            // The tool is given a copy, so that what it draws lands beside that and the kept files
            // stay as they were to compare with.
            File.Copy(Path.Combine(kept, "icon.svg"), Path.Combine(drawn, "icon.svg"));
            Assert.Equal(0, Icons.Program.Main([Path.Combine(drawn, "icon.svg")]));

            // Relative paths let each drawn file be looked up under the kept folder, subfolders
            // included.
            string[] files = [.. Directory.GetFiles(drawn, "*", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(drawn, path)).Order()];
            Assert.All(files, file => Assert.True(
                File.ReadAllBytes(Path.Combine(drawn, file)).SequenceEqual(File.ReadAllBytes(Path.Combine(kept, file))),
                $"{file} is not drawn from icon.svg; draw them all again with "
                + "dotnet run --project tools/Mournvale.Icons -- src/Mournvale.Desktop/Icon/icon.svg"));

            // Windows takes the largest of them for a tile.
            using var codec = SKCodec.Create(Path.Combine(kept, "mournvale.ico"));
            Assert.Equal((256, 256), (codec.Info.Width, codec.Info.Height));
        }
        finally
        {
            // Runs after a failed comparison too, so no temporary folder stays behind.
            Directory.Delete(drawn, recursive: true);
        }
    }
}
