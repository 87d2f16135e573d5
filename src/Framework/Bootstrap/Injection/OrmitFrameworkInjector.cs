namespace OrmitGames.Framework;

/// <summary>Creates the framework from the installers on its own object, unless it is alive already.</summary>
public sealed class OrmitFrameworkInjector : Component
{
    // Before any scene context, so that none runs by itself.
    protected override int ExecutionSlot => -10000;

    protected override void OnCreate()
    {
        List<SceneContext> contexts = [.. Object.Scene!.Roots.SelectMany(root => root.GetAllInChildren<SceneContext>())];
        if (contexts.Count > 1)
            Log.Warning($"There are more than one SceneContext in active scene ({Object.Scene.Name}). Disabling Injector's context.");
        contexts.ForEach(other => other.AutoRun = false);

        var context = contexts.FirstOrDefault();
        if (OrmitFramework.FrameworkHandler is null)
            CreateFramework(context ?? Add(new SceneContext { AutoRun = false }));
        else if (context != Get<SceneContext>())
            context?.Run();
    }

    void CreateFramework(SceneContext context)
    {
        Log.Warning("Scene does not have a OrmitFramework.");
        Log.Warning("Adding additional installers");
        context.Installers = [.. GetAll<Installer>().Union(context.Installers)];
        context.Run();
    }
}
