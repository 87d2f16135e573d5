namespace OrmitGames.MiniGames.BillardBalls;

/// <summary>A spot of the rack: a hidden trigger where a ball counts as racked.</summary>
public sealed class BillardBallPlacer : Component
{
    public MeshView? MeshRenderer => field ??= Get<MeshView>();

    public Collider? Collider { get; private set; }

    public void Init()
    {
        EnableRenderer(false);
        AddCollider();
    }

    public void EnableRenderer(bool isEnabled) => MeshRenderer?.Enabled = isEnabled;

    void AddCollider() => Collider ??= Get<Collider>() ?? Object.Add(new BoxCollider { IsTrigger = true });
}

/// <summary>Marks the table's felt, whose touch slows a ball.</summary>
public sealed class PoolTable : Component;

/// <summary>Listens to nothing: the balls keep their own count, and the complete button ends it.</summary>
public sealed class BillardBallsLevelCompletedHandler : BaseLevelCompletedHandler
{
    public override void CheckIfLevelCompleted() { }
}
