/*
 * Checks how the game starts and saves when its save file is damaged, odd or impossible to write.
 * SaveDeaths lays down sound saves with recognisable death counts, a test then replaces or blocks
 * files in the rig's data folder, and rig.Restart loads what is there. The outcome is read from
 * the slots in Data, the lines in Notices and the bytes left on disk.
 */
namespace Mournvale.Tests;

public sealed class SaveTroubleTests : IDisposable
{
    private const string FileName = "mournvale_1.dat";
    /// <summary>
    /// The hex rows that begin with these 22 bytes differ only in what follows, so their damage
    /// lies past the start of the file.
    /// </summary>
    private const string Opening = "0001000000FFFFFFFF01000000000000000601000000";

    private readonly Rig rig = Rig.Game();

    private static KovDataManager Data => KovDataManager.Instance;
    private string SavePath => Path.Combine(rig.DataFolder, FileName);

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("7B7D")]
    [InlineData(Opening + "057B7D")]
    [InlineData(Opening + "027B7D0A")]
    [InlineData(Opening + "FFFFFFFF07")]
    [InlineData(Opening + "FFFFFFFF0F")]
    [InlineData(Opening + "FFFFFFFFFFFF")]
    [InlineData(Opening + "02C3280B")]
    [InlineData(Opening + "017B0B")]
    [InlineData(Opening + "025B5D0B")]
    [InlineData(Opening + "046E756C6C0B")]
    [InlineData(Opening + "0B7B227361766573223A357D0B")] // {"saves":5}
    [InlineData(Opening + "0C7B225C7564383030223A357D0B")] // A key that is half a letter
    public void ADamagedFileIsKeptAndGivesWayToThePreviousOne(string hex)
    {
        byte[] damaged = Convert.FromHexString(hex);
        // The 8 is lost with the main file, so the 7 expected below can only come from the save
        // before it.
        SaveDeaths(7, 8);
        File.WriteAllBytes(SavePath, damaged);

        rig.Restart();
        Assert.Equal(7, Data.saves[0].playerData.numTotalDeaths);
        Assert.Equal([rig.World.Texts["Notices/save_restored"]], Notices.Instance.Lines);

        // The second start must find a good main file and show no notice, and the two saves after
        // it must leave the kept copy alone.
        rig.Restart();
        Assert.Equal(7, Data.saves[0].playerData.numTotalDeaths);
        Assert.Empty(Notices.Instance.Lines);
        SaveDeaths(9, 10);
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-1"));
    }

    [Fact]
    public void WithNoGoodFileLeftTheSlotsStartEmptyAndNothingDamagedIsOverwritten()
    {
        SaveDeaths(7, 8);
        // This name is already taken, so the other two files must be kept under different ones.
        // Sorting the contents leaves open which file gets which name.
        File.WriteAllText(SavePath + ".damaged-1", "long ago");
        File.WriteAllText(SavePath + ".previous", "yesterday");
        File.WriteAllText(SavePath, "today");

        rig.Restart();

        Assert.Equal([false, false, false], Data.saves.Select(slot => slot.isActive));
        Assert.Equal([rig.World.Texts["Notices/save_lost"]], Notices.Instance.Lines);
        Assert.Equal(["long ago", "today", "yesterday"],
            Directory.GetFiles(rig.DataFolder, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Theory]
    [InlineData("""{"saves":[{"isActive":true}]}""")]
    [InlineData("""{"saves":[{"isActive":true,"playerData":null,"levels":null,"memos":[null]},null]}""")]
    [InlineData("""{"saves":[{"isActive":true,"playerData":{"realityRun":null,"doneCutScenes":[null]}},{},{},{}]}""")]
    [InlineData("""{"saves":[{"isActive":true,"levels":[{"id":"9z","isBeaten":true},{"id":null}],"hat":1}]}""")]
    [InlineData("""{"saves":[{"isActive":true,"timeStampLastUpdated":9223372036854775807,"playerData":{"timePlayed":1e38}}]}""")]
    public void AnOddSlotStillShowsAndPlays(string json)
    {
        // Written through the persistence class, the file itself is sound and only the JSON inside
        // it is odd.
        new PersistanceManagerApplicationBinary(rig.DataFolder).SaveToFile(json, FileName);

        rig.Restart();

        Assert.Equal([true, false, false], Data.saves.Select(slot => slot.isActive));
        Assert.Equal("1a", Data.saves[0].GetLastLevelId());
        // The row with the largest long and 1e38 seconds must come back as zeros, like the rows
        // that leave both out.
        Assert.Equal((0, 0), (Data.saves[0].timeStampLastUpdated, Data.saves[0].playerData.timePlayed));
        ShowAndPlay(0);
        Data.SaveData();
        Assert.Empty(Notices.Instance.Lines);
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndPutsOneSlipOnScreenAcrossScenes()
    {
        SaveDeaths(7);
        byte[] before = File.ReadAllBytes(SavePath);
        // A directory under this name makes the write fail while the existing save stays in place.
        Directory.CreateDirectory(SavePath + ".new");

        SaveDeaths(8, 9);
        rig.Open(_ => { }).Play(1);

        Assert.Equal(before, File.ReadAllBytes(SavePath));
        Assert.Contains(rig.LogLines, line => line.StartsWith($"Could not write {FileName}"));
        Assert.Contains("not saved", rig.World.Find<Label>()?.Text);
        Assert.Null(rig.Play(5.5f).World.Find<Label>());
    }

    [Fact, Trait("Speed", "Slow")]
    public void ThousandsOfRandomlyDamagedFilesAllStartTheGameAndAreKept()
    {
        SaveDeaths(7);
        byte[] sound = File.ReadAllBytes(SavePath);
        // The fixed seed repeats the same damage in each run, so a failure can be reproduced.
        var random = new Random(1);
        for (int round = 0; round < 3000; round++)
        {
            byte[] damaged = Damage(sound, random);
            // Clearing the previous and kept files as well leaves nothing to fall back on and
            // keeps number 1 free in each round.
            Array.ForEach(Directory.GetFiles(rig.DataFolder, FileName + "*"), File.Delete);
            File.WriteAllBytes(SavePath, damaged);

            rig.Restart();

            Assert.Equal(3, Data.saves.Count);
            // No notice means the file was accepted and must lie unchanged in place; otherwise its
            // bytes must be in the kept copy.
            Assert.Equal(damaged,
                File.ReadAllBytes(Notices.Instance.Lines.Count == 0 ? SavePath : SavePath + ".damaged-1"));
            ShowAndPlay(0);
        }
    }

    /// <summary>
    /// Needs at least 400 bytes, because one time in three the position is drawn from the first
    /// 400. With at = 100 and a stretch of 10, case 0 keeps bytes 0 to 99 and case 1 drops bytes
    /// 100 to 109.
    /// </summary>
    private static byte[] Damage(byte[] sound, Random random)
    {
        byte[] bytes = [.. sound];
        int at = random.Next(random.Next(3) == 0 ? 400 : bytes.Length);
        var stretch = bytes.AsSpan(at, Math.Min(random.Next(1, 40), bytes.Length - at));
        switch (random.Next(5))
        {
            case 0: return bytes[..at];
            case 1: return [.. bytes[..at], .. bytes[(at + stretch.Length)..]];
            case 2: random.NextBytes(stretch); break;
            case 3: bytes[at] ^= (byte)(1 << random.Next(8)); break;
            default: bytes[at] = "09-e.\"{}[],"u8[random.Next(11)]; break;
        }
        return bytes;
    }

    private static void ShowAndPlay(int index)
    {
        var slot = Data.saves[index];
        Assert.NotNull(Data.GetLevel(slot.GetLastLevelId()));
        Assert.InRange(slot.GetLevelCompletion(), 0, 1);
        Data.SelectSaveData(index);
        Data.playerData.DoneCutScene("any");
        Data.playerData.CompareAndSetRealityRunTime(1);
    }

    /// <summary>
    /// Saves once per count, not once at the end, since each save turns the one before it into the
    /// previous file.
    /// </summary>
    private static void SaveDeaths(params int[] counts)
    {
        Data.SelectSaveData(0);
        foreach (int count in counts)
        {
            Data.numTotalDeaths = count;
            Data.SaveData();
        }
    }
}
