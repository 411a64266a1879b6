using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Orvanta;

/// <summary>What the game and the backend agree on beneath the messages themselves.</summary>
public static class WireFormat
{
    public const string HubPath = "/xq/core";

    /// <summary>
    /// Carries a random token, made once per run. A session is never started twice, so this is how the backend knows
    /// a connection that comes back after a drop.
    /// </summary>
    public const string SessionHeader = "X-Session-Token";

    /// <summary>Fields only; zeros, falses and nulls are left out; collections are replaced on reading.</summary>
    public static JsonSerializerSettings Settings { get; } =
        new()
        {
            ContractResolver = new PlainFieldsResolver(),
            DefaultValueHandling = DefaultValueHandling.Ignore,
            NullValueHandling = NullValueHandling.Ignore,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
            DateParseHandling = DateParseHandling.None,
        };

    /// <summary>The digits of a version text as one number: "1.2.10" is 1210.</summary>
    public static int VersionNumber(string version) =>
        int.TryParse(Threefold.GameUtil.StrimStrongToNumber(version), out int number) ? number : 0;

    private sealed class PlainFieldsResolver : StoredFieldsResolver
    {
        protected override IValueProvider CreateMemberValueProvider(MemberInfo member) =>
            new ReflectionValueProvider(member);
    }
}
