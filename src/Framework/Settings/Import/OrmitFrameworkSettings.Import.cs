/*
 * Copies service keys from the text of a CSV sheet into the settings. ParseFromCsv turns the sheet
 * into rows; each setting then picks its rows through Matching and reduces them to one value with
 * FirstValue or PerPlatform. Both give null when no row matched, and the caller's ?? then keeps
 * the value the settings already had. The event lists differ: their tokens and length come from
 * the rows alone.
 */
using OrmitGames.Framework.Import;

namespace OrmitGames.Framework;

// Filling the authored asset from the sheet of service keys. Nothing here runs while the game does.
public sealed partial class OrmitFrameworkSettings
{
    // The words by which the sheet's first column says whose key a row holds.
    const string MediationKeyRows = "AppLovin", AdUnitRows = "MAX", GameAnalyticsRows = "GameAnalytics";
    const string SocialRows = "Facebook", AttributionRows = "Adjust", AdNetworkRows = "AdMob";

    public void ParseFromCsv(string? sheet)
    {
        var rows = OrmitCsvParser.Parse(sheet);
        // An empty sheet, or one with only a header row, ends here with the settings untouched.
        if (rows.Count == 0)
        {
            Log.Error("[OrmitFramework] Csv parse result is empty!");
            return;
        }

        Log.Info("[OrmitFramework] Csv parse is successful!");
        ParseMediationKeys(rows);
        ParseAnalytics(rows);
        // Every string contains the empty text, so the type alone selects these rows.
        AdNetworkAppId = PerPlatform(Matching(rows, AdNetworkRows, ""), trim: false) ?? AdNetworkAppId;
    }

    void ParseMediationKeys(List<GameKeysData> rows)
    {
        MediationKey = FirstValue(Matching(rows, MediationKeyRows, "SDK Key")) ?? MediationKey;
        AdUnits = Fill(AdUnits);
        TestAdUnits = Fill(TestAdUnits);

        AdUnitDetails Fill(AdUnitDetails units) => new()
        {
            BannerAdUnit = PerPlatform(Matching(rows, AdUnitRows, "Banner")) ?? units.BannerAdUnit,
            InterstitialAdUnit = PerPlatform(Matching(rows, AdUnitRows, "Interstitial")) ?? units.InterstitialAdUnit,
            RewardedVideoAdUnit = PerPlatform(Matching(rows, AdUnitRows, "Rewarded")) ?? units.RewardedVideoAdUnit,
        };
    }

    void ParseAnalytics(List<GameKeysData> rows)
    {
        GameAnalyticsKeys = new()
        {
            GameKey = PerPlatform(Matching(rows, GameAnalyticsRows, "Game Key")) ?? GameAnalyticsKeys.GameKey,
            SecretKey = PerPlatform(Matching(rows, GameAnalyticsRows, "Secret Key")) ?? GameAnalyticsKeys.SecretKey,
        };
        SocialAppId = FirstValue(Matching(rows, SocialRows, "App Id")) ?? SocialAppId;
        SocialClientToken = FirstValue(Matching(rows, SocialRows, "Client Token")) ?? SocialClientToken;

        // The sheet holds only tokens: each event keeps the day or level that was authored at its position.
        var (days, levels) = (AttributionKeys.ReachDayEvents ?? [], AttributionKeys.ReachLevelEvents ?? []);
        // With days 1 and 3 authored and three tokens in the sheet, the third event gets day 0.
        // Authored events beyond the last token are dropped.
        AttributionKeys = new()
        {
            AppToken = PerPlatform(Matching(rows, AttributionRows, "App Token")) ?? AttributionKeys.AppToken,
            ReachDayEvents = [.. ParseEvents(rows, "appopen_").Select((token, i) => days.ElementAtOrDefault(i) with { EventId = token })],
            ReachLevelEvents = [.. ParseEvents(rows, "ormitevent_").Select((token, i) => levels.ElementAtOrDefault(i) with { EventId = token })],
        };
    }

    /// <summary>
    /// Rows with the same data text become one event, in order of first appearance: appopen_a for
    /// iPhone, appopen_a for Android and appopen_b give two events.
    /// </summary>
    static IEnumerable<OrmitPlatformSpecificString?> ParseEvents(List<GameKeysData> rows, string eventPrefix) =>
        Matching(rows, AttributionRows, "")
            .Where(row => row.Data.StartsWith(eventPrefix, StringComparison.Ordinal))
            .GroupBy(row => row.Data)
            .Select(group => PerPlatform([.. group], trim: false));

    static List<GameKeysData> Matching(List<GameKeysData> rows, string type, string data) =>
        rows.FindAll(row => row.Type.Contains(type) && row.Data.Contains(data));

    /// <summary>
    /// A matched row with a blank cell gives empty text, not null, and so replaces the old value.
    /// </summary>
    static string? FirstValue(List<GameKeysData> rows) => rows.Count > 0 ? rows[0].Value.Trim() : null;

    /// <summary>
    /// The first row of each platform counts, and a platform without one gets empty text: a lone
    /// Android row replaces the iPhone value with an empty one.
    /// </summary>
    static OrmitPlatformSpecificString? PerPlatform(List<GameKeysData> rows, bool trim = true)
    {
        return rows.Count > 0 ? new(ValueOn(StorePlatform.iPhone), ValueOn(StorePlatform.Android)) : null;

        string ValueOn(StorePlatform platform)
        {
            var value = rows.Find(row => row.Platform == platform).Value ?? "";
            return trim ? value.Trim() : value;
        }
    }
}
