namespace OrmitGames.MiniGames.BathShelf;

/// <summary>One basket takes the rubbish away and comes back with the toiletries, which ride in it hidden until then.</summary>
public sealed class BathShelfMiniGameExecutor : PhasedMiniGameExecutor
{
    public required Transform BasketTransform { get; init; }

    /// <summary>The toiletries' parent, outside play.</summary>
    public required Transform DefaultTransform { get; init; }

    public required List<SceneObject> ItemParentList { get; init; }
    public required List<SceneObject> ItemTrashParentList { get; init; }

    /// <summary>Takes <see cref="LevelSetupTransform"/> once the shelves are stocked.</summary>
    public required Transform BathHubTransform { get; init; }
    public required Transform LevelSetupTransform { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        BasketTransform.Object.SetActive(true);
        ItemParentList.ForEach(item => item.Transform.SetParent(BasketTransform));
    }

    protected override void SetCompletedConditionsOnAwake()
    {
        foreach (var trash in ItemsOf<BathShelfTrashItem>()) trash.DeactivateGameObject();
        PutAway();
        ItemParentList.ForEach(item => item.SetActive(true));
    }

    protected override void PreTerminate()
    {
        base.PreTerminate();
        ItemParentList.ForEach(item => item.Transform.SetParent(DefaultTransform));
        ((BathShelfMover)SecondMover).MoveBasket();
    }

    protected override void Terminate()
    {
        base.Terminate();
        PutAway();
        SecondMover.Stop();
    }

    void PutAway()
    {
        LevelSetupTransform.SetParent(BathHubTransform);
        BasketTransform.Object.SetActive(false);
    }
}
