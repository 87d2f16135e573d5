/*
 * Checks which scenes the scene service opens, in what order, and how it turns a saved history of
 * neighbourhoods into a place to play. A test writes any saved state into Preferences first, then
 * calls Boot, since the history is judged as the game starts. Booting again within a test stands
 * for a relaunch that keeps the save. Loads take several ticks, so requests made after Boot are
 * followed by Settle, Run or RunUntil before the result is read.
 */
using OrmitGames.Content;

namespace OrmitGames.Tests;

public sealed class SceneServiceTests : GameTest
{
    const string HistoryKey = "Ormit.SceneService.MetaHistory", IndexKey = "Ormit.SceneService.CurrentMetaIndex";

    [Fact]
    public void ANewPlayerStartsInTheFirstRoomAndAReturningOneOnTheMap()
    {
        Boot();
        Assert.Equal([GameScene.Path, "Rooms/a0"], SceneService.ActiveScenes);
        // The prefix joins the neighbourhood's ID to its position in the history, so "a.0" is "a"
        // as the first entry.
        Assert.Equal((GameState.Playing, "a.0"), (GameService.CurrentGameState, SceneService.GetSaveKeyPrefix()));

        // The first Boot has left a save behind, which is what makes this player a returning one.
        Boot();
        Assert.Equal([GameScene.Path, "Maps/a"], SceneService.ActiveScenes);
        Assert.True(GameService.IsGamePlaying && Ormit.GetService<MenuService>().IsVisible<HomeMenu>());
    }

    [Fact]
    public void GoingBackReloadsTheGameSceneAndTheMapUnderOneShowingOfThePanel()
    {
        Boot();
        // The old level service is held to prove below that the game scene was built anew. The
        // handlers are attached only after Boot, so the first load adds no steps.
        var (oldLevels, panel) = (LevelService, Ormit.GetService<PanelService>().Get<LoadingPanel>()!);
        List<string> steps = [];
        SceneService.OnSceneUnLoaded += scene => steps.Add("-" + scene.Name);
        SceneService.OnSceneLoaded += scene => steps.Add("+" + scene.Name);
        panel.OnPostAppear += () => steps.Add("covered");
        panel.OnPreDisappear += () => steps.Add("uncovering");

        SceneService.LoadMetaScene(withGameScene: true);
        Settle();
        // The whole list is compared, so a second "covered" between the two loads would fail as
        // well as a wrong order.
        Assert.Equal(["covered", "-a0", "-GameScene", "+GameScene", "+a", "uncovering"], steps);
        Assert.NotSame(oldLevels, LevelService);
    }

    [Fact]
    public void QuickRequestsForOneSlotRunInTurnAndARepeatedOneIsDropped()
    {
        Boot();
        int loads = 0;
        SceneService.OnSceneLoaded += _ => loads++;
        SceneService.LoadScene("Maps/b", 1);
        SceneService.LoadScene("Maps/b", 1);
        SceneService.LoadScene("Maps/c", 1, showLoading: false);
        Settle();
        // One load for "b" and one for "c". The third request shows no panel, yet still waits for
        // its turn in slot 1.
        Assert.Equal(2, loads);
        Assert.Equal([GameScene.Path, "Maps/c"], SceneService.ActiveScenes);
        Assert.False(SceneService.IsSceneOpen("Maps/b"));
    }

    [Fact]
    public void ARequestWhileThePanelIsLeavingBringsItBackBeforeAnythingUnloads()
    {
        Boot();
        var panel = Ormit.GetService<PanelService>().Get<LoadingPanel>()!;
        SceneService.LoadScene("Maps/b", 1);
        RunUntil(() => panel.IsDisappearing);
        SceneService.LoadScene("Maps/c", 1);
        // This stops on the tick that finds "b" gone, so the next line sees the panel as it stood
        // at the unloading.
        RunUntil(() => !SceneService.IsSceneOpen("Maps/b"));
        Assert.True(panel is { IsVisible: true, IsAppearing: false, IsDisappearing: false });
        Settle();
    }

    [Fact]
    public void ASceneThatDoesNotExistEmptiesTheSlotAndThePanelLeavesAfterFiveSeconds()
    {
        Boot();

        // The time limits of the first loads would end this wait too.
        Run(5);
        SceneService.LoadScene("Nowhere", 1);
        // Just short of the five seconds. The two seconds after it take the wait past the limit
        // and leave time for the panel to disappear.
        Run(4.9f);
        Assert.True(Ormit.GetService<PanelService>().IsVisible<LoadingPanel>());
        Run(2);
        Assert.False(Ormit.GetService<PanelService>().IsVisible<LoadingPanel>());
        Assert.Equal([GameScene.Path], SceneService.ActiveScenes);
    }

