/*
 * Tests the advertising service through AdManager and its network, along with the analytics log.
 * An advert on screen appears as rig.World.Interlude, which becomes null when it ends. A scene
 * offers interstitials only if the test adds an InterstitialStock to it; an empty scene makes
 * loading fail.
 */
namespace Mournvale.Tests;

public sealed class AdTests : IDisposable
{
    private readonly Rig rig = Rig.Game();

    private static AdManager Ads => AdManager.GetInstance();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AnInterstitialIsAllowedAfterThreeSecondsOrOnTheFifthRequest()
    {
        rig.Open(root => root.Add(new InterstitialStock()));
        Assert.False(Request());
        rig.Play(5.1f);

        // The first request is allowed and restarts both limits. The next four are refused, and
        // the fifth after it passes by count although three seconds have not gone by.
        Assert.Equal([true, false, false, false, false, true], Enumerable.Range(0, 6).Select(_ => Request()));
        // The refusal at 2.8 seconds must not restart the countdown, since 0.2 seconds more are
        // enough.
        rig.Play(2.8f);
        Assert.False(Request());
        rig.Play(0.2f);
        Assert.True(Request());
        Assert.True(Request(ignoreCountdown: true));
    }

    [Fact]
    public void EveryKindOfEventIsReportedAndOnTheMainThread()
    {
        var network = Ads.network!;
        HashSet<(AdEvent, int)> reports = [];
        // The handler records the thread it runs on. An event raised on another thread would add a
        // second pair for its kind and break the final comparison.
        network.Reported += report => reports.Add((report, Environment.CurrentManagedThreadId));
        rig.Open(_ => { });
        network.LoadInterstitial();
        rig.Open(root => root.Add(new InterstitialStock()));
        network.LoadInterstitial();

        // The second of each is refused, since the first still shows.
        foreach (Action show in new Action[] { network.ShowInterstitial, network.ShowRewardedVideo })
        {
            show();
            show();
            rig.Play(0.5f).Click(default).Play(HoldCard.Seconds);
        }

        Assert.Equal(Enum.GetValues<AdEvent>().Select(kind => (kind, Environment.CurrentManagedThreadId)), reports.Order());
    }

    /// <summary>
    /// The count of 3 is the first attempt plus two retries.
    /// </summary>
    [Fact]
    public void AFailedLoadIsRetriedTwice()
    {
        rig.Open(_ => { }).Play(7);

        Assert.Equal(3, Ads.failTime);
    }

    [Fact]
    public void ARewardDiesWithTheSceneThatAskedForIt()
    {
        bool isPaid = false;
        rig.Open(_ => { });
        Ads.ShowRewardVideo(() => isPaid = true, "test");
        // The reward is paid a moment after the card closes. Replacing the scene two frames later
        // falls into that gap, so the callback must be dropped.
        rig.Until(() => rig.World.Interlude is null);
        rig.Frames(2).Open(_ => { }).Play(1);

        Assert.False(isPaid);
    }

    [Fact]
    public void TheAnalyticsFilesStayBounded()
    {
        // This writes over 500,000 characters, yet the files together may hold little more than
        // twice FullBytes, and the newest event must still be the last line.
        for (int i = 0; i < 500; i++)
            Game.Oxlund.Constant.LogAnalyticsEvent($"event{i}", ("filling", new string('x', 1000)));

        string[] files = Directory.GetFiles(rig.DataFolder, "analytics*");
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 1, 2 * AnalyticsFile.FullBytes + 2400);
        Assert.Contains("event499", File.ReadAllLines(Path.Combine(rig.DataFolder, AnalyticsFile.FileName))[^1]);
    }

    private bool Request(bool ignoreCountdown = false)
    {
        Ads.ShowAdUnit("test", ignoreCountdown);
        bool isShown = rig.World.Interlude is not null;
        // Cancel closes an advert that was shown, so the next request starts from a clear screen;
        // the result is therefore read first.
        rig.Tap(Button.Cancel).Frames(1);
        return isShown;
    }
}
