namespace OrmitGames.Framework;

/// <summary>The price table of room upgrades.</summary>
public sealed class UpgradeDataRC
{
    public List<UpgradeItemDataRC>? upgradeDataRCList;
}

/// <summary>The prices of one upgrade group.</summary>
public sealed class UpgradeItemDataRC(string? upgradeId, List<ItemData>? itemDataList)
{
    public string? upgradeId = upgradeId;
    public List<ItemData>? itemDataList = itemDataList;

    public ItemData? GetItemDataById(int id) => itemDataList?.Find(item => item?.id == id);
}

/// <summary>The base price of an item, and which upgrade step it is: 1 for the first, 2 for the second.</summary>
public sealed class ItemData(int id, int orderId, double price)
{
    public int id = id;
    public int orderId = orderId;
    public double price = price;
}
