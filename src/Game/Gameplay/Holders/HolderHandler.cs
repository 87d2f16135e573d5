namespace OrmitGames.ObjectSystem;

/// <summary>Owns the places of one mini-game. A subclass adds the question that its mover asks, mostly with a <see cref="HolderSearch"/>.</summary>
public abstract class HolderHandler : Component
{
    /// <summary>The groups below it, in tree order, unless given.</summary>
    public List<HolderGroup> HolderGroupList
    {
        get => field ??= GetAllInChildren<HolderGroup>(includeInactive: true);
        init;
    }

    /// <summary>Every holder below it, grouped or not, in tree order, unless given.</summary>
    public List<Holder> HolderList
    {
        get => field ??= GetAllInChildren<Holder>(includeInactive: true);
        init;
    }

    public IEnumerable<HolderGroup> LiveGroups => HolderGroupList.Where(group => group.Exists);

    /// <summary>The holders of the first group with that id. A later group with the same id never counts, even when this one is full.</summary>
    protected List<Holder> HoldersOfGroup(int id) => LiveGroups.FirstOrDefault(group => group.Id == id)?.HolderList ?? [];
}
