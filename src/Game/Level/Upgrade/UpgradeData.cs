namespace OrmitGames.LevelSystem;

/// <summary>One level of an upgrade, as it is saved.</summary>
public sealed class UpgradeData
{
    public int id;
    public string upgradeId = "";
    public double price;
    public bool isPurchased;
}
