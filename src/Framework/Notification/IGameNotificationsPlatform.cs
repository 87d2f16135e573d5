namespace OrmitGames.Framework.Notification;

/// <summary>The device's notification facility.</summary>
public interface IGameNotificationsPlatform
{
    /// <summary>Raised for a notification that falls due while the app runs.</summary>
    event Action<GameNotification>? NotificationReceived;

    void RegisterChannel(GameNotificationChannel channel);

    /// <summary>Takes the notification as it is now, in place of any with the same id, and marks it as scheduled.</summary>
    void ScheduleNotification(GameNotification gameNotification);
    void CancelNotification(int notificationId);
    void DismissNotification(int notificationId);
    void CancelAllScheduledNotifications();
    void DismissAllDisplayedNotifications();

    /// <summary>The notification that the app was opened from.</summary>
    GameNotification? GetLastNotification();
}
