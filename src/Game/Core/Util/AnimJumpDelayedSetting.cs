namespace OrmitGames;

/// <summary>The size names the axis (1 x, 2 y, 3 z); positive puts the largest first.</summary>
public enum SortType { SortX = 1, ReverseX = -1, SortY = 2, ReverseY = -2, SortZ = 3, ReverseZ = -3 }

/// <summary>A staggered jump: each object of a group hops once, one after another.</summary>
public sealed class AnimJumpDelayedSetting
{
    public float StartDelay { get; init; }
    public float Interval { get; init; }
    public float JumpPower { get; init; }

    /// <summary>Of the way up; the way down takes as long.</summary>
    public float Duration { get; init; }

    /// <summary>Each entry sorts the whole group again, so the last one decides.</summary>
    public IReadOnlyList<SortType> SortingOrder { get; init; } = [];

    /// <summary>The group in the order in which it jumps.</summary>
    public List<T> InJumpOrder<T>(IEnumerable<T> group, Func<T, Vector3> position)
    {
        foreach (int sort in SortingOrder.Where(Enum.IsDefined))
            group = group.OrderBy(member => -Math.Sign(sort) * position(member)[Math.Abs(sort) - 1]);
        return [.. group];
    }
}
