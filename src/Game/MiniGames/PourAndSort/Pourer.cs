namespace OrmitGames.MiniGames.PourAndSort;

/// <summary>Holds what is poured over the boxes, and tips it.</summary>
public sealed class Pourer : Component
{
    bool isIdle = true;

    /// <summary>Poses the pourer for a spill value. Nothing pours unless it also sets <see cref="Spiller.SpawnMultiplier"/>.</summary>
    public required Action<float> Pose { get; init; }

    public Spiller Spiller => field ??= GetInChildren<Spiller>(includeInactive: true)!;

    /// <summary>From 0, at rest, to 1, tipped right over.</summary>
    public float SpillScalar { get; private set; }

    public void SetAnimation(PourState state)
    {
        if (state == PourState.Sorting) return;
        isIdle = state != PourState.Pouring;
        SetSpillScalar(0);
    }

    public void SetSpillScalar(float value)
    {
        SpillScalar = value;
        Pose(isIdle ? 0 : value);
    }

    public void SetSpillerPrefab(IReadOnlyList<PouredPiece> pieces) => Spiller.Prefabs = pieces;
}
