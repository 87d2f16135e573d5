namespace OrmitGames.MiniGames.TreeDecoration;

/// <summary>Decorating; choosing the topper in the market; done, and seen whole.</summary>
public enum TreeDecorationGameState { First, Second, Third }

/// <summary>
/// Ornaments are taken one at a time from the boxes of a strip and hung on the hooks of a fir that turns under the finger. Once every hook
/// holds one, the tree comes round to face the player, the view closes in on its top and the market offers a topper; the last view is the
/// whole tree. What hangs on a hook and the topper chosen are saved, and made again on every later visit. A hook's own children mark it
/// out while it is free, and go once the tree is finished.
/// </summary>
public sealed class TreeDecorationMiniGameExecutor : GridBoardMiniGameExecutor
{
    public new const string LayoutSaveName = "TreeDecorationMainSaveData";

    const float FaceFrontTime = 0.8f;

    public TreeDecorationGameState GameState { get; private set; }

    /// <summary>The view for the topper, and the view of the finished tree.</summary>
    public required VirtualCamera SecondCamera { get; init; }
    public required VirtualCamera ThirdCamera { get; init; }

    /// <summary>The fir that the finger turns; in the room it stands as it was authored.</summary>
    public required Transform Tree { get; init; }

    public override bool IsDecorating => GameState == TreeDecorationGameState.First;

    protected override string LayoutKey => Prefix + LayoutSaveName;

    InGameMarketButtonHandler Market => MiniGameHudCanvasHandler.InGameMarketButtonHandler!;

    public override void Initialize()
    {
        GameState = TreeDecorationGameState.First;
        base.Initialize();
    }

    /// <summary>Past decorating, the finger no longer reaches the tree, which turns back to face the player for the topper.</summary>
    public void SetGameState(TreeDecorationGameState state)
    {
        GameState = state;
        switch (state)
        {
            case TreeDecorationGameState.Second:
                Mover.UnpackInputsEnabled = false;
                Tree.TweenLocalRotation(Quaternion.Identity, FaceFrontTime).Eased(Ease.InOutQuad);
                CameraService.SetActiveCamera(SecondCamera);
                break;
            case TreeDecorationGameState.Third:
                CameraService.SetActiveCamera(ThirdCamera);
                break;
        }
    }

    public override void OnItemSloted(UnpackItemBase item, SlotBase slot)
    {
        base.OnItemSloted(item, slot);
        Mark(slot, false);
    }

    public override void OnItemUnsloted(UnpackItemBase item, SlotBase? slot)
    {
        base.OnItemUnsloted(item, slot);
        if (slot != null) Mark(slot, true);
    }

    protected override void SetCompletedConditionsOnAwake()
    {
        base.SetCompletedConditionsOnAwake();
        Market.Load(isLoadFromInitialPosition: true);
        Mover.Slotifier.Slots.ForEach(slot => Mark(slot, false));
    }

    protected override void PreTerminate()
    {
        Mover.Slotifier.Slots.ForEach(slot => Mark(slot, false));
        Tree.LocalRotation = Quaternion.Identity;
        Market.Save();
        base.PreTerminate();
    }

    static void Mark(SlotBase slot, bool shown)
    {
        foreach (var mark in slot.Transform.Children) mark.Object.SetActive(shown);
    }
}
