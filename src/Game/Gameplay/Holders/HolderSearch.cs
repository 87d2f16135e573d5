namespace OrmitGames.ObjectSystem;

/// <summary>How forgiving a drop is: which free holders are within reach of an item, and which of those takes it. Positions are in the world.</summary>
/// <param name="Axes">1 on each axis that the reach bounds, 0 on the others.</param>
/// <param name="IsInclusive">A holder exactly at the reach still counts.</param>
/// <param name="IsLaterOnTie">Of two holders that the choice ranks alike, the later in the list takes the item, not the earlier.</param>
public sealed record HolderSearch(Vector3 Axes, ReachShape Shape, HolderChoice Choice, bool IsInclusive = false, bool IsLaterOnTie = false)
{
    /// <summary>Along x and z.</summary>
    public static readonly Vector3 OnTable = new(1, 0, 1);

    /// <summary>Along x and y.</summary>
    public static readonly Vector3 OnWall = new(1, 1, 0);

    /// <summary>Along y and z: a wall that faces along x.</summary>
    public static readonly Vector3 OnSideWall = new(0, 1, 1);

    /// <summary>A square on the table, its edges included.</summary>
    public static readonly HolderSearch NearestOnTable = new(OnTable, ReachShape.Square, HolderChoice.NearestAlongAxes, IsInclusive: true);

    /// <summary>The nearest on a wall, by the straight distance across it, strictly within reach.</summary>
    public static readonly HolderSearch NearestOnWall = new(OnWall, ReachShape.Round, HolderChoice.Nearest);

    /// <summary>The nearest on a wall that faces along x, by the straight distance across it, strictly within reach.</summary>
    public static readonly HolderSearch NearestOnSideWall = new(OnSideWall, ReachShape.Round, HolderChoice.Nearest);

    /// <summary>The nearest by the straight distance in space, strictly within reach.</summary>
    public static readonly HolderSearch NearestInSpace = new(Vector3.One, ReachShape.Round, HolderChoice.Nearest);

    /// <summary>The compartment of a drawer that comes first, if it is within reach: a round on the table, its edge included.</summary>
    public static readonly HolderSearch FirstByPriorityOnTable = new(OnTable, ReachShape.Round, HolderChoice.HighestPriority, IsInclusive: true);

    /// <summary>The slot of a drawer that is nearest in space, strictly within reach; of two as near, the later.</summary>
    public static readonly HolderSearch NearestSlot = new(Vector3.One, ReachShape.Round, HolderChoice.Nearest, IsLaterOnTie: true);

    public T? Find<T>(IEnumerable<T> holders, Vector3 from, float reach) where T : Holder
    {
        if (IsLaterOnTie) holders = holders.Reverse();
        Vector3 Away(T holder) => Vector3.Abs(holder.Transform.Position - from);
        if (Choice == HolderChoice.HighestPriority)
            return holders.Free.Where(holder => holder.PriorityId >= 0).MaxBy(holder => holder.PriorityId) is { } first
                && Reaches(Away(first), reach) ? first : null;
        var near = holders.Free.Where(holder => Reaches(Away(holder), reach));
        return Choice switch
        {
            HolderChoice.First => near.FirstOrDefault(),
            HolderChoice.Last => near.LastOrDefault(),
            HolderChoice.Nearest => near.MinBy(holder => (Away(holder) * Axes).Length()),
            HolderChoice.NearestInSpace => near.MinBy(holder => Away(holder).Length()),
            _ => near.MinBy(holder => Vector3.Dot(Away(holder), Axes)),
        };
    }

    /// <summary>Whether something that lies <paramref name="away"/> from the item is within reach.</summary>
    public bool Reaches(Vector3 away, float reach)
    {
        away = Vector3.Abs(away) * Axes;
        float distance = Shape == ReachShape.Round ? away.Length() : MathF.Max(away.X, MathF.Max(away.Y, away.Z));
        return IsInclusive ? distance <= reach : distance < reach;
    }
}

/// <summary>Whether the reach bounds the straight distance, or each axis by itself.</summary>
public enum ReachShape { Round, Square }

/// <summary>Which holder takes the item. Of two that are equally near, the earlier does, unless the search says otherwise.</summary>
public enum HolderChoice
{
    First,
    Last,

    /// <summary>By the straight distance over the bounded axes.</summary>
    Nearest,

    /// <summary>By the straight distance over all three axes.</summary>
    NearestInSpace,

    /// <summary>By the distances along the bounded axes, added up.</summary>
    NearestAlongAxes,

    /// <summary>
    /// The free holder of the highest <see cref="Holder.PriorityId"/>, if that is within reach; no other is tried. Of two with the same
    /// priority, the earlier.
    /// </summary>
    HighestPriority,
}

public static class HolderLists
{
    extension<T>(IEnumerable<T> holders) where T : Holder
    {
        /// <summary>Those that still exist and hold nothing, in order.</summary>
        public IEnumerable<T> Free => holders.Where(holder => holder.Exists && !holder.IsFilled);
    }
}
