/*
 * Describes a channel by three required texts and optional settings, which by default give a
 * badge, vibration, the popup style and public privacy.
 */
namespace OrmitGames.Framework.Notification;

/// <summary>A kind of notification, and how the device presents it.</summary>
public sealed record GameNotificationChannel(string Id, string Name, string Description)
{
    public enum NotificationStyle { None = 0, NoSound = 2, Default = 3, Popup = 4 }

    /// <summary>
    /// Numbering goes on from -1, so Private is 0 and Public is 1.
    /// </summary>
    public enum PrivacyMode { Secret = -1, Private, Public }

    public bool ShowsBadge { get; init; } = true;
    public bool ShowLights { get; init; }
    public bool Vibrates { get; init; } = true;
    public bool HighPriority { get; init; }
    public NotificationStyle Style { get; init; } = NotificationStyle.Popup;
    public PrivacyMode Privacy { get; init; } = PrivacyMode.Public;
    public IReadOnlyList<int>? VibrationPattern { get; init; }
}
