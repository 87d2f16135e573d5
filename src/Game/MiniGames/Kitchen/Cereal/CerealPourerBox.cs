namespace OrmitGames.MiniGames.Cereal;

/// <summary>Holds the carton over the boxes, and tips it.</summary>
public sealed class CerealPourerBox : Component
{
    bool isIdle = true;

    /// <summary>Poses the carton for a spill value. Nothing pours unless it also sets <see cref="CerealSpiller.SpawnMultiplier"/>.</summary>
    public required Action<float> Pose { get; init; }

    public CerealSpiller Spiller => field ??= GetInChildren<CerealSpiller>(includeInactive: true)!;

    /// <summary>From 0, at rest, to 1, tipped right over.</summary>
    public float SpillScalar { get; private set; }

    public void SetAnimation(CerealGameState state)
    {
        if (state == CerealGameState.Sorting) return;
        isIdle = state != CerealGameState.Pouring;
        SetSpillScalar(0);
    }

    public void SetSpillScalar(float value)
    {
        SpillScalar = value;
        Pose(isIdle ? 0 : value);
    }

    public void SetSpillerPrefab(IReadOnlyList<Cereal> pieces) => Spiller.CerealPrefabs = pieces;
}
