/*
 * Drives the journal with buttons, clicks and a gamepad, and checks its pages, hints, selection,
 * scrolling and unlock state. The constructor opens a level and taps the journal button, so each
 * test starts with the journal open on its first page. From there a test changes the entries in
 * KovDataManager, turns pages by button or with ChangePanel, and compares the words on show or the
 * state of the current page's menu.
 */
namespace Mournvale.Tests;

public sealed class JournalTests : IDisposable
{
    /// <summary>
    /// Page numbers for ChangePanel. Page 0, the achievements, has no name here. Statistics must
    /// stay the last page, because the type-size test uses it as the upper bound of its loop over
    /// the pages that hold a list.
    /// </summary>
    private const int Mementos = 1, Memos = 2, Obstacles = 3, Statistics = 4;

    private readonly Rig rig = Rig.Game();
    private readonly ScreenData journal;

    public JournalTests()
    {
        journal = rig.OpenLevel().Tap(Button.Journal).Screens.screenData;
    }

    private static KovDataManager Data => KovDataManager.Instance;
    /// <summary>
    /// Looked up afresh on each use, since turning the page changes which menu is found.
    /// </summary>
    private ScreenDataMenu Menu => rig.World.Find<ScreenDataMenu>()!;
    private string[] Shown => journal.Owner.Words;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheButtonsTurnThePagesBothWaysAndCloseTheJournalWhichReopensAtTheTop()
    {
        // Going back from page 0 wraps to page 4, the statistics. Two steps on then wrap to 0 and
        // reach 1, the mementos.
        rig.Tap(Button.Down).Tap(Button.ChangeTabPrev);
        Assert.Contains("Statement of Account", Shown);
        rig.Tap(Button.ChangeTabNext).Tap(Button.ChangeTabNext);
        Assert.Contains("Personal Effects", Shown);

        // The key that closes the journal is also the one that pauses.
        rig.Tap(Button.Cancel, Button.Start);
        Assert.Empty(Shown);
        // A scale of 1 shows that the Start half of the press did not pause the game as the
        // journal closed.
        Assert.Equal(1, rig.World.Clock.Scale);

        rig.Tap(Button.Journal);
        // The name is expected twice, not once, which tells a selected entry from one that is
        // merely listed.
        Assert.Equal(2, Shown.Count(text => text == Data.achievements[0].ShownName));
    }

    [Fact]
    public void TheHintsFollowTheDevice()
    {
        Assert.Contains("Esc", Shown);
        rig.PlugInGamepad();
        Assert.DoesNotContain("Esc", Shown);
        Assert.Contains("pad-b", journal.Owner.Pictures);
    }

    [Fact]
    public void AHeldDirectionRepeatsWhilePausedAndTheListScrollsARowAhead()
    {
        rig.Play(0.2f, Button.Down);
        Assert.Equal((1, 0), (Menu.currentItemIndex, Menu.offsetItemIndex));
        // The direction is still down from the line before, so this makes 0.6 seconds of one hold:
        // a first step to 1, then repeats up to 5. The idle second after it shows that letting go
        // ends the repeats.
        rig.Play(0.4f, Button.Down).Play(1);
        Assert.Equal((5, 1), (Menu.currentItemIndex, Menu.offsetItemIndex));

        rig.Play(7, Button.Down);
        Assert.Equal(Data.achievements[^1], Menu.menuItems[^1].itemData);
        Assert.Equal(-4, Menu.scrollBarKnob.LocalY);
    }

    [Fact]
    public void AMemoIsMaskedUntilFoundAndMarkedUntilRead()
    {
        var memo = Data.memos[1];
        journal.ChangePanel(Memos);
        rig.Tap(Button.Down);
        Assert.DoesNotContain(memo.ShownName, Shown);
        Assert.Contains("???? ???? ????", Shown);

        Data.UnlockMemo(memo.id);
        // The memo was unlocked behind the open page, so the page is opened again to build its
        // rows from the new state.
        journal.ChangePanel(Memos);
        Assert.True(Menu.menuItems[1].iconRead.Active);

        rig.Click(Menu.menuItems[1].Position);
        Assert.False(Menu.menuItems[1].iconRead.Active);
        // Long text is broken into lines to fit the paper, so the breaks are turned back into
        // spaces before comparing.
        Assert.Contains(memo.ShownDescription, Shown.Select(text => text.Replace('\n', ' ')));
    }

