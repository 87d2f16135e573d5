/*
 * Decides what the map's camera does in its first frame. The saved focus picks the opening:
 * without a valid house the camera rests over the middle, otherwise it starts on that house with
 * input off. From there a completed last neighbourhood leads to the celebration, and arrival by
 * the next button to a flight onward. Both go through CloseCardThen, which closes the card, waits,
 * and runs the final step.
 */
namespace OrmitGames.MetaSystem;

// How the map opens: over the middle, on the house last visited, flying on to the next, or celebrating.
public sealed partial class CameraHandler
{
    const float CardLingers = 0.65f, OverviewLingers = 0.75f;

    /// <summary>The house to play after the given one; <see cref="NoHouse"/> when every other is tidy.</summary>
    public int GetNextHouseIndex(int before)
    {
        List<int> others = [.. Enumerable.Range(0, Houses.Count).Where(index => index != before)];
        double coins = Ormit.GetService<CurrencyService>().GetCurrency(0)?.Currency ?? 0;
        var untouchedByReach = others.Where(index => RoomProgress.IsAllMiniGamesUntouched(RoomOf(index)))
            .OrderBy(HouseUnlocks.IsUnlocked)
            .ThenBy(index => !HouseUnlocks.IsUnlocked(index) && IncomeHandler.Instance.GetHousePrice(index) > coins);
        // Untidy houses come first, in index order, so with 0 and 2 untidy and 1 given the result
        // is 0, not 2. The explicit default is needed because a plain one would be 0, a real
        // house.
        return others.Where(index => !RoomProgress.IsAllMiniGamesCompleted(RoomOf(index))).Concat(untouchedByReach).FirstOrDefault(NoHouse);

        LevelBase RoomOf(int index) => Houses[index].HouseData.GetRoom(0);
    }

    protected override void OnFirstFrame()
    {
        if (!SideCam.Exists || Houses.Count == 0) return;
        homeMenu.IsMapClickable = Preferences.Has(SceneService.MapButtonUnlockedKey);
        bool cameByNext = Preferences.Has(GameWonMenu.RoomNextButtonClickedKey);
        int house = CurrentHouseIndex;
        if (house < 0 || house >= Houses.Count) house = cameByNext ? 0 : NoHouse;
        if (house == NoHouse)
        {
            Eye.Position = centerPointOfCameraLayer;
            UpdateOrthographicSize(Settings.NormalViewOrthoSize, isAnimated: false);
            return;
        }

        OpenOn(house);
        Preferences.Delete(GameWonMenu.RoomNextButtonClickedKey);
        if (Ormit.GetService<SceneService>().IsLastMetaScene() && uiHandler.IsMetaCompleted()) Celebrate();
        else if (cameByNext) FlyOnTo(GetNextHouseIndex(house));
    }

    void OpenOn(int house)
    {
        uiHandler.HouseIndexChanged(house);
        // The snap does not clamp. The zoom set next does, with the slack that belongs to the new
        // zoom.
        SnapToHouse(house, isAnimated: false);
        UpdateOrthographicSize(Settings.DefaultHouseFocusOrthoSize, isAnimated: false);
        (homeMenu.ZoomOutButton.Interactable, homeMenu.ZoomOutButton.Need<UiGroup>().Alpha) = (false, 0);
        homeMenu.ShowMapButtons(false);
        AllowInput = false;
    }

    void Celebrate()
    {
        SaveService.Set(SceneService.MapButtonUnlockedKey, 1);
        CloseCardThen(() =>
        {
            Ormit.GetService<MenuService>().Show<NeighbourhoodCompletedMenu>();
            AllowInput = true;
        });
    }

    void FlyOnTo(int house) => CloseCardThen(() =>
    {
        if (house == NoHouse) AllowInput = true;
        else uiHandler.HouseCardButtonClicked(house);
    });

    void CloseCardThen(Action next) => this.After(Wait.UnscaledSeconds(CardLingers), () =>
    {
        homeMenu.HouseDetailedUIHandler.CloseButtonClicked();
        // Set after the close, so that input stays off during the pause whatever the close did to
        // it.
        AllowInput = false;
        this.After(Wait.UnscaledSeconds(OverviewLingers), next);
    });
}
