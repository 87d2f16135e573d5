namespace OrmitGames.Framework.Import;

/// <summary>An authoring aid that shows some data as JSON and writes it into the settings asset.</summary>
public abstract class DataCreator
{
    public string JsonShowCase { get; protected set; } = "";

    public abstract void Serialize();

    public abstract void SetDataToFramework();
}

/// <summary>Holds a price table of room upgrades while it is being authored.</summary>
public sealed class UpgradeDataCreator : DataCreator
{
    public required UpgradeDataRC UpgradeDataRC { get; init; }

    public override void Serialize() => JsonShowCase = JsonConvert.SerializeObject(UpgradeDataRC);

    public override void SetDataToFramework() =>
        Assets.Load<OrmitFrameworkSettings>(OrmitFrameworkSettings.ResourceName)?.SetUpgradeSettings(UpgradeDataRC);

    public static UpgradeItemDataRC? GetItemDataRC(UpgradeDataRC dataRC, string upgradeId) =>
        dataRC.upgradeDataRCList?.Find(group => group.upgradeId == upgradeId);
}
