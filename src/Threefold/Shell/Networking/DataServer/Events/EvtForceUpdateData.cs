using Newtonsoft.Json.Linq;

namespace Orvanta;

/// <summary>The backend pushes records. They are accepted and dropped: records change only at the session's start.</summary>
public sealed class EvtForceUpdateData : ZorbResponse
{
    public override void On(JObject payload) { }
}
