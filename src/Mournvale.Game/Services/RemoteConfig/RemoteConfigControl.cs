/*
 * Keeps two whole-number switches, reachable through instance. On the first frame it checks that
 * remote configuration can work, loads the values stored by an earlier run, hands them over as
 * defaults and starts one fetch. Success activates the new numbers, copies them into the fields
 * and stores them; after any other result the loaded values stand.
 */
namespace Mournvale.Game;

/// <summary>Fetches two remote switches once and stores them, so that the next run starts from them.</summary>
public sealed class RemoteConfigControl : Behaviour
{
    private const string ForceAdsKey = "force_ads";
    private const string JoystickKey = "joystick";
    /// <summary>
    /// The names in the local settings, apart from the server's keys above. Under a changed name
    /// LoadData would no longer find the stored value and would fall back to 1.
    /// </summary>
    private const string ForceAdsSetting = "remote_force_ads";
    private const string JoystickSetting = "remove_joystick";

    public int forceAds = 1;
    public int joystick = 1;
    public DependencyStatus dependencyStatus;

    public static RemoteConfigControl? instance => World.Current.Published<RemoteConfigControl>();

    private static IRemoteConfig Remote => Providers.Current.RemoteConfig;

    protected override void OnFirstFrame()
    {
        // Published before the check has answered, so a reader may find both switches still at 1
        // and dependencyStatus at UnavailableOther.
        World.Publish(this);
        Remote.CheckDependencies(status =>
        {
            dependencyStatus = status;
            if (status == DependencyStatus.Available)
                InitializeRemoteConfig();
            else
                Log.Error($"Remote configuration is not available: {status}");
        });
    }

    private void InitializeRemoteConfig()
    {
        // Must come before SetDefaults, which passes these fields on. If 0 is stored for force_ads
        // and the reply leaves that key out, GetNumber gives 0 and the stored choice survives.
        LoadData();
        Remote.SetDefaults(new Dictionary<string, double> { [ForceAdsKey] = forceAds, [JoystickKey] = joystick });
        Log.Info("RemoteConfig configured and ready!");
        FetchDataAsync();
    }

    private void FetchDataAsync()
    {
        Log.Info("Fetching data...");
        Remote.Fetch(FetchComplete);
    }

    private void FetchComplete(FetchOutcome task)
    {
        Log.Info(task switch
        {
            FetchOutcome.Cancelled => "Fetch canceled.",
            FetchOutcome.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        // The outcome above only words the log; what happens next depends on this state. With no
        // address it is a Failure of kind Other, which matches no case, so nothing more is done.
        var fetch = Remote.LastFetch;
        switch (fetch)
        {
            case { Status: FetchStatus.Success }:
                // Needed before RefrectProperties, because GetNumber does not see fetched numbers
                // until they are activated.
                Remote.Activate();
                Log.Info($"Remote data loaded and ready (last fetch time {fetch.Time:u}).");
                RefrectProperties();
                break;
            case { Status: FetchStatus.Pending }:
                Log.Info("Latest Fetch call still pending.");
                break;
            case { Failure: FetchFailure.Throttled }:
                Log.Info($"Fetch throttled until {fetch.ThrottledUntil:u}");
                break;
            case { Failure: FetchFailure.Error }:
                Log.Info($"Fetch failed for unknown reason: {fetch.Cause}");
                break;
        }
    }

    /// <summary>
    /// The casts drop the fraction, so a remote 1.9 becomes 1.
    /// </summary>
    private void RefrectProperties()
    {
        (forceAds, joystick) = ((int)Remote.GetNumber(ForceAdsKey), (int)Remote.GetNumber(JoystickKey));
        SaveData();
        Log.Info($"OnRemoteDone {forceAds} --{joystick}");
    }

    private void LoadData() =>
        (forceAds, joystick) = (World.Settings.GetInt(ForceAdsSetting, 1), World.Settings.GetInt(JoystickSetting, 1));

    private void SaveData()
    {
        World.Settings.Set(ForceAdsSetting, forceAds);
        World.Settings.Set(JoystickSetting, joystick);
    }
}
