/*
 * Checks which reminders the device holds while the game is paused. Pausing the host writes the
 * pending ones to a JSON file, which Schedule reads back in delivery order, and resuming empties
 * it. Titles are the delay in seconds, so the expected lists show the order directly.
 */
using Newtonsoft.Json.Linq;
using OrmitGames.Framework.Local;

namespace OrmitGames.Tests.Framework;

public sealed class NotificationTests : FrameworkTest
{
    /// <summary>What the device holds, as "title badge", soonest first.</summary>
    IEnumerable<string> Schedule => JObject.Parse(File.ReadAllText(Path.Join(DataFolder, LocalNotifications.FileName)))["scheduled"]!
        .OrderBy(entry => (DateTime)entry["DeliveryTime"]!)
        .Select(entry => $"{entry["Title"]} {entry["BadgeNumber"]}");

    [Fact]
    public void RemindersQueuedTogetherAllReachTheDeviceForAsLongAsThePlayerIsAway()
    {
        Start();
        OrmitFramework.OnApplicationPaused += paused =>
        {
            if (!paused)
                return;
            // Queued out of order on purpose to show the sorting. The one-second reminder is
            // absent from the expected schedule, as is the 900 one, cancelled by the id that Send
            // returned.
            foreach (var seconds in (int[])[3600, 1, 600])
                Send(seconds);
            OrmitFramework.CancelAllNotification(Send(900));
        };
        Host.Current.SetPaused(true);
        Assert.Equal(["600 0", "3600 0"], Schedule);

        Host.Current.SetPaused(false);
        Assert.Empty(Schedule);
    }

    [Fact]
    public void RemindersWithoutBadgesAreNumberedByTimeAndPastOnesExpire()
    {
        Start();
        var service = Handler.NotificationService;
        List<string?> expired = [];
        service.LocalNotificationExpired += entry => expired.Add(entry.Notification.Title);
        foreach (var seconds in (int[])[600, 9000, 1, 60])
            Send(seconds);
        // Badges are 0 unless cleared; only a null badge is numbered by delivery time.
        foreach (var entry in service.PendingNotifications)
            entry.Notification.BadgeNumber = null;
        // Two seconds let the one-second reminder expire in play, so it takes no number and 60
        // gets badge 1.
        Run(2);
        Host.Current.SetPaused(true);

        Assert.Equal(["1"], expired);
        Assert.Equal(["60 1", "600 2", "9000 3"], Schedule);
    }

    static int Send(int seconds) => OrmitFramework.SendNotification($"{seconds}", "Come back", Clock.Now.AddSeconds(seconds))!.Value;
}
