/*
 * Pins down the save files byte by byte and key by key, for the binary back end and the plain one.
 * Each test has a temporary folder of its own, deleted afterwards. The slow last test starts this
 * assembly as a second process, EndlessSaver, and kills it again and again to see that a save is
 * never left half written.
 */
using System.Diagnostics;
using System.Formats.Nrbf;
using System.Globalization;
using System.Text.Json;

namespace Mournvale.Tests;

public sealed class SaveFormatTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("mournvale-test-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheSmallestStreamIsWrittenByteForByteAndReadWhateverFollowsIt()
    {
        byte[] stream = Convert.FromHexString("0001000000FFFFFFFF01000000000000000601000000027B7D0B");
        var backEnd = new PersistanceManagerApplicationBinary(folder);
        backEnd.SaveToFile("{}", "written");
        Assert.Equal(stream, File.ReadAllBytes(Path.Combine(folder, "written")));

        // Reading has to stop at the end of the stream, so bytes left behind it change nothing.
        foreach (byte[] file in new[] { stream, [.. stream, .. "an old tail"u8] })
        {
            File.WriteAllBytes(Path.Combine(folder, "given"), file);
            Assert.True(backEnd.LoadFromFile(out string? text, "given"));
            Assert.Equal("{}", text);
        }
    }

    [Fact]
    public void AnIndependentReaderFindsTheDocumentWithItsKeysInOrder()
    {
        using var rig = Rig.Game();
        var data = KovDataManager.Instance;
        data.StartFreshSlot();
        data.timePlayed = 1234.5678f;
        // The accented letter takes two bytes in UTF-8, so the text has more bytes than
        // characters, and a length counted in characters would not fit.
        data.playerData.DoneCutScene("café");
        data.SaveData();

        using var file = File.OpenRead(Path.Combine(rig.DataFolder, "mournvale_1.dat"));
        // The platform's own decoder reads the file here, so a mistake made alike in the game's
        // writer and reader would still show.
        string text = Assert.IsAssignableFrom<PrimitiveTypeRecord<string>>(NrbfDecoder.Decode(file)).Value;
        using var json = JsonDocument.Parse(text);
        var slot = json.RootElement.GetProperty("saves")[0];

        Assert.Contains("café", text);
        Assert.Equal(1234.5678f, slot.GetProperty("playerData").GetProperty("timePlayed").GetSingle());
        Assert.Equal("timestamp saves", Keys(json.RootElement));
        Assert.Equal("timeStampCreated timeStampLastUpdated isActive isGoldfishMode playerData talents achievements "
            + "stages levels memos mementos obstacles", Keys(slot));
        Assert.Equal("id isUnlocked isRead isClaimed", Keys(slot.GetProperty("achievements")[0]));
        Assert.Equal("id isUnlocked speedRunTime speedRunDeaths", Keys(slot.GetProperty("stages")[0]));

        // EnumerateObject goes through the keys as they stand in the text, so the comparisons
        // above also check their order.
        static string Keys(JsonElement record) => string.Join(' ', record.EnumerateObject().Select(key => key.Name));
    }

    [Fact]
    public void NumbersAreWrittenTheSameWayWhereTheCommaIsTheDecimalMark()
    {
        // The runner puts the culture back after each test.
        CultureInfo.CurrentCulture = new("") { NumberFormat = new() { NumberDecimalSeparator = "," } };
        string text = SaveJson.Write(new() { saves = [new() { playerData = new() { timePlayed = 95.5f } }] });

        // The comma after 95.5 is the one JSON puts between values. Written by the current culture
        // the number would be 95,5, which breaks the document.
        Assert.Contains("\"timePlayed\": 95.5,", text);
        Assert.Equal(95.5f, SaveJson.Read(text).saves[0].playerData.timePlayed);
    }

    [Fact]
    public void ThePlainBackEndWritesTheTextAndOneLineEnd()
    {
        var backEnd = new PersistanceManagerApplication(folder);
        Assert.False(backEnd.LoadFromFile(out _, "save"));
        // The longer text comes first, so that any of it left behind by the shorter save would
        // show in the bytes.
        backEnd.SaveToFile("a much longer text", "save");
        backEnd.SaveToFile("{}", "save");

        Assert.Equal("{}\n"u8, File.ReadAllBytes(Path.Combine(folder, "save_txt")));
        Assert.True(backEnd.LoadFromFile(out string? text, "save"));
        // The line end added on saving is not taken off again on loading.
        Assert.Equal("{}\n", text);
    }

    [Fact, Trait("Speed", "Slow")]
    public void AProcessKilledWhileSavingLeavesTheOldOrTheNewText()
    {
        var backEnd = new PersistanceManagerApplicationBinary(folder);
        var random = new Random(1);
        for (int kill = 0, next = 0; kill < 200; kill++)
        {
            using var saver = Process.Start(
                new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, folder, $"{next}"])
                {
                    RedirectStandardOutput = true,
                })!;
            // Waits for the first number, which is printed only after its save is done, so there
            // is a file to load before the kill.
            string reported = saver.StandardOutput.ReadLine() + "\n";
            // A wait of changing length lets the kill fall at different moments of a save.
            Thread.SpinWait(random.Next(200_000));
            saver.Kill();
            saver.WaitForExit();
            reported += saver.StandardOutput.ReadToEnd();
            // The piece after the last line end is empty or a number cut short, so the one before
            // it is the last whole report: "5\n6\n7" gives 6.
            int lastDone = int.Parse(reported.Split('\n')[^2]);

            Assert.True(backEnd.LoadFromFile(out string? text, EndlessSaver.FileName));
            // The kill may come after a save but before its report, so the next number is allowed
            // as well. A mix of two texts equals neither, since their lines differ all through.
            Assert.True(text == EndlessSaver.TextOf(lastDone) || text == EndlessSaver.TextOf(lastDone + 1));
            // Goes past the highest number that may be on disk, so the next process starts with a
            // text not yet saved.
            next = lastDone + 2;
        }
    }
}
