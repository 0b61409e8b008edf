namespace Mournvale.Game;

/// <summary>Whatever supplies and shows ads. It raises its events on the main thread.</summary>
public interface IAdNetwork
{
    event Action<AdEvent>? Reported;

    bool IsInterstitialReady { get; }
    bool IsRewardedVideoAvailable { get; }

    void Initialise(string applicationKey, params AdUnit[] units);

    /// <summary>Asks for the next interstitial; the answer is an event.</summary>
    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewardedVideo();

    /// <summary>Only a supplier that needs a connection has anything to track.</summary>
    void TrackConnection(bool isOn) { }

    void CheckItself() { }

    void SetApplicationPaused(bool isPaused) { }
}

/// <summary>A kind of ad.</summary>
public enum AdUnit { RewardedVideo, Interstitial }

/// <summary>What an ad network can report.</summary>
public enum AdEvent
{
    VideoAvailabilityChanged,
    VideoOpened,
    VideoStarted,
    VideoEnded,
    VideoRewarded,
    VideoShowFailed,
    VideoClosed,
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialOpened,
    InterstitialShowSucceeded,
    InterstitialShowFailed,
    InterstitialClicked,
    InterstitialClosed,
}
