/*
 * Runs one step of choosing a decoration, from opening the panel to recording the choice.
 * Initialize makes a button for each option at the current step, and their clicks come back
 * through Select and Take. Terminate restores the last taken item, records its template, advances
 * the step and destroys the buttons. Save and Load then work from templates, through the executor
 * that owns the save keys.
 */
namespace OrmitGames.LevelSystem;

/// <summary>A choice of decorations in a mini-game's HUD. Each time that it is opened and closed settles one step.</summary>
public sealed class InGameMarketButtonHandler : Component
{
    const float Stagger = 0.1f, OpeningTime = 0.5f, ClosingTime = 0.6f;

    /// <summary>
    /// Gathered options stand in the order of taking and may repeat: taking A, B, A gives [A, B,
    /// A], so the last entry is the one in use.
    /// </summary>
    readonly List<InGameMarketButtonBase> buttonBases = [], gatheredButtons = [];
    readonly List<BaseItem> purchasedItems = [];
    bool isIncremented;

    /// <summary>An option has just been taken.</summary>
    public event Action? OnSendInUse;

    public required IReadOnlyList<ButtonData> ButtonDatas { get; init; }
    public required Transform Container { get; init; }

    public IReadOnlyList<InGameMarketButtonBase> ButtonBases => buttonBases;

    /// <summary>The templates that were settled on, one to a step.</summary>
    public IReadOnlyList<BaseItem> PurchasedItems => purchasedItems;

    public int CurrentDataIndex { get; private set; }

    /// <summary>The item in the room of the option that is in use.</summary>
    public BaseItem? CurrentlyInstantiatedItem { get; private set; }

    BaseMiniGameExecutor Executor => GetInParent<BaseMiniGameExecutor>()!;
    UiGroup Group => GetInChildren<UiGroup>(includeInactive: true)!;
    InGameMarketButtonBase? InUse => buttonBases.Find(option => option.CurrentStatus == InGameMarketButtonStatus.InUse);

    public async Task Initialize()
    {
        Object.SetActive(true);
        List<InGameMarketButtonBase> options = [.. ButtonDatas.Select(data => data.RequiredButton.Instantiate(Container))];
        options.ForEach(option => option.Transform.LocalScale = Vector3.Zero);
        await this.Frames(2);
        buttonBases.AddRange(options);
        foreach (var (option, data) in options.Zip(ButtonDatas)) option.Initialize(this, data);
        await this.NextFrame();
        Group.Alpha = 1;
        foreach (var (index, option) in options.Index()) option.Appear(Stagger * index);
        // Input waits for the staggered growth: with four options the last starts at 0.3 s and
        // takes 0.2 s, ending at 0.5 s.
        await this.Delay(OpeningTime);
        Group.Interactable = true;
    }

    /// <summary>When it returns, the item of the last take stands in the room.</summary>
    public void Terminate() => Close().Forget();

    /// <summary>
    /// The empty name is the one the executor checks when Load passes it a template and a parent.
    /// </summary>
    public void Save() => Executor.SaveObjects(purchasedItems, "", local: true);

    /// <summary>
    /// Tries the entries of all steps; the executor copies only those that have a save.
    /// </summary>
    public void Load(bool isLoadFromInitialPosition)
    {
        foreach (var (entry, place) in ButtonDatas.SelectMany(option => option.Data.Zip(option.PlaceHolderDatas)))
            Executor.LoadObjects(entry.MarketItem.Object, isLoadFromInitialPosition ? place.InitialTransform : place.LastTransform);
    }

    internal void Select(InGameMarketButtonBase selected) => buttonBases.ForEach(option => option.EnableSelection(option == selected));

    /// <summary>
    /// Earlier takes fall back to Use. The event fires before the item is created, so its listeners
    /// still see the previous CurrentlyInstantiatedItem.
    /// </summary>
    internal void Take(InGameMarketButtonBase taken)
    {
        gatheredButtons.Add(taken);
        gatheredButtons.ForEach(option => option.UpdateCurrentStatus(option == taken ? InGameMarketButtonStatus.InUse : InGameMarketButtonStatus.Use));
        OnSendInUse?.Invoke();
        CurrentlyInstantiatedItem = taken.Create();
    }

    internal void RemoveAll() => buttonBases.ForEach(option => option.RemoveItem());

    async Task Close()
    {
        foreach (var (index, option) in buttonBases.AsEnumerable().Reverse().Index()) option.Disappear(Stagger * index);
        // A later preview of another option may have replaced the taken item; this brings it back
        // before the first await.
        if (gatheredButtons is [.., var last]) CurrentlyInstantiatedItem = last.Create();
        await this.NextFrame();
        // Has to precede the destruction of the buttons, since the option in use is looked up
        // among them.
        IncrementCurrentDataIndex();
        Group.Interactable = false;
        await this.Delay(ClosingTime);
        buttonBases.ForEach(option => option.Object.Destroy());
        buttonBases.Clear();
        gatheredButtons.Clear();
        Group.Alpha = 0;
        Object.SetActive(false);
        isIncremented = false;
    }

    /// <summary>Once to a closing, even if that is started twice.</summary>
    void IncrementCurrentDataIndex()
    {
        if (isIncremented) return;
        isIncremented = true;
        if (InUse is { } option) purchasedItems.Add(option.Entry.MarketItem);
        // Stops at the last step: with three entries the index goes 0, 1, 2, 2. The first option's
        // count serves for all of them.
        CurrentDataIndex = Math.Min(CurrentDataIndex + 1, ButtonDatas[0].Data.Count - 1);
    }
}
