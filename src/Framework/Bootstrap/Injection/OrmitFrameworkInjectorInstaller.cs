using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;

namespace OrmitGames.Framework;

/// <summary>Marks the root of an object that an outside service needs in the scene.</summary>
public sealed class SdkObjectCreator : Component;

/// <summary>Binds a copy of the settings, and creates the framework's lasting object.</summary>
public sealed class OrmitFrameworkInjectorInstaller : Installer
{
    public IReadOnlyList<SdkObjectCreator> SdkTemplates { get; init; } = [];

    public override void InstallBindings(IServiceCollection container) => container.TryAddSingleton(_ =>
        Assets.Load<OrmitFrameworkSettings>(OrmitFrameworkSettings.ResourceName)?.Copy()
        ?? throw new InvalidOperationException($"There is no asset \"{OrmitFrameworkSettings.ResourceName}\"."));

    public override void OnInstalled(IServiceProvider container)
    {
        var handler = Scenes.Lasting.Add(nameof(OrmitFramework)).Add(new OrmitFrameworkHandler(container));
        foreach (var template in SdkTemplates)
            template.Instantiate(handler.Transform).Object.SetActive(true);
    }
}
