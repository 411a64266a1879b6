namespace Orvanta;

/// <summary>One of the player's record classes, for code that treats them all alike (wipe, upload, restore).</summary>
public abstract class RecordClass
{
    /// <summary>Every class of the game that derives from <see cref="BaseData{T}"/>, by name.</summary>
    public static IReadOnlyList<RecordClass> All { get; } =
    [
        .. typeof(BaseData)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(BaseData)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => Activator.CreateInstance(typeof(Of<>).MakeGenericType(type)))
            .Cast<RecordClass>(),
    ];

    public abstract Type Type { get; }

    public string Name => Type.Name;

    /// <summary>The class's record, if it has been loaded.</summary>
    public abstract BaseData? Cached { get; }

    /// <summary>The class with this name, in any letter case.</summary>
    public static RecordClass? Named(string name) =>
        All.FirstOrDefault(record => record.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public abstract BaseData Create();

    public abstract BaseData Load();

    public abstract void ClearCache();

    private sealed class Of<T> : RecordClass
        where T : BaseData<T>, new()
    {
        public override Type Type => typeof(T);

        public override BaseData? Cached => BaseData<T>.cache;

        public override BaseData Create() => new T();

        public override BaseData Load() => BaseData<T>.Load();

        public override void ClearCache() => BaseData<T>.cache = null;
    }
}
