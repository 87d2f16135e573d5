using Microsoft.Extensions.DependencyInjection;

namespace OrmitGames.Framework;

/// <summary>Binds services into a scene's container.</summary>
public abstract class Installer : Component
{
    public abstract void InstallBindings(IServiceCollection container);

    /// <summary>Called once every installer has made its bindings.</summary>
    public virtual void OnInstalled(IServiceProvider container) { }
}

/// <summary>Builds one container from its installers, in their order.</summary>
public sealed class SceneContext : Component
{
    public List<Installer> Installers { get; set; } = [];
    public bool AutoRun { get; set; } = true;
    public IServiceProvider? Container { get; private set; }

    public void Run()
    {
        var bindings = new ServiceCollection();
        Installers.ForEach(installer => installer.InstallBindings(bindings));
        Container = bindings.BuildServiceProvider();
        Installers.ForEach(installer => installer.OnInstalled(Container));
    }

    protected override void OnCreate()
    {
        if (AutoRun)
            Run();
    }
}
