/*
 * Tests reminders from scheduling to the choice of one. The diary shared by the world keeps them
 * across restarts, the tray shows those that are due on a slip, and the chosen one leaves its
 * callback for the game to read. StartAsPlayer schedules the three daily reminders and stores
 * their ids in the settings.
 */
namespace Mournvale.Tests;

public sealed class ReminderTests : IDisposable
{
    private readonly Rig rig = Rig.Game();

    private IEnumerable<string> Kept => rig.World.Shared<ReminderDiary>().Reminders.Select(reminder => reminder.Callback);
    private ReminderTray Tray => rig.Find<ReminderTray>();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EachStartReplacesTheRemindersAndAChosenOneIsReportedOnce()
    {
        rig.StartAsPlayer().Restart();
        Assert.Equal(3, Kept.Count());
        // A second start must leave three reminders and not six, so the earlier ones have to be
        // replaced.
        rig.StartAsPlayer();
        Assert.Equal(["day1", "day2", "day3"], Kept);
        Assert.Matches("""^\{"notificationID":\[\d+,\d+,\d+\]\}$""", rig.World.Settings.GetText("notification_data"));

        // Two days and one second later day2 is due.
        rig.World.Advance(2 * 86400 + 1);
        rig.Tap(Button.ChangeTabPrev).Tap(Button.ChangeTabNext);
        // Returning to the application must not report the chosen reminder a second time.
        rig.World.SetApplicationPaused(false);

        Assert.False(Tray.slip.Active);
        Assert.Contains("""{"action_name":"notification_enter","value":"day2"}""",
            Assert.Single(File.ReadAllLines(Path.Combine(rig.DataFolder, AnalyticsFile.FileName))));
    }

    /// <summary>
    /// The same button turns the journal's tab and opens a reminder. While the journal is open it
    /// has the button: the slip keeps its title but drops the word Open, which returns on closing.
    /// </summary>
    [Fact]
    public void AReminderLeavesTheTabButtonsToTheJournalAndTakesThemBackWhenItCloses()
    {
        var journal = rig.OpenLevel().Screens.screenData.Owner;
        MyNotification.SendPush("Dentist", "Thursday, at nine", 0, isSpecial: false, "dentist");
        rig.Frames(1).Tap(Button.Journal).Tap(Button.ChangeTabNext);
        Assert.Contains("Personal Effects", journal.Words);
        rig.Tap(Button.ChangeTabPrev);
        Assert.Contains("Commendations", journal.Words);
        Assert.Equal(("Dentist", false), (Tray.title.Text, Tray.slip.Words.Contains("Open")));

        rig.Tap(Button.Cancel).Frames(1);
        Assert.Contains("Open", Tray.slip.Words);
        rig.Tap(Button.ChangeTabNext);
        Assert.Equal(("dentist", false), (MyNotification.GetNotificationCallback(), Tray.slip.Active));
    }

    /// <summary>
    /// The cases are cut-off JSON, a missing list and a null document. Each must cost one log line
    /// and still end with three fresh ids.
    /// </summary>
    [Theory]
    [InlineData("{\"notificationID\":[1,")]
    [InlineData("{\"notificationID\":null}")]
    [InlineData("null")]
    public void DamagedIdsCostOneLogLine(string stored)
    {
        rig.World.Settings.Set("notification_data", stored);
        rig.StartAsPlayer();

        Assert.Single(rig.LogLines, line => line.Contains("notification_data"));
        Assert.Equal(3, NotificationData.GetInstance().notificationID.Count);
    }

    [Fact]
    public void ThePanelSchedulesCancelsClearsAndReadsTheCallback()
    {
        // The first reminder is due at 5 seconds and the sealed one at 9.5. At 5.5 seconds the
        // first is on show, so cancelling the planned ones removes only the second.
        rig.Open("SceneTestPush").Press("Remind me in 5 s").Play(4.5f).Press("The same, sealed");
        Assert.False(Tray.slip.Active);
        rig.Play(1).Press("Cancel those planned");
        Assert.Equal(["normal noti"], Kept);

        rig.Click(Tray.title.Position).Press("Read the callback");
        Assert.Equal("Call back: normal noti", rig.Find<TestPush>().textCallBack.Text);

        rig.Press("The same, sealed").Play(5.1f);
        Assert.True(Tray.seal.IsRunning);
        Assert.False(rig.Press("Clear those shown").Find<ReminderTray>().slip.Active);
    }
}
