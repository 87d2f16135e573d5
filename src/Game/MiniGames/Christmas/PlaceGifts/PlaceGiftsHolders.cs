namespace OrmitGames.MiniGames.PlaceGifts;

/// <summary>One layer of the pile: the ghosts of the gifts that go on it.</summary>
public sealed class PlaceGiftsHolderGroup : HolderGroup
{
    IEnumerable<GhostHolder> Live => HolderList.OfType<GhostHolder>().Where(holder => holder.Exists);

    public bool IsGroupCompleted => Live.All(holder => holder.IsFilled);

    public bool IsGroupEmpty => !Live.Any(holder => holder.IsFilled);

    public void Initialize()
    {
        foreach (var holder in Live) holder.Initialize();
    }

    public void ActivateGroup() => ForEach(holder => holder.ActivateHolder());

    /// <summary>Its ghosts fade out; those that are free show again when the layer opens once more.</summary>
    public void DeactivateGroup() => ForEach(holder => holder.DeactivateHolder());

    public void DeactivateGroupLight(bool isTween) => ForEach(holder => holder.DeactivateHolderLight(isTween));

    public bool IsHolderBelongsToGroup(Holder holder) => Live.Contains(holder);

    /// <summary>The free place nearest to the gift in space, strictly within reach.</summary>
    public GhostHolder? GetClosestEmptyHolderWithinAcceptableDistance(PlaceGiftsItem gift, float reach) =>
        HolderSearch.NearestInSpace.Find(Live, gift.Transform.Position, reach);

    void ForEach(Action<GhostHolder> action)
    {
        foreach (var holder in Live) action(holder);
    }
}

/// <summary>The layers of the pile, from the floor up, and which of them is open.</summary>
public sealed class PlaceGiftsHolderHandler : Component
{
    int currentGroupIndex = -1;

    public required List<PlaceGiftsHolderGroup> GroupList { get; init; }

    public bool IsAllHoldersFilled => GroupList.Where(group => group.Exists).All(group => group.IsGroupCompleted);

    public void Initialize()
    {
        currentGroupIndex = -1;
        foreach (var group in GroupList) group.Initialize();
    }

    /// <summary>The layer above, or the top one again.</summary>
    public PlaceGiftsHolderGroup GetNextHolderGroup()
    {
        currentGroupIndex = Maths.Clamp(currentGroupIndex + 1, 0, GroupList.Count - 1);
        return GroupList[currentGroupIndex];
    }

    /// <summary>The layer below, or none below the floor.</summary>
    public PlaceGiftsHolderGroup? GetPreviousHolderGroup()
    {
        currentGroupIndex--;
        return currentGroupIndex >= 0 && currentGroupIndex < GroupList.Count ? GroupList[currentGroupIndex] : null;
    }

    /// <summary>The layer below the open one, without going there; the floor's own for the floor.</summary>
    public PlaceGiftsHolderGroup PeekPreviousHolderGroup() => GroupList[Maths.Clamp(currentGroupIndex - 1, 0, GroupList.Count - 1)];
}
