/*
 * Turns names and values into analytics parameters and hands them to Providers.Current.Analytics,
 * looked up anew on each call, so the class holds no state.
 */
namespace Mournvale.Game.Oxlund;

/// <summary>Builds the game's analytics events.</summary>
public static class Constant
{
    public const string adsForce = "force_ads";
    public const string adsReward = "ads_reward";

    /// <summary>
    /// Every value goes out as text: a rewarded ad that was shown gives "ads_reward" and "True",
    /// capitalised by bool.ToString. A null position is passed on as null.
    /// </summary>
    public static void LogAdsImpression(bool isRewarded, string? adPosition, bool adStatus) => LogAnalyticsEvent(
        "ads_impress",
        ("action_name", isRewarded ? adsReward : adsForce),
        ("status_Ad_position", adPosition),
        ("status_Ads", adStatus.ToString()),
        ("status_internet", "1"));

    public static void LogAnalyticsEvent(string eventName, params (string Key, string? Value)[] params1) =>
        Providers.Current.Analytics.LogEvent(eventName, [.. params1.Select(pair => MakeParam(pair.Key, pair.Value))]);

    public static AnalyticsParameter MakeParam(string name, string? value) => new(name, value);

    public static AnalyticsParameter MakeParam(string name, long value) => new(name, value);

    public static AnalyticsParameter MakeParam(string name, double value) => new(name, value);

    public static void SendUserProperty(string name, string property) =>
        Providers.Current.Analytics.SetUserProperty(name, property);
}
