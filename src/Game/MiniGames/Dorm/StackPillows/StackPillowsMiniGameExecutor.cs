namespace OrmitGames.MiniGames.StackPillows;

/// <summary>Completes the mini-game once every spot holds a pillow. Its spots count the bar.</summary>
public sealed class StackPillowsMiniGameExecutor : BaseMiniGameExecutor
{
    const float CompleteDelay = 0.5f;

    readonly List<StackPillowPlacer> hitPlacerList = [];

    /// <summary>The parent of the pillows.</summary>
    public required Transform ItemParent { get; init; }

    /// <summary>Takes the pillows, unmoved, once they are all on their spots.</summary>
    public required Transform UpgradeParent { get; init; }

    /// <summary>Placed pillows stay pickable, and a tap on one sends it back.</summary>
    public bool IsAlwaysPlayable { get; init; }

    /// <summary>Every spot below it, in tree order.</summary>
    public IReadOnlyList<StackPillowPlacer> Placers { get; private set; } = [];

    /// <summary>The spots that looks have accepted during a drag, the newest last.</summary>
    public IReadOnlyList<StackPillowPlacer> HitPlacerList => hitPlacerList;

    public override void Initialize()
    {
        base.Initialize();
        Placers = GetAllInChildren<StackPillowPlacer>(includeInactive: true);
        foreach (var placer in Placers) placer.Init(this);
    }

    /// <summary>Shows the spots of a kind.</summary>
    public List<StackPillowPlacer> GetMatchedReflections(int pillowId)
    {
        List<StackPillowPlacer> matched = [.. Placers.Where(placer => placer.PillowId == pillowId)];
        foreach (var placer in matched) placer.EnableReflection(true, isInstant: false);
        return matched;
    }

    public void RemoveMatchedReflections(int pillowId)
    {
        foreach (var placer in GetMatchedReflections(pillowId)) placer.EnableReflection(false, isInstant: false);
    }

    /// <summary>Makes a spot the last, and the only one lit.</summary>
    public void AddToHitList(StackPillowPlacer placer)
    {
        if (hitPlacerList is [.., var last] && last == placer) return;
        foreach (var hit in hitPlacerList) hit.IsLast = false;
        hitPlacerList.Add(placer);
        placer.IsLast = true;
    }

    /// <summary>Forgets the last spot, which goes dark.</summary>
    public void RemoveLastHit()
    {
        if (hitPlacerList is not [.., var last]) return;
        last.IsLast = false;
        hitPlacerList.RemoveAt(hitPlacerList.Count - 1);
    }

    public void CheckAllPlaced()
    {
        if (Placers.All(placer => placer.HasPillow)) CompleteMiniGameWithDelay(CompleteDelay);
    }

    protected override void SetCompletedConditionsOnAwake() => PutAway();

    protected override void Terminate()
    {
        base.Terminate();
        PutAway();
    }

    void PutAway() => ItemParent.SetParent(UpgradeParent);
}
