/*
 * Holds the queue in memory and writes channels, scheduled and displayed together as one JSON file
 * whenever the schedule changes. After each tick, due notifications move from scheduled to
 * displayed and are announced. Registering a channel or dismissing a notification changes only the
 * lists, so the file shows it at the next write.
 */
using OrmitGames.Framework.Notification;

namespace OrmitGames.Framework.Local;

/// <summary>Records the schedule in the data folder. Nothing is ever shown, and nothing falls due once the game has closed.</summary>
public sealed class LocalNotifications : IGameNotificationsPlatform
{
    public const string FileName = "notifications.json";

    readonly List<GameNotificationChannel> channels = [];
    readonly List<GameNotification> scheduled = [], displayed = [];

    public LocalNotifications() => Host.Current.On(Phase.AfterTick, DeliverDue);

    public event Action<GameNotification>? NotificationReceived;

    static string FilePath => DataFolder.PathOf(FileName);

    public void RegisterChannel(GameNotificationChannel channel)
    {
        LocalFaults.Check(LocalCall.Notifications);
        channels.Add(channel);
    }

    public void ScheduleNotification(GameNotification gameNotification)
    {
        // The caller's own object is marked before the copy is made, so NotificationService sees
        // the mark too and won't hand the same notification over twice.
        gameNotification.Scheduled = true;
        scheduled.RemoveAll(other => other.Id == gameNotification.Id);
        // A copy is queued because NotificationService sets BadgeNumber back to null on its own
        // object straight after this call.
        scheduled.Add(gameNotification with { });
        Record();
    }

    public void CancelNotification(int notificationId)
    {
        if (scheduled.RemoveAll(notification => notification.Id == notificationId) > 0)
            Record();
    }

    public void CancelAllScheduledNotifications()
    {
        scheduled.Clear();
        if (File.Exists(FilePath))
            Record();
    }

    public void DismissNotification(int notificationId) => displayed.RemoveAll(notification => notification.Id == notificationId);

    public void DismissAllDisplayedNotifications() => displayed.Clear();

    public GameNotification? GetLastNotification() => null;

    void DeliverDue()
    {
        // Searches afresh each round, as a handler of the event may schedule or cancel and so
        // change the list.
        while (scheduled.Find(static notification => notification.DeliveryTime <= Clock.Now) is { } due)
        {
            scheduled.Remove(due);
            displayed.Add(due);
            Record();
            NotificationReceived?.Invoke(due);
        }
    }

    void Record() => LocalFiles.Write(FilePath, new { channels, scheduled, displayed });
}
