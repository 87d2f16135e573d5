namespace OrmitGames.Framework.Notification;

/// <summary>One local notification.</summary>
public sealed record GameNotification
{
    public int? Id { get; set; }
    public string? Title { get; set; }
    public string? Body { get; set; }
    public string? Subtitle { get; set; }
    public string? Data { get; set; }

    /// <summary>The channel that it is sent on.</summary>
    public string? Group { get; set; }

    /// <summary>Starts at 0, so only a notification whose badge was cleared is numbered automatically.</summary>
    public int? BadgeNumber { get; set; } = 0;
    public bool ShouldAutoCancel { get; set; }

    /// <summary>Local time.</summary>
    public DateTime DeliveryTime { get; set; }
    public bool Scheduled { get; set; }
    public string? SmallIcon { get; set; }
    public string? LargeIcon { get; set; }
}

/// <summary>A notification in the service's queue.</summary>
public sealed class PendingNotification(GameNotification notification)
{
    public GameNotification Notification { get; } = notification ?? throw new ArgumentNullException(nameof(notification));
    public bool Reschedule { get; set; }
}
