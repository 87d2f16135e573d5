namespace OrmitGames;

/// <summary>A set of animations with their transitions. An animation's id is its index.</summary>
public sealed class AnimAnimator
{
    readonly Dictionary<string, int> nameIDPair = [];

    public IReadOnlyList<AnimAnimationHandler> Animations { get; init; } = [];
    public IReadOnlyList<AnimVal> Conditions { get; init; } = [];

    /// <summary>Of two animations with one name, the later has it.</summary>
    public void Initialize()
    {
        foreach (var (id, name) in GetAnimationNames().Index()) nameIDPair[name] = id;
        foreach (var animation in Animations) animation.Initialize(this);
    }

    /// <summary>-1 for a name that the set does not have.</summary>
    public int GetAnimationID(string name) => nameIDPair.GetValueOrDefault(name, -1);

    public string[] GetAnimationNames() => [.. Animations.Select(entry => entry.Animation.Name)];

    public string[] GetConditionNames() => [.. Conditions.Select(condition => condition.Name)];

    public AnimVal? GetConditionByName(string name) => Conditions.FirstOrDefault(condition => condition.Name == name);

    public void SetObservingAnimator() => Anim.ObservingAnimator = this;
}

/// <summary>One animation of a set, and the transitions out of it. A transition's id is its index.</summary>
public sealed class AnimAnimationHandler(AnimAnimation animation, params AnimTransaction[] transactions)
{
    public AnimAnimation Animation => animation;
    public IEnumerable<AnimTransaction> FinishTransactions => transactions.Where(transaction => transaction.IsTypeFinish);
    public bool HasFinishTransaction => Array.Exists(transactions, static transaction => transaction.IsTypeFinish);

    /// <summary>Baked on first use.</summary>
    public Mesh[] GeneratedMeshes => field ??= animation.Bake();

    public void Initialize(AnimAnimator animator)
    {
        foreach (var (id, transaction) in transactions.Index()) transaction.Initialize(animator, id);
    }

    /// <summary>Only finish transitions count.</summary>
    public bool HasTransactionToID(int iD) => FinishTransactions.Any(transaction => transaction.ToAnimationID == iD);

    public AnimTransaction GetTransactionByID(int iD) => transactions[iD];
}