    /// <summary>
    /// An index within the history is used as it is. One past the end adds a single entry, however
    /// far off it is: 7 with two entries gives "c.2", not "c.7". An unknown ID keeps its place in
    /// the list but is passed over, so "gone" at 1 leads to "c" at 2. A negative index, or text
    /// that is no list or number, falls back to "a.0".
    /// </summary>
    [Theory]
    [InlineData("""["a","b"]""", "1", "b.1", "a b")]
    [InlineData("""["a","b","c"]""", "3", "a.3", "a b c a")]
    [InlineData("""["a","b"]""", "7", "c.2", "a b c")]
    [InlineData("""["a","gone","c"]""", "1", "c.2", "a gone c")]
    [InlineData("""["gone"]""", "0", "b.1", "gone b")]
    [InlineData("""["a","b"]""", "-1", "a.0", "a b")]
    [InlineData("[]", "true", "a.0", "a")]
    [InlineData("12", "0", "a.0", "a")]
    public void AnySavedHistoryLeadsToANeighbourhood(string history, string index, string prefix, string historyAfter)
    {
        // Both values are stored as raw text, which lets a case hold what the game itself would
        // not write.
        Preferences.SetString(HistoryKey, history);
        Preferences.SetString(IndexKey, index);
        Boot();
        Assert.Equal((prefix, historyAfter), (SceneService.GetSaveKeyPrefix(), string.Join(' ', SaveService.Get<List<string>>(HistoryKey)!)));
    }

    /// <summary>"b" has no house yet: it is neither played nor entered from an old history, and the way goes on past it.</summary>
    [Theory]
    [InlineData(null, """["a","b"]""", "1", "a c", "c.2", "a b c")]
    [InlineData("""[{"metaID":"b"},{"metaID":"c"}]""", """["a"]""", "1", "c", "c.1", "a c")]
    [InlineData("""[{"metaID":"b"}]""", """["b"]""", "0", "a c", "c.1", "b c")]
    public void ANeighbourhoodWithoutHousesIsPassedBy(string? order, string history, string index, string played, string prefix, string historyAfter)
    {
        Preferences.SetString(HistoryKey, history);
        Preferences.SetString(IndexKey, index);
        // "a" and "c" get two houses each and "b" none. In the last case the order names only "b",
        // which leaves nothing to play, so the usual "a c" stands.
        Boot(order is null ? null : new { HouseOrder = order }, houses: [2, 0, 2]);
        Assert.Equal(played, string.Join(' ', SceneService.MetaScenes.Select(meta => meta.ID)));
        Assert.Equal((prefix, historyAfter), (SceneService.GetSaveKeyPrefix(), string.Join(' ', SaveService.Get<List<string>>(HistoryKey)!)));
    }

    /// <summary>The list grows as neighbourhoods get houses, so where a pass stands in the history does not tell whether it is the first.</summary>
    [Theory]
    [InlineData("""["a","b","c"]""", "2", true)]
    [InlineData("""["a","b","c","a"]""", "3", false)]
    [InlineData("""["a","a"]""", "1", false)]
    [InlineData("""["a","b","a","c"]""", "3", true)]
    public void APassIsTheFirstWhenItsNeighbourhoodComesNowhereEarlierInTheHistory(string history, string index, bool isFirst)
    {
        Preferences.SetString(HistoryKey, history);
        Preferences.SetString(IndexKey, index);
        Boot();
        // In the last case "c" stands at 3, past the number of neighbourhoods, and is still a
        // first pass because entries 0 to 2 are "a", "b" and "a".
        Assert.Equal(isFirst, SceneService.IsOriginalMetaIndex());
    }

    /// <summary>
    /// Unknown IDs and null entries are skipped. A house list may borrow houses from other
    /// neighbourhoods, as "c" does with "b1" and "a0", and an entry without one keeps its own
    /// houses. When no known neighbourhood is left, the whole order is ignored.
    /// </summary>
    [Theory]
    [InlineData("""[{"metaID":"c","houseList":["b1","x","a0"]},{"metaID":"x"},null,{"metaID":"a"}]""", "c:b1,a0 a:a0,a1")]
    [InlineData("""[{"metaID":"x","houseList":["a1"]}]""", "a:a0,a1 b:b0,b1 c:c0,c1")]
    public void ARemoteHouseOrderCountsAsFarAsItsIdsAreKnown(string order, string expected)
    {
        Boot(new { HouseOrder = order });
        var played = SceneService.MetaScenes.Select(meta => $"{meta.ID}:{string.Join(',', meta.Houses.Select(house => house.ID))}");
        Assert.Equal(expected, string.Join(' ', played));
        Assert.Contains(Logged, line => line.Level == LogLevel.Warning && line.Text.Contains("\"x\""));
    }

    [Fact]
    public void APassGoesOnFromThePoolWhenTheHouseOrderDropsItsNeighbourhood()
    {
        Boot();
        Boot(new { HouseOrder = """[{"metaID":"c"}]""" });
        // "a" is no longer in the order, but the pass already under way in it is kept.
        Assert.Equal("a.0", SceneService.GetSaveKeyPrefix());

        SceneService.LoadNextMetaSceneFirstHouse();
        Settle();
        // The new entry follows "a" in the history, hence index 1, and the level's prefix adds the
        // house ID to the scene's. ActiveScenes[0] is the game scene, so the room is at 1.
        Assert.Equal(("c.1.c0", "Rooms/c0"), (LevelService.GetSaveKeyPrefix(), SceneService.ActiveScenes[1]));
    }
}
