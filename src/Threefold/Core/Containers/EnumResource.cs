using System.Collections;
using Newtonsoft.Json;

namespace Orvanta;

/// <summary>One item for each value of an enumeration, in the values' ascending order.</summary>
[JsonConverter(typeof(EnumResourceConverter))]
public sealed class EnumResource<TEnum, TItem>(params TItem[] items) : IEnumerable<KeyValuePair<TEnum, TItem>>
    where TEnum : struct, Enum
{
    private static readonly TEnum[] AllKeys = Enum.GetValues<TEnum>();

    /// <summary>A table that asks for each key's item, and so cannot be short of one.</summary>
    public EnumResource(Func<TEnum, TItem> itemFor)
        : this([.. AllKeys.Select(itemFor)]) { }

    public TEnum[] Keys => [.. AllKeys];
    public TItem[] Values => items;
    public int Count => items.Length;

    public TItem this[TEnum enumValue] => Get(enumValue);

    public TItem Get(TEnum enumValue) => items[Array.IndexOf(AllKeys, enumValue)];

    public IEnumerator<KeyValuePair<TEnum, TItem>> GetEnumerator() =>
        AllKeys.Select((key, i) => KeyValuePair.Create(key, items[i])).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
