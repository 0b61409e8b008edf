/*
 * Plays the part of an ad supplier by opening a HoldCard as the world's interlude and turning the
 * card's events into AdEvent reports. Initialise sets which units may be shown. An interstitial
 * must also be loaded first, and needs an InterstitialStock published in the world. Reports of a
 * successful opening are raised at once, while the others are posted through ReportLater.
 */
namespace Mournvale.Game;

/// <summary>The game's own ad network: every ad is a <see cref="HoldCard"/>, behind which the world stands still.</summary>
public sealed class HoldCardAds(World world, Template<HoldCard> card) : IAdNetwork
{
    private AdUnit[] units = [];
    private bool isInterstitialLoaded;
    private int cardsShown;

    public event Action<AdEvent>? Reported;

    /// <summary>
    /// The stock is checked again here, because it may have gone since the ad was loaded.
    /// </summary>
    public bool IsInterstitialReady => isInterstitialLoaded && HasInterstitials;
    public bool IsRewardedVideoAvailable => units.Contains(AdUnit.RewardedVideo);

    private bool HasInterstitials =>
        units.Contains(AdUnit.Interstitial) && world.Published<InterstitialStock>() is not null;

    public void Initialise(string applicationKey, params AdUnit[] units)
    {
        this.units = units;
        ReportLater(AdEvent.VideoAvailabilityChanged);
    }

    public void LoadInterstitial()
    {
        isInterstitialLoaded = HasInterstitials;
        ReportLater(isInterstitialLoaded ? AdEvent.InterstitialReady : AdEvent.InterstitialLoadFailed);
    }

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady || Show(isRewarded: false) is not { } shown)
        {
            ReportLater(AdEvent.InterstitialShowFailed);
            return;
        }
        // One load is good for one show; LoadInterstitial has to run again before the next.
        isInterstitialLoaded = false;
        Reported?.Invoke(AdEvent.InterstitialOpened);
        Reported?.Invoke(AdEvent.InterstitialShowSucceeded);
        shown.Clicked += () => ReportLater(AdEvent.InterstitialClicked);
        shown.Closed += () => ReportLater(AdEvent.InterstitialClosed);
    }

    public void ShowRewardedVideo()
    {
        if (!IsRewardedVideoAvailable || Show(isRewarded: true) is not { } shown)
        {
            ReportLater(AdEvent.VideoShowFailed);
            return;
        }
        Reported?.Invoke(AdEvent.VideoOpened);
        Reported?.Invoke(AdEvent.VideoStarted);
        // HoldCard raises Ended only when the wait is sat out, so hanging up early gives
        // VideoClosed without VideoRewarded. Handlers run in the order they were added, which
        // posts VideoEnded before VideoRewarded.
        shown.Ended += () => ReportLater(AdEvent.VideoEnded);
        shown.Ended += () => ReportLater(AdEvent.VideoRewarded);
        shown.Closed += () => ReportLater(AdEvent.VideoClosed);
    }

    private HoldCard? Show(bool isRewarded)
    {
        // Only one interlude may be open, so a request during another gets null, which the callers
        // report as a failed show.
        if (world.Interlude is not null || world.BeginInterlude(card).Find<HoldCard>() is not { } shown)
            return null;
        (shown.isRewarded, shown.serialNumber) = (isRewarded, cardsShown++);
        return shown;
    }

    // Posted calls wait for the card to go, so listeners always run on the game's own clock.
    private void ReportLater(AdEvent report) => world.Post(() => Reported?.Invoke(report));
}
