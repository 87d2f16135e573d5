/*
 * Hands the listed notifications to the framework when a pause begins, each with a delay counted
 * from that moment.
 */
namespace OrmitGames;

/// <summary>Schedules its whole list every time that the application goes to the background.</summary>
public sealed class NotificationManager : Component
{
    public List<NotificationDetail> Notifications { get; init; } = [];

    public void ScheduleNotifications()
    {
        // Reorders the list itself. This varies the order of sending and the logged index, while
        // each entry keeps its own text and delay.
        Notifications.Shuffle();
        // One reading serves the whole list, so delays of 60 and 120 minutes end up exactly an
        // hour apart.
        var now = Clock.Now;
        foreach (var (index, notification) in Notifications.Index())
        {
            var deliveryTime = now.AddMinutes(notification.DeliveryTimeInMinutes);
            OrmitFramework.SendNotification(notification.Title, notification.Description, deliveryTime);
            Log.Info($"Notification {index} scheduled for {deliveryTime}");
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) ScheduleNotifications();
    }

    public sealed record NotificationDetail(string Title, string Description, int DeliveryTimeInMinutes);
}
