namespace OrmitGames.Framework.Popup;

/// <summary>Sends the player of an outdated version to the store. It can't be closed.</summary>
public sealed class UpdatePopup : OrmitPopup
{
    /// <summary>Authored as a format: {0} is the product, {1} the newest version and {2} the store.</summary>
    public required Label Content { get; init; }
    public required OrmitPlatformSpecificString StoreText { get; init; }

    public void UpdateApp() => Links.Open(OrmitFramework.Settings.GetStoreUrl(AppInfo.PackageId).Value);

    protected override void Init() =>
        Content.Text = string.Format(Content.Text, AppInfo.ProductName, OrmitFramework.Settings.LatestAppVersion, StoreText.Value);
}
