namespace OrmitGames.ObjectSystem;

/// <summary>The places that serve one kind of item.</summary>
public class HolderGroup : Component
{
    /// <summary>The id of a group that the first item to arrive may claim.</summary>
    public const int Unclaimed = -1;

    public int Id { get; set; }

    /// <summary>The holders below it, in tree order, unless given.</summary>
    public List<Holder> HolderList
    {
        get => field ??= GetAllInChildren<Holder>(includeInactive: true);
        init;
    }

    /// <summary>The first free holder with that id.</summary>
    public Holder? GetEmptyHolder(int id) => HolderList.Free.FirstOrDefault(holder => holder.Id == id);
}
