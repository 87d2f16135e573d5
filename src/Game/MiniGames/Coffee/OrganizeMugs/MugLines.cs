namespace OrmitGames.MiniGames.OrganizeMugs;

/// <summary>
/// The mugs of each colour, on their line of hooks along the world's x. A line is in order when its sizes never fall from its +x end;
/// each begins with its fixed mug, which stands at an end with the size that belongs there.
/// </summary>
public sealed class MugLines : Component
{
    List<List<ILineMug>>? lines;

    /// <summary>One for each colour, by type id.</summary>
    public required IReadOnlyList<FixedMug> FixedMugs { get; init; }

    BaseMiniGameExecutor Executor => field ??= GetInParent<BaseMiniGameExecutor>()!;

    public IReadOnlyList<IReadOnlyList<ILineMug>> Lines => lines ?? [];

    /// <summary>Gathers every mug of the mini-game, and the fixed ones, by colour.</summary>
    public void Initialize()
    {
        lines = [.. FixedMugs.Select(_ => new List<ILineMug>())];
        foreach (var mug in Executor.ItemsOf<OrganizeMugsItem>().Concat<ILineMug>(FixedMugs)) lines[mug.TypeId].Add(mug);
        SortExternalLists();
    }

    public void Terminate() => lines = null;

    /// <summary>Puts each line in the order in which its mugs come to rest, from its +x end.</summary>
    public void SortExternalLists()
    {
        foreach (var line in lines ?? []) line.Sort((a, b) => b.RestX.CompareTo(a.RestX));
    }

    public bool IsCompleted()
    {
        SortExternalLists();
        return Lines.All(IsInOrder);
    }

    /// <summary>Lights the line that holds the mug, if every mug of it hangs there in order.</summary>
    public void PlayGroupParticle(ILineMug mug)
    {
        foreach (var line in Lines.Where(line => line.Contains(mug) && line.All(other => other.IsHung) && IsInOrder(line)))
            foreach (var other in line) other.PlayCorrectLineParticle();
    }

    /// <summary>Sizes that never fall, in the line's present order.</summary>
    public static bool IsInOrder(IReadOnlyList<ILineMug> line) => line.Zip(line.Skip(1)).All(pair => pair.Second.SizeId >= pair.First.SizeId);
}
