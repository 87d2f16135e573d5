/*
 * Covers the way from a remote configuration file to the values in Settings. A test writes JSON
 * into the data folder before Start, because the start-up chain fetches, activates and applies it;
 * a changed file takes effect after Quit and another Start. Outcomes are read from Settings, the
 * log, the crash journal and the progress markers, where status 2 means that a step failed. The
 * last test also feeds backend rules and follows the joined A/B tests from one run to the next.
 */
using OrmitGames.Content;
using OrmitGames.Framework.Local;

namespace OrmitGames.Tests.Framework;

public sealed class RemoteConfigTests : FrameworkTest
{
    [Fact]
    public void TheFileIsReadAtEveryStart()
    {
        Start();
        Assert.Equal(ShippedSettings.Create().GetConfigValues(), Settings.GetConfigValues());

        // The key SecondUpgradeFactor fills SecondUpgradePriceFactor, a nested array is accepted
        // for HouseOrder, and the unknown key is ignored.
        WriteRemoteConfig("""{ "isAdsEnabled": true, "SecondUpgradeFactor": 1.5, "HouseOrder": [{ "metaID": "b" }], "other": 1 }""");
        Quit();
        Start();
        Assert.Equal((true, 1.5f, "b"), (Settings.IsAdsEnabled, Settings.SecondUpgradePriceFactor, Settings.HouseOrder![0].metaID));

        WriteRemoteConfig("{}");
        Quit();
        Start();
        // An empty object brings the flag back to false, so values from an earlier run do not
        // linger.
        Assert.False(Settings.IsAdsEnabled);
    }

    /// <summary>
    /// An unclosed object, valid JSON that is not an object, and an empty file all fail in the
    /// fetch step; the later steps still pass with the authored values.
    /// </summary>
    [Theory]
    [InlineData("""{ "HouseIncome": 7 """)]
    [InlineData("[1]")]
    [InlineData("")]
    public void AMalformedFileWarnsAndCountsAsAFailedFetch(string json)
    {
        WriteRemoteConfig(json);
        Start();
        Assert.Contains(Warnings, line => line.Contains(LocalRemoteConfig.FileName));
        Assert.Equal(["firebase_config_fetch 2"], Markers.Where(marker => marker.EndsWith('2')));
        Assert.Equal(1150, Settings.HouseIncome);
    }

    [Fact]
    public void AMalformedValueIsReportedAndMalformedJsonStopsTheKeysAfterIt()
    {
        // The order of keys matters. "lots" spoils HouseIncome alone, so BaseHousePrice still
        // becomes 5, but the broken JSON in ReachLevelEvents ends the loop and
        // FirstRatingThreshold stays 1.
        WriteRemoteConfig("""{ "HouseIncome": "lots", "BaseHousePrice": 5, "ReachLevelEvents": "{", "FirstRatingThreshold": 9 }""");
        Start();
        Assert.Equal((1150, 5, 1), (Settings.HouseIncome, Settings.BaseHousePrice, Settings.FirstRatingThreshold));
        ExpectError("[HouseIncome]:[lots - ] - System.Int32 - Ex:");
        Assert.Contains(Warnings, line => line.Contains("InApp default config value will be used for [HouseIncome]"));
        Assert.Equal(["firebase_config_set 2", "firebase_remote_init 2"], Markers.Where(marker => marker.EndsWith('2')));
        Assert.StartsWith("Firebase Remote Config Set Exception: ", Crashes[0]);
    }

    [Fact]
    public void ANumberTheGameCannotUseLeavesTheAuthoredValue()
    {
        string[] keys = ["HouseIncome", "BaseHousePrice", "SecondUpgradeFactor", "HouseBasePriceMultiplier"];
        // Negative numbers are refused, whether written as a number or as text, and so is 1e300,
        // which is too large for a float. Zero is accepted, so the threshold does change.
        WriteRemoteConfig("""{ "HouseIncome": -50, "BaseHousePrice": "-1", "SecondUpgradeFactor": -2.5, "HouseBasePriceMultiplier": 1e300, "FirstRatingThreshold": 0 }""");
        Start();
        Assert.Equal((1150, 300, 2.5f, 1f, 0), (Settings.HouseIncome, Settings.BaseHousePrice, Settings.SecondUpgradePriceFactor,
            Settings.HouseBasePriceMultiplier, Settings.FirstRatingThreshold));
        foreach (string key in keys)
        {
            ExpectError($"[{key}]:");
            Assert.Contains(Warnings, line => line.Contains($"InApp default config value will be used for [{key}]"));
        }
    }

