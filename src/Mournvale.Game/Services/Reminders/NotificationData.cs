using System.Text.Json;

namespace Mournvale.Game;

/// <summary>The ids of the reminders that were scheduled and not cancelled since.</summary>
public sealed class NotificationData
{
    private const string Setting = "notification_data";

    public List<int> notificationID = [];

    public static NotificationData GetInstance() => StoredJson.Load<NotificationData>(World.Current, Setting);

    public void SaveInstance() => World.Current.Settings.Set(Setting, ToJson());

    public string ToJson() => JsonSerializer.Serialize(this, StoredJson.Strict);
}
