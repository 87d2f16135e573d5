/*
 * Reads the app's identity from its own assembly once, when the class is first used.
 */
using System.Reflection;

namespace OrmitGames.Framework.Common;

/// <summary>The running app, as its build stamped it.</summary>
public static class AppInfo
{
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay first, and ProductName must stay
    /// above PackageId.
    /// </summary>
    static readonly Assembly Build = typeof(AppInfo).Assembly;

    public static readonly string ProductName = Build.GetCustomAttribute<AssemblyProductAttribute>()!.Product;
    public static readonly string Version = Build.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;
    public static readonly string BuildId = Build.ManifestModule.ModuleVersionId.ToString("N");
    public static readonly string PackageId = $"com.ormitgames.{ProductName.ToLowerInvariant()}";
}
