/*
 * Shows what saves, settings, scores and the log do when the disk has no room left. A symbolic
 * link to a device that refuses each write stands where the game wants to write, and taking it
 * away makes room again. Write maps each file name to the part of the game that owns the file, so
 * one test can serve them all.
 */
namespace Mournvale.Tests;

/// <summary>A disk that is full, played by leading a file to the device that always is.</summary>
[Trait("Needs", "Linux")]
public sealed class FullDiskTests
{
    private const string Full = "/dev/full";
    /// <summary>
    /// Has to equal the number of lines the log holds back, since the counts below are worked out
    /// from it.
    /// </summary>
    private const int MostLinesHeld = 1_000;

    private static KovDataManager Data => KovDataManager.Instance;

    public static TheoryData<string> Files => ["mournvale_1.dat", "settings.json", "scores.json"];

    [Theory]
    [MemberData(nameof(Files))]
    public void AFailedWriteSaysWhyAndLeavesTheOldFileWholeAndNoPartOfTheNew(string name)
    {
        using var rig = Rig.Game();
        string path = Path.Combine(rig.DataFolder, name);
        Write(rig, name, 1);
        byte[] before = File.ReadAllBytes(path);

        // New content goes to the name with ".new" first, so the write fails there before the real
        // file is touched.
        File.CreateSymbolicLink(path + ".new", Full);
        Write(rig, name, 2);
        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.False(Path.Exists(path + ".new"));
        Assert.Single(rig.LogLines, line => line.Contains("No space left on device"));

        // Works only if the failed write took its link away; otherwise this one would run into the
        // full device too.
        Write(rig, name, 3);
        Assert.NotEqual(before, File.ReadAllBytes(path));
    }

    [Fact]
    public void TheLogWaitsForRoomAndThenTellsOfTheFailedSaveAndOfHowMuchItCouldNotKeep()
    {
        // The save fails the other way, since two files cannot be open on the device at once.
        using var rig = Rig.Game(folder =>
        {
            File.CreateSymbolicLink(Path.Combine(folder, "mournvale.log"), Full);
            Directory.CreateDirectory(Path.Combine(folder, "mournvale_1.dat.new"));
        });
        for (int i = 0; i < MostLinesHeld; i++)
            rig.World.Log.Info($"Line {i}");

        File.Delete(Path.Combine(rig.DataFolder, "mournvale.log"));
        Directory.Delete(Path.Combine(rig.DataFolder, "mournvale_1.dat.new"));
        rig.Open(_ => { });

        string[] lines = LogTests.LinesOf(Path.Combine(rig.DataFolder, "mournvale.log"));
        Assert.StartsWith("The log could not be written: No space left on device", lines[0]);
        Assert.Contains(lines, line => line.StartsWith("Could not write mournvale_1.dat"));

        // What the game said before the loop took some of the room, and as much of the loop is left out.
        int kept = lines.Count(line => line.StartsWith("Line "));
        Assert.Equal(MostLinesHeld + 3, lines.Length);
        Assert.Equal(
            [$"Line {kept - 1}", $"{MostLinesHeld - kept} more lines could not be kept while the log was not written",
                "Loaded scene Fixture"],
            lines[^3..]);
    }

    private static void Write(Rig rig, string name, int value)
    {
        switch (name)
        {
            case "mournvale_1.dat":
                // Slot 0 is the one kept in mournvale_1.dat: the file names count from 1.
                Data.SelectSaveData(0);
                Data.numTotalDeaths = value;
                Data.SaveData();
                break;
            case "settings.json":
                rig.World.Settings.Set("volume", value);
                rig.World.Settings.Save();
                break;
            default:
                new ScoreLedger(rig.DataFolder, rig.World.Log)
                    .Answer($"action=post_score&userID=7&name=Kov&score={value}");
                break;
        }
    }
}
