/*
 * Exercises the settings object directly, without starting the framework: parsing remote texts,
 * JSON round trips, validation and the import of a key sheet. xUnit creates a new instance of the
 * class for every case, so settings begins at its defaults each time. Rejected input is recognised
 * by an unchanged value together with a logged error or warning.
 */
using Newtonsoft.Json;
using OrmitGames.Framework.Validation;

namespace OrmitGames.Tests.Framework;

public sealed class SettingsTests : HostTest
{
    readonly OrmitFrameworkSettings settings = new();

    /// <summary>
    /// A null result means that the text is rejected and the old value stays. Surrounding spaces
    /// are trimmed and a decimal comma works for a float, but not for an int, where 99999999999
    /// also overflows. Switches accept words such as Yes and OFF, and an empty text as false; enum
    /// names must match in letter case.
    /// </summary>
    [Theory]
    [InlineData("CanPlayWithNoInternet", "Yes", true)]
    [InlineData("isAdsEnabled", "", false)]
    [InlineData("autoShowBanner", "OFF", false)]
    [InlineData("isAdsEnabled", "2", null)]
    [InlineData("HouseUnlockCondition", " 42 ", 42)]
    [InlineData("HouseIncome", "4,2", null)]
    [InlineData("HouseIncome", "99999999999", null)]
    [InlineData("SecondUpgradeFactor", "4,2", 4.2f)]
    [InlineData("AuthorizationType", "Manual", OrmitFrameworkSettings.AuthorizationTypeEnum.Manual)]
    [InlineData("AuthorizationType", "manual", null)]
    public void RemoteTextsAreParsedLenientlyOrLeftAlone(string key, string text, object? parsed)
    {
        var before = settings.GetConfigValue(key);
        settings.SetConfigValueObject(key, text);
        Assert.Equal(parsed ?? before, settings.GetConfigValue(key));
        if (parsed is null)
            ExpectError($"[{key}]:[{text} - ]");
    }

    [Fact]
    public void TheAttributionKeysSurviveTheirOwnJsonFromEitherSource()
    {
        settings.AttributionKeys = new() { AppToken = new("i", "a"), ReachLevelEvents = [new(2, new("x", "y"))] };
        // This key covers the whole AttributionKeys object, so the AppToken travels with the
        // events.
        var json = (string)settings.GetConfigValue("ReachLevelEvents")!;
        Assert.Equal(
            """{"AppToken":{"iOS":"i","android":"a"},"ReachLevelEvents":[{"levelIndex":2,"eventId":{"iOS":"x","android":"y"}}],"ReachDayEvents":null}""",
            json);

        settings.SetConfigValueObject("ReachLevelEvents", json);
        Assert.Equal(json, settings.GetConfigValue("ReachLevelEvents"));
        // A fresh object is used so that the second setter cannot pass on values left by the
        // first.
        var edited = new OrmitFrameworkSettings();
        edited.SetConfigValueOrmit("ReachLevelEvents", new(json));
        Assert.Equal(json, edited.GetConfigValue("ReachLevelEvents"));
    }

    [Fact]
    public void AnEmptyOrMalformedHouseOrderGivesNoList()
    {
        // An unset order gives null silently, while a malformed one gives null and a single
        // warning.
        Assert.Null(settings.HouseOrder);
        Assert.Empty(Logged);
        settings.HouseOrderString = "[{";
        Assert.Null(settings.HouseOrder);
        Assert.Equal(LogLevel.Warning, Assert.Single(Logged).Level);
    }

    [Fact]
    public void ThePriceTableReadsBack()
    {
        settings.SetUpgradeSettings(new() { upgradeDataRCList = [new("sofa", [new(4, 1, 50), new(4, 2, 80)])] });
        var table = JsonConvert.DeserializeObject<UpgradeDataRC>(settings.UpgradeDataConfig)!;
        // Two entries share the id 4; the lookup returns the first, with price 50.
        Assert.Equal(50, table.upgradeDataRCList![0].GetItemDataById(4)!.price);
    }

    [Fact]
    public void AKeySheetFillsTheSettingsUntilTheyAreValid()
    {
        var errors = SettingsValidator.Validate(settings).Errors;
        Assert.Contains("The SocialAppId is null.", errors[nameof(OrmitFrameworkSettings)]);
        Assert.Contains("The AppToken is empty or null.", errors[nameof(AttributionKeys)]);
        Assert.False(settings.Validate());
        ExpectError("is invalid! Please check\n--");

        settings.AppleStoreId = "1";
        // The entry for level 5 has no event id yet, and the import below has to fill it instead
        // of adding another.
        settings.AttributionKeys = new() { ReachLevelEvents = [new(5, null)] };
        // The sheet mixes in the oddities that the parser must bear: a space before b1, a surplus
        // cell, blank lines, an empty platform and Windows line endings. Only the row with two
        // cells is reported, as row 3 because the header is row 1.
        settings.ParseFromCsv("""
            Type,Data,Platform,Value
            MAX,Banner,iOS, b1
            MAX,Rewarded
            GameAnalytics,Game Key,iOS,g,extra

            GameAnalytics,Secret Key,iOS,s
            Facebook,App Id,,f
            Facebook,Client Token,,c
            Adjust,App Token,iOS,t
            Adjust,ormitevent_a,Android,a2
            Adjust,ormitevent_b,iOS,b
            Adjust,ormitevent_a,iOS,a1
            AdMob,Id,iOS,m

            """.ReplaceLineEndings("\r\n"));

        Assert.True(settings.Validate());
        Assert.Equal("""{"iOS":"b1","android":""}""", JsonConvert.SerializeObject(settings.TestAdUnits.BannerAdUnit));
        // Both rows for ormitevent_a make one event, which takes the waiting level 5 entry.
        // ormitevent_b finds none left and gets a new entry with level 0.
        Assert.Equal([(5, "a1"), (0, "b")], settings.AttributionKeys.ReachLevelEvents!.Select(entry => (entry.LevelIndex, entry.EventId!.Value)));
        Assert.StartsWith("Row 3 ", Assert.Single(Logged, line => line.Level == LogLevel.Warning).Text);

        // A sheet with only its header counts as empty.
        settings.ParseFromCsv("Type,Data,Platform,Value\n");
        ExpectError("Csv parse result is empty!");
    }
}
