/*
 * Ties the steps to the shared water and tray, and stores which bomb and ornament were chosen as
 * indexes under the game's save prefix. The steps write these indexes when a choice is made.
 * Terminate places the ornament at the end of play, and BathWater asks for both choices when it is
 * enabled in a completed game.
 */
namespace OrmitGames.MiniGames.BubbleBath;

/// <summary>Runs the bath's four steps, and keeps the two choices that the finished bath shows.</summary>
public sealed class BubbleBathMiniGameExecutor : StepListMiniGameExecutor
{
    const string BombKey = ".SelectedBathBombIndex", OrnamentKey = ".SelectedOrnamentalItemIndex";

    static readonly Vector3 Afloat = new(0, 0.5f, 0);

    public required BathWater BathWater { get; init; }
    public required ItemSelf ItemSelf { get; init; }

    /// <summary>Both in the order of the tray, since the saved indexes are counted there.</summary>
    public required List<BathBomb> AllBathBombs { get; init; }
    public required List<OrnamentalItem> AllOrnamentalItem { get; init; }

    public int SelectedBathBombIndex
    {
        // Reading goes through a range check, while writing stores the value as given.
        get => SavedIndex(BombKey, AllBathBombs.Count);
        set => SaveService.Set(Prefix + BombKey, value);
    }

    public int SelectedOrnamentalItemIndex
    {
        get => SavedIndex(OrnamentKey, AllOrnamentalItem.Count);
        set => SaveService.Set(Prefix + OrnamentKey, value);
    }

    protected override float CompleteDelay => 1.5f;

    public BathBombColorSetting GetSaveBathBombColorSetting() => AllBathBombs[SelectedBathBombIndex].ThisBathBombColorSettings;

    public void SetOrnamentalItem(Transform target)
    {
        var ornament = AllOrnamentalItem[SelectedOrnamentalItemIndex];
        // The order matters. The dip and bob start from the current local height, so the parent
        // and position must be set before SpawnForSaveData. The scale is reset last, which undoes
        // whatever the change of parent did to it.
        ornament.Transform.SetParent(target);
        ornament.Transform.LocalPosition = Afloat;
        ornament.SpawnForSaveData();
        ornament.Transform.LocalScale = Vector3.One;
    }

    protected override void PrepareSteps()
    {
        // A duration of 0 hides every step's choices before play; Init later scales its own set
        // back up. The cast demands that all listed steps derive from BubbleBathStepBase.
        foreach (var step in Steps.Cast<BubbleBathStepBase>()) step.DisappearItemsParent(0);
    }

    protected override void Terminate()
    {
        base.Terminate();
        SetOrnamentalItem(BathWater.Transform);
    }

    /// <summary>
    /// A missing entry reads as 0, and so does one outside the list: with 4 bombs, a saved 4 or -1
    /// gives 0. The lists therefore need at least one entry.
    /// </summary>
    int SavedIndex(string key, int count) => SaveService.Get(Prefix + key, 0) is >= 0 and var index && index < count ? index : 0;
}
