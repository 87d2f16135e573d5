/*
 * Compares the variants in force now with the list saved at the previous start, reports the
 * differences, and saves the new list for the next comparison. The remote and backend entry points
 * share Record, each with its own save key, user property and callbacks, so their histories stay
 * apart.
 */
using OrmitGames.Framework.Analytics;

namespace OrmitGames.Framework;

/// <summary>Reports the A/B-test variants that the player has joined and left since the last start.</summary>
sealed class ABTestLedger(OrmitAnalytics analytics)
{
    public void RecordRemote(List<ConfigDetails> current) =>
        Record("abTestDetailsSaveKey", "HasABTest", current, analytics.ABTestStart, analytics.ABTestFinish);

    /// <summary>A backend rule is a test when it is named "key.variant".</summary>
    public void RecordBackend(List<string> rules) => Record(
        "abTestDetailsSaveKeyStrell",
        "HasStrellABTest",
        [.. from rule in rules let pieces = rule.Split('.') where pieces.Length > 1 select new ConfigDetails { Key = pieces[0], Value = pieces[1] }],
        analytics.ABTestStartStrell,
        analytics.ABTestFinishStrell);

    void Record(string saveKey, string property, List<ConfigDetails> current, Action<string, string> start, Action<string, string> finish)
    {
        var previous = Read(saveKey);
        foreach (var test in current)
        {
            // A hit means the test was already running, and strikes it off, so what remains in
            // previous are the tests left. With A and B saved and B and C current, C starts and A
            // finishes. ConfigDetails must compare by value, as the saved ones are fresh objects.
            if (!previous.Remove(test))
                start(test.Key ?? "", test.Value ?? "");
        }
        analytics.SetUserProperty(property, current.Count > 0 ? "1" : "0");
        foreach (var test in previous)
            finish(test.Key ?? "", test.Value ?? "");
        Preferences.SetString(saveKey, JsonConvert.SerializeObject(current));
    }

    static List<ConfigDetails> Read(string saveKey)
    {
        try
        {
            var saved = JsonConvert.DeserializeObject<List<ConfigDetails?>>(Preferences.GetString(saveKey)) ?? [];
            return [.. saved.OfType<ConfigDetails>().Where(test => !string.IsNullOrEmpty(test.Key))];
        }
        catch (JsonException)
        {
            // Unreadable data counts as no history, so the current tests are reported as started
            // anew.
            return [];
        }
    }
}