    [Fact]
    public void AnUnavailableServiceIsSkipped()
    {
        WriteRemoteConfig("""{ "HouseIncome": 7 }""");
        LocalFaults.Set(LocalCall.Dependencies, Fault.Refuse);
        Start();
        ExpectError("Could not resolve all");
        // The configuration steps are not even begun, so they leave neither a start nor a failure
        // marker, and the 7 in the file is not read into Settings.
        Assert.DoesNotContain(Markers, marker => marker.Contains("_config_") || marker.EndsWith('2'));
        Assert.Equal(1150, Settings.HouseIncome);
    }

    [Fact]
    public void NoKeySecretOrTokenIsEverLogged()
    {
        const string Secret = "hush-hush";
        var key = new OrmitPlatformSpecificString(Secret, Secret);
        WriteRemoteConfig("""{ "ReachLevelEvents": { "reachLevelEventData": [{ "levelIndex": 3, "ios": "abc" }] } }""");
        Start(settings => (settings.ClientSecret, settings.AttributionKeys) = (Secret, new() { AppToken = key }));
        // Shows that the key and the remote event were really loaded; otherwise their absence from
        // the output would prove nothing. The remote events join the existing AppToken instead of
        // replacing it.
        Assert.Equal((Secret, "abc"), (Settings.AttributionKeys.AppToken!.Value, Settings.AttributionKeys.ReachLevelEvents![0].EventId!.Value));

        WriteRemoteConfig("{}");
        Quit();
        Start(settings => (settings.ClientSecret, settings.AttributionKeys) = (Secret, new() { AppToken = key }));
        var token = File.ReadAllText(Path.Join(DataFolder, "strell", "session-token"));
        // Quit deleted the first run's analytics, so the journal here holds the second run's.
        var written = string.Concat(Logged) + File.ReadAllText(Path.Join(DataFolder, AnalyticsJournal.FileName));
        Assert.DoesNotContain(Secret, written);
        Assert.DoesNotContain(token, written);
    }

    [Fact]
    public void TestsThatThePlayerJoinsAndLeavesAreReportedOnce()
    {
        // Unreadable records of earlier tests must not stop the launch.
        Preferences.SetString("abTestDetailsSaveKey", "not JSON");
        Preferences.SetString("abTestDetailsSaveKeyStrell", "[null,");
        // An empty value and a key in another letter case are not reported. A rule is split at its
        // dots: "shop.red.extra" gives test shop and variant red, and "plain", without a variant,
        // is skipped.
        Launch("""{ "aABTestKey": "1", "bABTestKey": "x", "cABTestKey": "", "abtestkey": "1" }""", "shop.red.extra", "plain");
        Assert.Equal(["aABTestKey=1", "bABTestKey=x"], Reported("ABTestStart", "key", "value"));
        Assert.Equal(["shop=red"], Reported("ABTestStartStrell", "ab_test_key", "ab_test_variant"));
        Assert.Equal(("1", "1"), (UserProperty("isNewUser"), UserProperty("HasStrellABTest")));

        Quit();
        Launch("""{ "aABTestKey": "2", "bABTestKey": "x" }""");
        // A changed value ends the old variant and starts the new one: a finishes with 1 and
        // starts with 2. The unchanged b is silent, and shop finishes because its rule is gone.
        Assert.Equal(["aABTestKey=2"], Reported("ABTestStart", "key", "value"));
        Assert.Equal(["aABTestKey=1"], Reported("ABTestFinish", "key", "value"));
        Assert.Equal(["shop=red"], Reported("ABTestFinishStrell", "ab_test_key", "ab_test_variant"));
        Assert.Equal(("0", "1", "0"), (UserProperty("isNewUser"), UserProperty("HasABTest"), UserProperty("HasStrellABTest")));

        void Launch(string remote, params string[] rules)
        {
            WriteRemoteConfig(remote);
            // The rules are set inside the change callback, which runs before the first tick and
            // so before the backend step reads them.
            Start(_ => Backend.Rules = [.. rules]);
        }

        static IEnumerable<string> Reported(string name, string key, string value) => Events(name).Select(sent => $"{sent[key]}={sent[value]}");
    }
}
