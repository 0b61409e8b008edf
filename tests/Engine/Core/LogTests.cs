/*
 * Follows the log file through restarts and past its closing. Each restart ends one run and begins
 * the next, and the tests compare the current file with the old one kept beside it. LinesOf
 * removes the time stamps so that lines can be compared exactly.
 */
using System.Text.RegularExpressions;

namespace Mournvale.Tests;

public partial class LogTests
{
    [Fact]
    public void TheLastRunsLogIsKeptBesideTheNewOneEvenAfterARunThatWroteNothing()
    {
        using var rig = Rig.Engine();
        rig.World.Log.Info("The first run");
        string log = Path.Combine(rig.DataFolder, "mournvale.log");
        string old = Path.Combine(rig.DataFolder, "mournvale.old.log");

        // The second run cannot start, and says nothing; the third is the one to look into.
        rig.Restart();
        rig.Restart();
        // The second run left its log empty, and an empty log must not push out the first run's
        // lines.
        Assert.Empty(File.ReadAllText(log));
        Assert.Equal(["Loaded scene Fixture", "The first run"], LinesOf(old));

        rig.World.Log.Info("The third run");
        rig.Restart();
        // A run that did write replaces the old file as a whole.
        Assert.Equal(["The third run"], LinesOf(old));
        Assert.Equal("The third run", rig.LogLines[^1]);
    }

    [Fact]
    public void ALineFromWorkStillUnderWayWhenTheLogIsClosedMakesNoFileAgain()
    {
        string folder = Directory.CreateTempSubdirectory("mournvale-log-").FullName;
        string path = Path.Combine(folder, "mournvale.log");
        try
        {
            var log = new Log(path);
            log.Info("Written");
            log.Dispose();
            File.Delete(path);

            // Late work may still report after closing; the call must neither throw nor bring the
            // deleted file back.
            log.Error("A clip finished after the end");
            Assert.False(File.Exists(path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The lines of a log without the seconds since the start that each begins with.</summary>
    public static string[] LinesOf(string path) =>
    [
        .. File.ReadAllLines(path)
            .Select(line => Stamped().Match(line) is { Success: true } match ? match.Groups[1].Value : $"?{line}"),
    ];

    /// <summary>
    /// Turns "[  1.250] The first run" into "The first run". A line without such a stamp comes back
    /// from LinesOf with a question mark in front, so that it cannot pass for a proper one.
    /// </summary>
    [GeneratedRegex(@"^\[ *\d+\.\d{3}\] (.*)$")]
    private static partial Regex Stamped();
}
