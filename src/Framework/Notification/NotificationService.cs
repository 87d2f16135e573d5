/*
 * Holds reminders in a pending list while the app is in front and passes them to the device when
 * focus is lost. Initialize must finish before Tick or focus changes have any effect. Tick drops
 * entries whose time has passed and reports them as expired, while the device's event reports
 * those delivered in the foreground. Regaining focus empties both the device's schedule and the
 * list.
 */
using System.Globalization;

namespace OrmitGames.Framework.Notification;

/// <summary>
/// Reminders for a player who is away. They are only queued while the app is in front, go to the device when it
/// loses focus, and are all cancelled when it comes back.
/// </summary>
public sealed class NotificationService(OrmitFrameworkSettings settings, IGameNotificationsPlatform device) : ITickable
{
    public const string DefaultChannelId = "defaultId";

    static readonly TimeSpan MinimumNotificationTime = TimeSpan.FromSeconds(2);

    readonly List<PendingNotification> pending = [];
    bool isInForeground = true, isInitialized;

    public event Action<PendingNotification>? LocalNotificationDelivered, LocalNotificationExpired;

    /// <summary>Null until <see cref="Initialize"/>; until then every call does nothing.</summary>
    public IGameNotificationsPlatform? Platform { get; private set; }
    public IReadOnlyList<PendingNotification> PendingNotifications => pending;

    public async Task Initialize()
    {
        // Set before the cancelling below, which reaches the device only through Platform and
        // would otherwise clear just the list.
        Platform = device;
        device.RegisterChannel(new(DefaultChannelId, "Default Game Channel", "Generic notifications"));
        device.NotificationReceived += OnNotificationReceived;
        CancelAllNotifications();
        if (settings.AuthorizationType == OrmitFrameworkSettings.AuthorizationTypeEnum.AutoWithSession
            && OrmitFrameworkData.SessionCount >= settings.SessionCountToAuthorize)
        {
            await RequestAuthorization();
        }
        // Set last, so ticks and focus changes are ignored while authorization is still awaited.
        isInitialized = true;
    }

    public Task<bool> RequestAuthorization() => Task.FromResult(true);

    public GameNotification? CreateNotification() => Platform is null ? null : new() { Group = DefaultChannelId };

    public PendingNotification? ScheduleNotification(GameNotification? notification)
    {
        if (notification is null || Platform is null)
            return null;
        notification.Id ??= NewId();
        // The entry holds the caller's own object, so changes made to it before focus is lost
        // still reach the device.
        pending.Add(new(notification));
        return pending[^1];
    }

    public void CancelNotification(int notificationId)
    {
        Platform?.CancelNotification(notificationId);
        if (Find(notificationId) is { } entry)
            pending.Remove(entry);
    }

    public void CancelAllNotifications()
    {
        Platform?.CancelAllScheduledNotifications();
        pending.Clear();
    }

    public void DismissNotification(int notificationId) => Platform?.DismissNotification(notificationId);

    public void DismissAllNotifications() => Platform?.DismissAllDisplayedNotifications();

    public GameNotification? GetLastNotification() => Platform?.GetLastNotification();

    public void Tick()
    {
        // Runs backwards so that RemoveAt doesn't shift entries that are still to be visited.
        for (var i = pending.Count - 1; isInitialized && i >= 0; i--)
        {
            var entry = pending[i];
            if (entry.Notification.DeliveryTime >= Clock.Now)
                continue;
            pending.RemoveAt(i);
            LocalNotificationExpired?.Invoke(entry);
        }
    }

    public void OnApplicationFocus(bool hasFocus)
    {
        if (!isInitialized)
            return;
        isInForeground = hasFocus;
        if (hasFocus)
            CancelAllNotifications();
        else
            HandOverQueue();
    }

    void HandOverQueue()
    {
        // Drops what would fall due almost at once or is already overdue: 1.5 seconds ahead goes,
        // exactly 2 seconds stays. Entries that the device already has are kept.
        pending.RemoveAll(entry => !entry.Notification.Scheduled && entry.Notification.DeliveryTime - Clock.Now < MinimumNotificationTime);
        // One badge number that is set, even the initial 0, turns automatic numbering off for the
        // whole queue.
        var numbersBadges = pending.TrueForAll(entry => entry.Notification.BadgeNumber is null);
        // Badges follow the position in the list, so it must be in order of delivery for the
        // number to grow with each one shown.
        if (numbersBadges)
            pending.Sort((a, b) => a.Notification.DeliveryTime.CompareTo(b.Notification.DeliveryTime));

        var unscheduled = pending.Select(entry => entry.Notification).Where(notification => !notification.Scheduled).ToList();
        // The latest goes to the device first. With three reminders the badges are handed over as
        // 3, 2, 1, so the earliest still shows 1.
        foreach (var (index, notification) in unscheduled.Index().Reverse())
        {
            if (numbersBadges)
                notification.BadgeNumber = index + 1;
            device.ScheduleNotification(notification);
            // Back to null, or the test for automatic numbering would fail at the next loss of
            // focus. The device has taken the number by now.
            if (numbersBadges)
                notification.BadgeNumber = null;
        }
    }

    void OnNotificationReceived(GameNotification delivered)
    {
        if (!isInForeground || Find(delivered.Id) is not { } entry)
            return;
        // Raised before the removal, so a handler still finds the entry in PendingNotifications.
        LocalNotificationDelivered?.Invoke(entry);
        pending.Remove(entry);
    }

    // The time alone won't do: a whole list of reminders is queued within one tick.
    int NewId()
    {
        // The mask clears the sign bit, so an id is never negative.
        var id = Clock.Now.ToString("yyMMddHHmmssffffff", CultureInfo.InvariantCulture).GetHashCode() & int.MaxValue;
        while (Find(id) is not null)
            id = (id + 1) & int.MaxValue;
        return id;
    }

    PendingNotification? Find(int? id) => pending.Find(entry => entry.Notification.Id == id);
}
