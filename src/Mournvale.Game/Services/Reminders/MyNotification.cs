namespace Mournvale.Game;

/// <summary>Schedules and cancels reminders, keeping the list of their ids.</summary>
public static class MyNotification
{
    private static IReminders Reminders => Providers.Current.Reminders;

    public static void SendPush(string title, string des, int timeDelay, bool isSpecial, string callBack)
    {
        int id = World.Current.Chance.Below(int.MaxValue);
        var data = NotificationData.GetInstance();
        data.notificationID.Add(id);
        data.SaveInstance();
        if (isSpecial)
            Reminders.StartSpecial(id, title, des, timeDelay, callBack);
        else
            Reminders.Start(id, title, des, timeDelay, callBack);
    }

    public static void CancelAllDisplayNotification() => Reminders.ClearShown();

    public static void CancelAllScheduleNotification()
    {
        var data = NotificationData.GetInstance();
        data.notificationID.ForEach(Reminders.Cancel);
        data.notificationID.Clear();
        data.SaveInstance();
    }

    /// <summary>The callback text of the reminder that the player chose, once; otherwise "".</summary>
    public static string GetNotificationCallback() => Reminders.TakeCallback();
}
