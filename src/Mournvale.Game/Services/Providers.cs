namespace Mournvale.Game;

/// <summary>
/// Who serves this run's outside services: the local implementations, unless others are put in their place.
/// </summary>
public sealed class Providers
{
    private readonly World world = World.Current;

    public static Providers Current => World.Current.Shared<Providers>();

    public IAnalytics Analytics { get => field ??= new AnalyticsFile(world); set; }
    public IRemoteConfig RemoteConfig { get => field ??= new HttpRemoteConfig(world); set; }
    public IReminders Reminders { get => field ??= world.Shared<ReminderDiary>(); set; }
    public ISocialNetwork Social { get => field ??= new LocalProfile(world); set; }
}
