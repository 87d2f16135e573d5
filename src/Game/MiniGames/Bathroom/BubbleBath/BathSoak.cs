namespace OrmitGames.MiniGames.BubbleBath;

/// <summary>A jar of salt. Its grains lie dormant, with a plain heap in their place, until it is chosen: only one jarful is ever simulated.</summary>
public sealed class BathSoak : BathBottle
{
    const int GrainCount = 200, GrainsToSpare = 9;

    readonly List<Salt> allSpawnSalt = [];
    bool isInPlace;

    /// <summary>Raised for every grain that lands once the jar is all but empty.</summary>
    public event Action? BathSoakCompleteAction;

    /// <summary>Inactive, as its copies are at first.</summary>
    public required Salt SaltTemplate { get; init; }
    public required SceneObject Heap { get; init; }

    /// <summary>The jar's colliders, with <see cref="TopCollider"/> among them. They are inactive until it is chosen.</summary>
    public required Body Walls { get; init; }
    public required SceneObject TopCollider { get; init; }

    /// <summary>The space that the walls enclose, in the skin's frame.</summary>
    public required Bounds Inside { get; init; }

    public void Init()
    {
        for (int i = 0; i < GrainCount; i++)
        {
            var salt = SaltTemplate.Instantiate(Skin);
            salt.Transform.LocalPosition = new(Chance.Range(-0.15f, 0.15f), Chance.Range(0.45f, 0.6f), Chance.Range(-0.15f, 0.15f));
            salt.BathSoak = this;
            allSpawnSalt.Add(salt);
        }
    }

    public override void MovePos(Transform target, float duration, Action? onComplete = null, float delay = 0)
    {
        Heap.SetActive(false);
        Walls.Object.SetActive(true);
        foreach (var salt in allSpawnSalt) salt.Object.SetActive(true);
        base.MovePos(target, duration, () =>
        {
            onComplete?.Invoke();
            foreach (var salt in allSpawnSalt) salt.Transform.SetParent(null);
            isInPlace = Walls.Carries = true;
        }, delay);
    }

    public override void StartSpill()
    {
        Tilt(110);
        TopCollider.SetActive(false);
    }

    public override void StopSpill()
    {
        base.StopSpill();
        TopCollider.SetActive(true);
    }

    public override void Disappear(float duration, Action? isComplete)
    {
        isInPlace = false;
        Walls.Object.SetActive(false);
        foreach (var salt in allSpawnSalt) salt.LetGo();
        base.Disappear(duration, isComplete);
    }

    public void RemoveSalt(Salt salt)
    {
        if (allSpawnSalt.Remove(salt) && allSpawnSalt.Count <= GrainsToSpare) BathSoakCompleteAction?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!isInPlace) return;
        foreach (var salt in allSpawnSalt)
            if (!Inside.Contains(Skin.InverseTransformPoint(salt.Transform.Position))) salt.LetGo();
    }
}
