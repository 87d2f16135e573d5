namespace OrmitGames.LevelSystem;

/// <summary>One level of an upgrade. Its fields are saved; its picture and its objects are not.</summary>
public sealed class UpgradeData
{
    public int id;
    public string upgradeId = "";
    public double price;
    public bool isPurchased;

    public Sprite? Sprite { get; init; }
    public List<UpgradableItem> UpgradableList { get; init; } = [];

    /// <summary>False when it was purchased already.</summary>
    public bool UnLockUpgradeData()
    {
        bool wasLocked = !isPurchased;
        isPurchased = true;
        return wasLocked;
    }

    public void ActivateItem(bool isTweenActive) => UpgradableList.ForEach(item => item.IfExists?.ActivateItem(isTweenActive));

    public void DeactivateItem() => UpgradableList.ForEach(item => item.IfExists?.DeactivateItem());

    public void PlayParticle(float particleDelay) => UpgradableList.ForEach(item => item.IfExists?.PlayParticle(particleDelay));
}
