/*
 * Finds a class's static installer method by reflection and calls it with the container.
 */
using System.Reflection;
using Microsoft.Extensions.DependencyInjection;

namespace OrmitGames.Framework;

/// <summary>Marks an optional installer: a class with a public static <c>Install(container)</c>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class InstallOrmitFrameworkServiceAttribute : Attribute
{
    public static void InvokeInstaller(Type installer, IServiceCollection container)
    {
        // FlattenHierarchy also finds an Install inherited from a base class. Without a match the
        // miss is logged and nothing is thrown.
        if (installer.GetMethod("Install", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy) is { } install)
            install.Invoke(null, [container]);
        else
            Log.Info($"Method of {installer.Name} is missing");
    }
}
