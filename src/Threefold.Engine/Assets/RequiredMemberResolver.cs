using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Threefold.Engine;

/// <summary>Holds content files to C#'s <c>required</c>: leaving such a member out is an error, not a null in play.</summary>
internal sealed class RequiredMemberResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (member.IsDefined(typeof(RequiredMemberAttribute)))
            property.Required = Required.Always;
        return property;
    }
}
