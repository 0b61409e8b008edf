/*
 * Checks the tags that slide in for a level, a memento and a memo. Each test raises a tag through
 * ScreenGrowl, or works the tag itself, then plays a set number of seconds and reads what is in
 * view. The lengths of play are the substance of these tests: they land while a tag is showing or
 * after it should have gone, so they depend on the tags' own timing.
 */
namespace Mournvale.Tests;

public sealed class SlideInNoticeTests : IDisposable
{
    private readonly Rig rig = Rig.Game().Open(root => GameplayScreens.Template.Place(root));

    private ScreenGrowl Tags => rig.Screens.screenGrowl;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Hours above 12 lose 12, so 23 reads 11, while midnight stays 00 and noon 12. The half of the
    /// day is part of the minute's text.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "00", "05 a.m.")]
    [InlineData(12, 0, "12", "00 p.m.")]
    [InlineData(23, 59, "11", "59 p.m.")]
    public void TheLevelTagComesTellsTheTimeAndGoes(int hour, int minute, string hourText, string minuteText)
    {
        var level = new LevelData { id = "1a", timeHours = hour, timeMinutes = minute };
        Assert.Empty(Tags.Owner.InView<Visual>());

        Tags.GrowlLevel(level, 0);
        rig.Play(2.7f);
        Assert.Equal([level.ShownLocation, hourText, ":", minuteText], Tags.Owner.Words);

        rig.Play(4.5f);
        Assert.Empty(Tags.Owner.InView<Visual>());
    }

    [Fact]
    public void OnlyTheQuietHasNoFixedTimeAndEveryPlaceNameFitsOnScreen()
    {
        var tag = Tags.growlLevel;
        foreach (var stage in KovDataManager.Instance.stages)
        {
            foreach (var level in stage.levels)
            {
                tag.Show(level);
                rig.Play(2.1f);
                Assert.True(tag.textLocation.Bounds.Right < Stage.Bounds.Right, level.ShownLocation);
            }
            // The tag still shows the last level of the stage. Five readings, six frames apart,
            // tell a minute that keeps changing from a fixed one, and only stage4 may change.
            string[] minutes = [.. Enumerable.Range(0, 5).Select(_ => rig.Frames(6).Find<GrowlLevel>().textMinute.Text)];
            Assert.Equal(stage.id == "stage4", minutes.Distinct().Count() > 1);
        }
    }

    /// <summary>
    /// The hand turns clockwise by the share of time used up: with 0.25 of 1.5 left, five sixths
    /// are gone, which is -300 degrees. The text has one or two decimals, so 0.999 rounds to 1.0.
    /// </summary>
    [Theory]
    [InlineData(1.5f, "1.5s", 0)]
    [InlineData(0.25f, "0.25s", -300)]
    [InlineData(0.999f, "1.0s", -120.24f)]
    public void TheMementoTagCountsDown(float left, string text, float angle)
    {
        var tag = Tags.growlMemento;
        tag.UpdateTimer(left, 1.5f);
        Assert.Equal(text, tag.textTimer.Text);
        Assert.Equal(angle, tag.clockHand.LocalAngle, 0.01f);
    }

    [Fact]
    public void AMementoTriedAgainAfterADeathKeepsItsTagForTheFullTime()
    {
        var memento = new MementoData { icon = Stationery.Art["seal"] };
        Tags.GrowlMemento(memento, 0);
        rig.Play(1);
        // Hidden in the middle of its countdown. Nothing left over from this first try may shorten
        // the second one.
        Tags.HideGrowlMemento();
        rig.Play(2);
        Assert.Empty(Tags.Owner.Words);

        Tags.GrowlMemento(memento, 0);
        rig.Play(1.5f);
        Assert.Equal(["Stay alive"], Tags.Owner.Words);
        Tags.growlMemento.ObtainMemento();
        // The kept notice is still up after 3.3 seconds and gone after 4.8, counted from the
        // moment the memento was obtained.
        rig.Play(3.3f);
        Assert.Contains("Memento kept", Tags.Owner.Words);
        Assert.Contains("seal", Tags.Owner.Pictures);

        rig.Play(1.5f);
        Assert.Empty(Tags.Owner.Words);
    }

    [Fact]
    public void HidingAllLeavesNoMemoTagStranded()
    {
        Tags.GrowlMemo(KovDataManager.Instance.memos[0], 0);
        rig.Play(2.1f);
        Assert.Contains("New memo", Tags.Owner.Words);

        Tags.HideAllGrowl();
        rig.Play(1.1f);
        Assert.Empty(Tags.Owner.InView<Visual>());
    }
}
