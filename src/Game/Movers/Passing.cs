namespace OrmitGames.MoverSystem;

/// <summary>Tells when an item that is dragged along a row meets a neighbour. Each neighbour counts once to a pass.</summary>
public sealed class Passing<TItem> where TItem : BaseItem
{
    TItem? itemToReplace;

    /// <summary>The first of the hits that is another item, unless it was already the one at the last look.</summary>
    public TItem? Meet(IEnumerable<TItem?> hits, TItem held)
    {
        var before = itemToReplace;
        itemToReplace = hits.FirstOrDefault(hit => hit.IfExists != null && hit != held);
        return itemToReplace == before ? null : itemToReplace;
    }

    public void Forget() => itemToReplace = null;
}

public static class Passing
{
    const float RayHeight = 0.1f, RayReach = 20;

    /// <summary>The place numbers on the way to another: without the first, and with the last.</summary>
    public static IEnumerable<int> Places(int from, int to) => Enumerable.Range(1, Math.Abs(to - from)).Select(steps => from + steps * Math.Sign(to - from));

    /// <summary>All that a ray hits which crosses the row through the item, from far before it.</summary>
    public static List<T?> AcrossRow<T>(this RaycastOperations rays, int mask, T item) where T : BaseItem =>
        rays.GetObjectsOfTypeFromTransform<T>(mask, Vector3.Up * RayHeight + item.Transform.Forward * RayReach, item.Transform, -item.Transform.Forward);
}
