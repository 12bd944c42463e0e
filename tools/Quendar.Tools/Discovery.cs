namespace Quendar.Tools;

/// <summary>Finds the tool's commands, scenes and measurements, so that there is no list of them to keep.</summary>
internal static class Discovery
{
    /// <summary>The class of every screen of the game.</summary>
    public static IEnumerable<Type> Screens =>
        typeof(Screen).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Screen)));

    /// <summary>One of every class that implements the interface, by name.</summary>
    public static List<T> All<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
