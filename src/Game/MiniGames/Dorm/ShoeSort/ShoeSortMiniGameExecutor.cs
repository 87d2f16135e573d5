namespace OrmitGames.MiniGames.ShoeSort;

/// <summary>Opens the cabinet for play. Once won, the pairs hop in a wave along the cells, and the doors shut on the way back to the room.</summary>
public sealed class ShoeSortMiniGameExecutor : BaseMiniGameExecutor
{
    /// <summary>The bar counts the cabinet's cells.</summary>
    const int Cells = 8;

    /// <summary>One hop goes up and comes down again.</summary>
    const float HopTime = 2 * 0.3f;

    /// <summary>Where the pairs go once play is over, with the cabinet.</summary>
    public required SceneObject ItemParent { get; init; }

    public required ShoeCabinetController CabinetController { get; init; }

    /// <summary>Between one pair's hop and the next one's.</summary>
    public float WaveDelay { get; init; } = 0.08f;

    /// <summary>One for each column, listed with its cells.</summary>
    public required List<ShoeCabinetData> ShoeCabinetDatas { get; init; }

    public List<ShoeSortItem> Items { get; } = [];

    /// <summary>From the first pair's hop to the end of the last one's.</summary>
    public float WaveLength => Math.Max(Items.Count - 1, 0) * WaveDelay + HopTime;

    public ShoeCabinetData? ColumnOf(int id) => ShoeCabinetDatas.Find(column => column.Id == id);

    public override void Initialize()
    {
        base.Initialize();
        foreach (var shoe in ItemsOf<ShoeSortItem>())
        {
            shoe.Initialize();
            shoe.GetExecutor(this);
            Items.Add(shoe);
        }
        BaseProgressBar.SetTotalItemCount(Cells);
    }

    public override void CompleteMiniGameWithDelay(float delay)
    {
        bool wasCompleted = IsCompleted;
        base.CompleteMiniGameWithDelay(delay);
        if (wasCompleted || !IsCompleted) return;
        foreach (var (i, shoe) in Items.OrderBy(shoe => shoe.PlaceID).Index()) shoe.CompleteAnim(i, WaveDelay);
    }

    protected override void SetCompletedConditionsOnAwake()
    {
        base.SetCompletedConditionsOnAwake();
        CabinetController.CloseDoors(isInstant: true);
        PutAway();
    }

    protected override void Terminate()
    {
        base.Terminate();
        PutAway();
    }

    protected override void PostTerminate()
    {
        base.PostTerminate();
        CabinetController.CloseDoors(isInstant: false);
    }

    void PutAway()
    {
        foreach (var shoe in ItemsOf<ShoeSortItem>()) shoe.Transform.SetParent(ItemParent.Transform);
    }
}
