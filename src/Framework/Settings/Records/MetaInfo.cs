namespace OrmitGames.Framework;

/// <summary>A neighbourhood, and the ids of its houses in play order.</summary>
public sealed class MetaInfo
{
    public string? metaID;
    public List<string>? houseList;
}
