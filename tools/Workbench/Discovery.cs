namespace OrmitGames.Workbench;

/// <summary>Finds the workbench's solutions and pictures, so that adding one means adding a file and nothing else.</summary>
static class Discovery
{
    public static IEnumerable<Type> TypesOf<T>() =>
        typeof(T).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T))).OrderBy(type => type.Name, StringComparer.Ordinal);

    public static T Make<T>(Type type) => (T)Activator.CreateInstance(type)!;
}
