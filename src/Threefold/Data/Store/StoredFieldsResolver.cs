/*
 * Tells Json.NET to build its contracts from fields. GetSerializableMembers lists them through
 * FieldsOf, CreateProperty opens each for both directions, and FieldValue moves the values,
 * replacing null with an empty value on the way out and in.
 */
using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Orvanta;

/// <summary>
/// Chooses what a stored object consists of: its public fields and those marked [JsonProperty], base class first.
/// A missing text or list is stored, and read back, as an empty one.
/// </summary>
internal class StoredFieldsResolver : DefaultContractResolver
{
    /// <summary>
    /// DeclaredOnly keeps an inherited field from being listed again, since FieldsOf visits each
    /// base class itself.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Recurses to the root first; the token sort fixes an order that GetFields does not promise.
    /// </summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null
            ? []
            : FieldsOf(type.BaseType)
                .Concat(type.GetFields(OwnFields).Where(IsStored).OrderBy(field => field.MetadataToken));

    protected override List<MemberInfo> GetSerializableMembers(Type objectType) => [.. FieldsOf(objectType)];

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        // Without this, a public readonly field lacking the attribute would be written but not
        // read back.
        property.Readable = property.Writable = true;
        return property;
    }

    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new FieldValue((FieldInfo)member);

    /// <summary>
    /// Delegates stay out even when marked.
    /// </summary>
    private static bool IsStored(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(JsonPropertyAttribute)))
        && !field.FieldType.IsAssignableTo(typeof(Delegate));

    private sealed class FieldValue(FieldInfo field) : IValueProvider
    {
        public object? GetValue(object target) => field.GetValue(target) ?? Empty();

        public void SetValue(object target, object? value) => field.SetValue(target, value ?? Empty());

        /// <summary>
        /// Arrays are matched before IList, which they also implement, because they need a length
        /// to be created.
        /// </summary>
        private object? Empty() =>
            field.FieldType switch
            {
                var type when type == typeof(string) => "",
                { IsArray: true } type => Array.CreateInstanceFromArrayType(type, 0),
                var type when type.IsAssignableTo(typeof(IList)) => Activator.CreateInstance(type),
                _ => null,
            };
    }
}