    [Fact]
    public void TheNoticeOfANewMemoOpensTheJournalOnItUntilTheNoticeHasGone()
    {
        var memo = Data.memos[3];
        rig.Tap(Button.Cancel).Manager.CollectMemo(memo.id, withGrowl: true);
        rig.Play(2.1f).Tap(Button.Journal);
        Assert.Contains("Case Notes", Shown);
        // Opening the journal on the memo counts as reading it, so its mark is already off without
        // a click.
        Assert.Equal((memo, false), (Menu.data[Menu.currentItemIndex], Menu.menuItems[3].iconRead.Active));
        Assert.Contains(memo.ShownDescription, Shown.Select(text => text.Replace('\n', ' ')));

        rig.Tap(Button.Cancel).Play(5).Tap(Button.Journal);
        Assert.Contains("Commendations", Shown);
    }

    [Fact]
    public void TheNoticeOfAKeptMementoOpensTheJournalOnItButNotWhileItCountsDown()
    {
        var memento = Data.mementos[2];
        var notices = rig.Tap(Button.Cancel).Screens.screenGrowl;
        notices.GrowlMemento(memento, 0);
        rig.Play(0.5f).Tap(Button.Journal);
        Assert.Contains("Commendations", Shown);

        rig.Tap(Button.Cancel);
        // ObtainMemento is called on the tag directly here, so the test sets the unlocked state
        // itself first.
        memento.isUnlocked = true;
        notices.growlMemento.ObtainMemento();
        rig.Tap(Button.Journal);
        Assert.Contains("Personal Effects", Shown);
        Assert.Equal(memento, Menu.data[Menu.currentItemIndex]);
    }

    [Fact]
    public void TheGridWrapsScrollsByRowsAndReopensWhereItWasLeft()
    {
        Data.obstacles.Clear();
        // 37 is prime, so a grid of several columns has a short last row, the awkward case for
        // wrapping and scrolling.
        Data.obstacles.AddRange(Enumerable.Range(0, 37).Select(_ => new ObstacleData()));
        journal.ChangePanel(Obstacles);
        rig.Tap(Button.Left).Tap(Button.Down).Tap(Button.Left).Tap(Button.Up);
        Assert.Equal(4, Menu.currentItemIndex);

        // Left is let go first, so it is Down that must go on repeating.
        rig.Frames(1, Button.Down).Frames(1, Button.Down, Button.Left).Play(1.5f, Button.Down).Frames(1);
        journal.ChangePanel(Mementos);
        journal.ChangePanel(Obstacles);
        Assert.Equal((36, 10, -4), (Menu.currentItemIndex, Menu.offsetItemIndex, Menu.scrollBarKnob.LocalY));
        // With the first 10 of 37 entries scrolled away, 27 cells are filled. The cells left over
        // in the short last row must be off.
        Assert.Equal(27, Menu.menuItems.Count(cell => cell.IsOn));

        rig.Click(Menu.scrollBar!.Position);
        Assert.Equal((0, 0), (Menu.currentItemIndex, Menu.offsetItemIndex));
    }

    [Fact]
    public void TheStatisticsAreTheRealCountsAndTheClockRunsOn()
    {
        Data.numTotalDeaths = 41;
        // A range of a list is a new list holding the same entries, so setting the flag here
        // changes the data manager's own memos.
        Data.memos[..6].ForEach(memo => memo.isUnlocked = true);
        Data.obstacles[..2].ForEach(obstacle => obstacle.isUnlocked = true);
        Data.achievements[..3].ForEach(badge => badge.isUnlocked = true);
        journal.ChangePanel(Statistics);
        Assert.DoesNotContain("Double Jump", Shown);

        Data.UnlockTalent("doublejump");
        journal.ChangePanel(Statistics);
        // Set after the page was opened, so the page must read the time live: 3724 seconds and
        // another 1.5 give 1:02:05.
        Data.timePlayed = 3724;
        rig.Play(1.5f);
        Assert.Superset(new HashSet<string>
        {
            "1:02:05", "28.57%", "41", $"0/{Data.mementos.Count}", $"2/{Data.obstacles.Count}", "3/53", "Double Jump",
        }, Shown.ToHashSet());
    }

    [Fact]
    public void EveryEntryFitsItsPaperInTypeThatCanBeRead()
    {
        const float SmallestType = 0.3f;
        for (int page = 0; page < Statistics; page++)
        {
            journal.ChangePanel(page);
            Menu.data.ForEach(entry => entry.isUnlocked = true);
            // The first call makes Menu.data the list of this page. The second rebuilds the page
            // once its entries are unlocked, so that real texts are measured and not the masks.
            journal.ChangePanel(page);
            for (int entry = 0; entry < Menu.data.Count; entry++)
            {
                Menu.SelectItem(entry);
                // Height per line divided by the line spacing gives the size of the type: 1.8 high
                // over 3 lines with a spacing of 1.5 would be 0.4, which passes. Labels of a
                // single line are not measured.
                Assert.All(journal.Owner.InView<Label>().Where(label => label.LineCount > 1), label =>
                    Assert.True(label.Extent.Y / label.LineCount / label.LineSpacing >= SmallestType, label.Text));
            }
        }
    }
}
