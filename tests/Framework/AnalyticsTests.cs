/*
 * Sends events through the framework and reads back what each local sink wrote to its journal.
 * Events and Journal pick lines by sink, so one call can be compared in the different forms the
 * sinks receive. Tests restart the framework with their own attribution keys where level or day
 * milestones matter, and the last one fills and then blocks the journal file itself.
 */
using Newtonsoft.Json.Linq;
using OrmitGames.Framework.Analytics;
using OrmitGames.Framework.Local;

namespace OrmitGames.Tests.Framework;

public sealed class AnalyticsTests : FrameworkTest
{
    /// <summary>
    /// Names of the attribution events in the order they were sent, read again on each access.
    /// </summary>
    static IEnumerable<string?> Tokens => Journal(LocalAttribution.Sink, "event").Select(line => (string?)line["name"]);

    [Fact]
    public void AnEventReachesEverySinkInItsOwnFormUntilConsentIsWithdrawn()
    {
        StartFully();
        // A null property is still sent, as the text "null", which the backend sink shows below.
        OrmitFramework.SetUserProperty("hat", null);
        OrmitFramework.TrackEvent("tidy", new() { ["count"] = 12 });
        // The same 12 stays a number for one sink and becomes text for the other, so a change to
        // shared parameter handling can break one of them alone.
        Assert.Equal(JTokenType.Integer, Events("tidy", LocalSocial.Sink).Single()["count"]!.Type);
        Assert.Equal(JTokenType.String, Events("tidy", LocalPrimaryAnalytics.Sink).Single()["count"]!.Type);
        Assert.Equal("null", (string?)Events("tidy", LocalBackend.Sink).Single()["up.hat"]);
        Assert.Single(Journal(LocalPrimaryAnalytics.Sink, "property"), line => (string?)line["name"] == "internet_status");

        // An empty name and an empty value are both logged as errors, but the event still goes out
        // once.
        OrmitFramework.TrackEvent("", new() { ["empty"] = "" });
        ExpectError("Event name can not be null or empty!");
        ExpectError("Event parameters can not be null or empty!");
        Assert.Single(Events(""));

        Service<OrmitAnalytics>().SetConsent(false);
        OrmitFramework.TrackEvent("tidy");
        // One "tidy" in each of these sinks is the one sent before consent was withdrawn.
        Assert.All([LocalSocial.Sink, LocalGameAnalytics.Sink, LocalPrimaryAnalytics.Sink], sink => Assert.Single(Events("tidy", sink)));
    }

    [Fact]
    public void LevelsAreTimedNewestFirstAndWithoutPauses()
    {
        Start(settings => settings.AttributionKeys = new() { ReachLevelEvents = [new(5, Token("five")), new(6, Token("six"))] });
        OrmitFramework.OnGameStarted(5, "Bedroom", StartType.First);
        Run(2);
        OrmitFramework.OnGameStarted(5, "Bedroom", StartType.Retry);
        // The minute in the background must not count towards the duration of either open start.
        Host.Current.SetPaused(true);
        Run(60);
        Host.Current.SetPaused(false);
        Run(1);
        foreach (var end in (EndType[])[EndType.Skip, EndType.Quit, EndType.Success])
            OrmitFramework.OnGamePlayed(5, "Bedroom", end);

        // The first end closes the newest start, which ran 1 s. The second closes the older one, 2
        // + 1 = 3 s. The third finds no open start and reports 0.
        Assert.Equal([1, 3, 0], Events("custom_level_end").Select(sent => Maths.RoundToInt((float)sent["level_duration"]!)));
        Assert.Equal(
            ["Bedroom_5 Start", "Bedroom_5 Start", "Bedroom_5 Complete", "Bedroom_5 Fail", "Bedroom_5 Complete"],
            Journal(LocalGameAnalytics.Sink, "progression").Select(line => $"{line["name"]} {line["data"]!["status"]}"));
        // Level 5 is started twice and ended three times but gives two tokens, and level 6 is
        // never reached.
        Assert.Equal(["five", "five"], Tokens);
    }

    [Fact]
    public void ADayMilestoneIsSentOnceAndOnlyOnItsDay()
    {
        Assert.Equal(["zero"], StartAfter(0));
        // Day 2 fell between two starts and is skipped, not sent late. Token a is listed twice for
        // day 3 but sent once.
        Assert.Equal(["a", "b"], StartAfter(3.1));
        Assert.Empty(StartAfter(3.5));

        IEnumerable<string?> StartAfter(double days)
        {
            Quit(TimeSpan.FromDays(days));
            Start(settings => settings.AttributionKeys = new()
            {
                ReachDayEvents = [new(0, Token("zero")), new(2, Token("missed")), new(3, Token("a")), new(3, Token("a")), new(3, Token("b"))],
            });
            // Holds what this run sent: the second result no longer contains "zero".
            return Tokens;
        }
    }

    [Fact]
    public void TheJournalStaysBoundedAndAFullDiskOnlyWarns()
    {
        for (var i = 0; i < 50; i++)
        {
            // Fifty entries of 100,000 characters come to five million, and the journal must keep
            // its files within the limit while they arrive.
            AnalyticsJournal.Write("sink", "event", new string('x', 100_000));
            Tick();
        }
        Assert.All(new DirectoryInfo(DataFolder).GetFiles(), file => Assert.InRange(file.Length, 0, AnalyticsJournal.SizeLimit));

        var path = Path.Join(DataFolder, AnalyticsJournal.FileName);
        File.Delete(path);
        // A folder in the journal's place makes writing fail. Startup must still succeed and warn
        // once, not once per event.
        Directory.CreateDirectory(path);
        Start();
        Assert.Single(Warnings, line => line.StartsWith("Analytics can't be written"));
    }

    /// <summary>
    /// The second text would turn up in Tokens if the value for the wrong platform were chosen.
    /// </summary>
    static OrmitPlatformSpecificString Token(string token) => new(token, "other platform");
}
