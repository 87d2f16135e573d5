/*
 * Lists the loaded types that derive from a class or can be assigned to an interface; the public
 * methods differ only in the test they hand to Scan.
 */
namespace OrmitGames.Framework.Common;

/// <summary>Scans every loaded assembly, in load order.</summary>
public static class ReflectionHelpers
{
    public static Type[] GetAllDerivedTypes<T>(this AppDomain domain) => domain.GetAllDerivedTypes(typeof(T));

    /// <summary>
    /// IsSubclassOf leaves out the base type itself, and finds nothing when given an interface.
    /// </summary>
    public static Type[] GetAllDerivedTypes(this AppDomain domain, Type baseType) => Scan(domain, type => type.IsSubclassOf(baseType));

    public static Type[] GetTypesWithInterface<T>(this AppDomain domain) => domain.GetTypesWithInterface(typeof(T));

    /// <summary>
    /// The interface itself also passes this test, as do abstract types.
    /// </summary>
    public static Type[] GetTypesWithInterface(this AppDomain domain, Type interfaceType) => Scan(domain, interfaceType.IsAssignableFrom);

    static Type[] Scan(AppDomain domain, Func<Type, bool> matches) =>
        [.. domain.GetAssemblies().SelectMany(assembly => assembly.GetTypes()).Where(matches)];
}
