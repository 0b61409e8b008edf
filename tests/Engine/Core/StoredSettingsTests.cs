/*
 * Sets values in one run, restarts the rig on the same data folder and reads them back from
 * settings.json. Changes are saved after a frame, on an explicit Save or at the restart, and the
 * tests cover each of these ways as well as damaged files and failing writes.
 */
namespace Mournvale.Tests;

public class StoredSettingsTests
{
    [Fact]
    public void SettingsReachTheDiskAfterTheFrameAndSurviveARestart()
    {
        using var rig = Rig.Engine();
        string path = Path.Combine(rig.DataFolder, "settings.json");
        rig.World.Settings.Set("name", "Pell \"Later\" é");
        rig.World.Settings.Set("volume", 0.35f);
        rig.World.Display.Quality = Quality.Low;
        rig.Frames(1);
        // The file may appear a little after the frame, so this waits for the value instead of
        // reading once.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(path) && File.ReadAllText(path).Contains("0.35"),
            TimeSpan.FromSeconds(10)));

        rig.Restart();

        var settings = rig.World.Settings;
        // A text asked for as a number yields the given default, here 7.
        Assert.Equal(("Pell \"Later\" é", 0.35f, 7),
            (settings.GetText("name"), settings.GetFloat("volume"), settings.GetInt("name", 7)));
        Assert.Equal(Quality.Low, rig.World.Display.Quality);
    }

    [Fact]
    public void AChangeInEveryFrameEndsWithTheNewestOnDisk()
    {
        using var rig = Rig.Engine();
        for (int volume = 1; volume <= 300; volume++)
        {
            rig.World.Settings.Set("volume", volume);
            rig.Frames(1);
        }
        // No frame follows this change, so the restart itself has to bring it to disk.
        rig.World.Settings.Set("last", 1);

        rig.Restart();

        Assert.Equal((300, 1), (rig.World.Settings.GetInt("volume"), rig.World.Settings.GetInt("last")));
    }

    /// <summary>
    /// An empty file, valid JSON that is not an object, and an object cut off in the middle of a
    /// name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{\"display_quality\": \"0\", \"display_wi")]
    public void ADamagedFileIsKeptAsideAndTheDefaultsApply(string damaged)
    {
        using var rig = Rig.Engine();
        string path = Path.Combine(rig.DataFolder, "settings.json");
        File.WriteAllText(path, damaged);

        rig.Restart();

        Assert.Equal(Quality.High, rig.World.Display.Quality);
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged-1"));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldFileWhole()
    {
        using var rig = Rig.Engine();
        rig.World.Settings.Set("volume", 1);
        rig.World.Settings.Save();
        // A folder in the place of the new file makes the next write fail, so the 1 saved above
        // must survive the attempt to store 2.
        Directory.CreateDirectory(Path.Combine(rig.DataFolder, "settings.json.new"));

        rig.World.Settings.Set("volume", 2);
        rig.Restart();

        Assert.Equal(1, rig.World.Settings.GetInt("volume"));
    }
}
