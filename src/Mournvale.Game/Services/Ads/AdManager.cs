/*
 * Stands between the game and an IAdNetwork, which it starts in its first frame and then hears
 * through Handle. ShowAdUnit counts each interstitial request and lets one through once the count
 * or the timer from SetCountDown allows it. ShowRewardVideo stores the action and the current
 * scene, and GetReward runs that action shortly after the network reports VideoRewarded. The
 * position given with a request is kept until a report turns it into an analytics event.
 */
namespace Mournvale.Game;

/// <summary>The one way to show ads: it rations interstitials, hands out rewards and reports both to analytics.</summary>
public sealed class AdManager : Service<AdManager>
{
    private const float FirstLoadSeconds = 5;
    private const float RewardDelaySeconds = 0.3f;
    private const int MostLoadRetries = 2;

    /// <summary>Without one no ad is ever ready.</summary>
    public IAdNetwork? network;

    /// <summary>
    /// The next interstitial is allowed after this many requests, or after <see cref="interstitialTime"/>.
    /// </summary>
    public int interstitialCount = 5;

    public float interstitialTime = 3;
    public bool isInterLoaded;
    public string adsID = "";
    public int failTime;

    private Action? rewarded;
    private SceneObject? rewardedScene;
    /// <summary>
    /// Does not run down gradually: it holds the full interstitialTime until the timer fires, and
    /// then -1, which is what ShowAdUnit tests for.
    /// </summary>
    private float countdown;
    private int timeAdsCount;
    private string? forceAdsPosition;
    private string? rewardAdsPosition;

    public static AdManager GetInstance() =>
        World.Current.Published<AdManager>() ?? World.Current.Persistent.AddChild("Admanager").Add(new AdManager());

    public bool IsReady() => network is { IsRewardedVideoAvailable: true };

    public bool IsReadySkip() => network is { IsInterstitialReady: true };

    /// <summary>Asks for an interstitial, which shows only if one is ready and the last is long enough ago.</summary>
    public void ShowAdUnit(string position, bool ignoreCountdown)
    {
        // Refused requests count too. With interstitialCount at 5, the fifth request after a reset
        // brings this to 0 and may pass; if no ad is ready then, the count keeps falling and the
        // next request that finds one passes.
        timeAdsCount--;
        if (!IsReadySkip() || !(ignoreCountdown || timeAdsCount < 1 || countdown < 0))
            return;
        SetCountDown();
        // Must be set before the show, because HoldCardAds reports InterstitialShowSucceeded from
        // inside ShowInterstitial and the handler logs this position.
        forceAdsPosition = position;
        network?.ShowInterstitial();
    }

    /// <summary>Asks for a rewarded video. The action runs if it pays out while the asking scene still runs.</summary>
    public void ShowRewardVideo(Action? actionDone, string position)
    {
        // Without a ready video the request ends here: actionDone is not run and nothing is
        // logged, so a caller that needs to know asks IsReady first.
        if (!IsReady())
            return;
        (rewarded, rewardedScene, rewardAdsPosition) = (actionDone, World.Scenes.Root, position);
        network?.ShowRewardedVideo();
    }

    protected override void OnWake()
    {
        adsID = World.Settings.GetText(ServiceSettings.AdsKey, adsID);
        SetCountDown();
    }

    protected override void OnFirstFrame()
    {
        // The network has to be assigned before this frame, since this is where it is initialised
        // and subscribed to.
        if (network is null)
            return;
        InitAds(network);
        CallAfter(FirstLoadSeconds, InitInter);
        network.Reported += Handle;
    }

    protected override void OnApplicationPause() => network?.SetApplicationPaused(true);

    protected override void OnApplicationResume() => network?.SetApplicationPaused(false);

    private void InitAds(IAdNetwork supplier)
    {
        supplier.Initialise(adsID, AdUnit.RewardedVideo, AdUnit.Interstitial);
        supplier.TrackConnection(true);
        supplier.CheckItself();
    }

    private void InitInter()
    {
        if (!isInterLoaded)
            network?.LoadInterstitial();
    }

    private void SetCountDown()
    {
        (timeAdsCount, countdown) = (interstitialCount, interstitialTime);

        // The timer of an earlier interstitial would cut this one's short.
        CancelCall(nameof(EndCountDown));
        CallAfter(countdown, EndCountDown);
    }

    private void EndCountDown() => countdown = -1;

    private void GetReward()
    {
        if (rewardedScene is { Exists: true })
            rewarded?.Invoke();
    }

    private void Handle(AdEvent report)
    {
        // Reports without a case, such as openings and clicks, are ignored.
        switch (report)
        {
            case AdEvent.VideoEnded: RewardedVideoAdEndedEvent(); break;
            case AdEvent.VideoRewarded: RewardedVideoAdRewardedEvent(); break;
            case AdEvent.VideoShowFailed: RewardedVideoAdShowFailedEvent(); break;
            case AdEvent.InterstitialLoadFailed: InterstitialAdLoadFailedEvent(); break;
            case AdEvent.InterstitialShowSucceeded: InterstitialAdShowSucceededEvent(); break;
            case AdEvent.InterstitialShowFailed: InterstitialAdShowFailedEvent(); break;
            case AdEvent.InterstitialClosed: InterstitialAdClosedEvent(); break;
        }
    }

    private void RewardedVideoAdEndedEvent() => Oxlund.Constant.LogAdsImpression(true, rewardAdsPosition, true);

    private void RewardedVideoAdShowFailedEvent() => Oxlund.Constant.LogAdsImpression(true, rewardAdsPosition, false);

    private void RewardedVideoAdRewardedEvent()
    {
        if (rewarded is not null)
            CallAfter(RewardDelaySeconds, GetReward);
    }

    private void InterstitialAdLoadFailedEvent()
    {
        // The first and second failures each ask again; the third raises failTime to 3 and asks no
        // more, so a supplier that keeps failing is not called in an endless loop.
        if (++failTime <= MostLoadRetries)
            network?.LoadInterstitial();
    }

    private void InterstitialAdShowSucceededEvent() => Oxlund.Constant.LogAdsImpression(false, forceAdsPosition, true);

    private void InterstitialAdShowFailedEvent() => Oxlund.Constant.LogAdsImpression(false, forceAdsPosition, false);

    /// <summary>
    /// The ad just shown used up the loaded one, so the next is fetched now to be ready for a later
    /// request.
    /// </summary>
    private void InterstitialAdClosedEvent() => network?.LoadInterstitial();
}
