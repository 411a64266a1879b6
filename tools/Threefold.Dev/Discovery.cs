namespace Threefold.Dev;

/// <summary>Finds the commands, checks and gallery pages, so that adding one means adding one file.</summary>
internal static class Discovery
{
    public static List<T> CreateAll<T>() =>
        [
            .. typeof(Discovery)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(Activator.CreateInstance)
                .Cast<T>(),
        ];
}
