/*
 * Renews the player's reminders whenever the control is created: the old ones go, and three
 * special ones are scheduled one, two and three days ahead. GetInstance reuses the published
 * control or adds a persistent one. CheckCallBack reports a chosen reminder, and it runs on
 * creation, on resume and whenever Chosen is raised.
 */
namespace Mournvale.Game;

/// <summary>Replaces all reminders with three for the coming days, and reports a chosen one to analytics.</summary>
public sealed class NotificationControl : Behaviour
{
    private const int SecondsADay = 86400;
    private const int Days = 3;

    public static NotificationControl GetInstance()
    {
        var world = World.Current;
        var control = world.Published<NotificationControl>() ?? world.Persistent.AddAt(0, 0, new NotificationControl());
        world.Publish(control);
        return control;
    }

    public void CheckCallBack()
    {
        // Taking the text also empties it, so these several triggers report one choice once.
        if (MyNotification.GetNotificationCallback() is not "" and var text)
            Oxlund.Constant.LogAnalyticsEvent("push_notification", ("action_name", "notification_enter"), ("value", text));
    }

    public void SendDefaultNoty()
    {
        // Day 2, for example, takes the text "reminder_day2", a delay of 172800 seconds and the
        // callback "day2".
        for (int day = 1; day <= Days; day++)
            SendNotiSpecial(World.Texts["reminder_title"], World.Texts[$"reminder_day{day}"],
                day * SecondsADay, $"day{day}");
    }

    public void SendNoti(string title, string message, int seconds, string callBackMessage) =>
        MyNotification.SendPush(title, message, seconds, isSpecial: false, callBackMessage);

    public void SendNotiSpecial(string title, string message, int seconds, string callBackMessage) =>
        MyNotification.SendPush(title, message, seconds, isSpecial: true, callBackMessage);

    public void CancelDisplay() => MyNotification.CancelAllDisplayNotification();

    public void CancelNoti() => MyNotification.CancelAllScheduleNotification();

    protected override void OnCreate()
    {
        CheckCallBack();
        Owner.Persist();
        // Both removals are needed, since ReminderDiary.Cancel passes over reminders already due
        // and ClearShown takes only those. They come before SendDefaultNoty, or the new reminders
        // would be cancelled too.
        CancelDisplay();
        CancelNoti();
        SendDefaultNoty();
        Providers.Current.Reminders.Chosen += CheckCallBack;
    }

    protected override void OnApplicationResume() => CheckCallBack();

    protected override void OnDestroy() => Providers.Current.Reminders.Chosen -= CheckCallBack;
}
