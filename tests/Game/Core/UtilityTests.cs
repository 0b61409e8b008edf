/*
 * Checks small helpers for wrapping text, formatting times and dates, finding a convex hull and
 * reading the config file. The tests are independent of one another and mostly compare a return
 * value, while the config test starts a game around a written file.
 */
namespace Mournvale.Tests;

public class UtilityTests
{
    /// <summary>
    /// With a width of 5, "aaa bbb" is too long: WrapText breaks after the word that overflows,
    /// WrapText2 before it. Blank lines collapse, double spaces stay and a long word is not split.
    /// Empty text still counts as one line.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", "aaa bbb\nccc", "aaa\nbbb\nccc")]
    [InlineData("a\n\nb  c", "a\nb  c", "a\nb  c")]
    [InlineData("interminable a", "interminable\na", "interminable\na")]
    [InlineData("", "", "")]
    public void TextWrapsAfterOrBeforeTheWordThatOverflows(string text, string after, string before)
    {
        Assert.Equal(after, StringUtil.WrapText(text, 5));
        Assert.Equal(before, StringUtil.WrapText2(text, 5, out _, out int lines));
        Assert.Equal(before.Split('\n').Length, lines);
    }

    [Theory]
    [InlineData(65, false, false, "01:05")]
    [InlineData(65, false, true, "0:01:05")]
    [InlineData(3725.5f, true, false, "1:02:05.500")]
    [InlineData(90_000, false, false, "25:00:00")]
    public void PlayTimeKeepsItsDays(float seconds, bool withMillis, bool forceHours, string text) =>
        Assert.Equal(text, DateTimeUtils.TimeSpanToString(seconds, withMillis, forceHours));

    /// <summary>
    /// The birthday is 11 November. The day before it in 2026 someone born in 1998 is still 27, and
    /// on the day itself it takes 1999.
    /// </summary>
    [Theory]
    [InlineData(10, "11/11/1998")]
    [InlineData(11, "11/11/1999")]
    public void PellIsAlwaysTwentySeven(int dayOfNovember, string born) =>
        Assert.Equal(born, DateTimeUtils.GetPellBornDateString(new(2026, 11, dayOfNovember)));

    [Fact]
    public void ChineseTextBreaksOnlyAfterARunOfPunctuation()
    {
        using var rig = Rig.Engine();
        Assert.Equal("请排队，\n稍等……\n好。到", StringUtil.WrapText("请排队，稍等……好。到", 5, isChinese: true));
    }

    [Fact]
    public void TheHullLeavesInnerAndCollinearPointsOut() =>
        Assert.Equal([1, 3, 4, 0], MathUtil.GrahamScan([new(0, 0), new(2, 0), new(1, 1), new(2, 2), new(0, 2), new(1, 0)]));

    /// <summary>
    /// The second text breaks off in its last value, so the valid setting before it must be dropped
    /// too, with one line in the log.
    /// </summary>
    [Theory]
    [InlineData("""{"invincibleMode": true}""", true, 0)]
    [InlineData("""{"invincibleMode": true, "unlockAllFeatures": tr""", false, 1)]
    public void TheConfigFileIsReadWholeOrNotAtAll(string text, bool isInvincible, int complaints)
    {
        using var rig = Rig.Game(folder => File.WriteAllText(Path.Combine(folder, "config.txt"), text)).Open(_ => { });
        Assert.Equal((isInvincible, false), (GameConfig.Instance.invincibleMode, GameConfig.Instance.unlockAllFeatures));
        Assert.Equal(complaints, rig.LogLines.Count(line => line.Contains("config.txt")));
    }
}
