using Microsoft.Extensions.DependencyInjection;

namespace OrmitGames.Framework.Popup;

/// <summary>Binds the popup handler. What the popups are placed under lasts as long as the framework.</summary>
public sealed class OrmitPopupHandlerInstaller : Installer
{
    public required OrmitPopupHandler.Settings PopupHandlerSettings { get; init; }

    public override void InstallBindings(IServiceCollection container) =>
        container.AddSingleton(PopupHandlerSettings).AddSingleton<OrmitPopupHandler>();

    public override void OnInstalled(IServiceProvider container) => PopupHandlerSettings.Transform.Object.KeepAcrossScenes();
}
