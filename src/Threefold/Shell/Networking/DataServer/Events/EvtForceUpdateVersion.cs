using Newtonsoft.Json.Linq;

namespace Orvanta;

/// <summary>The backend asks for a newer version of the game.</summary>
public sealed class EvtForceUpdateVersion : ZorbResponse
{
    public string? latestVersion;

    public override void On(JObject payload)
    {
        NetworkUtil.LogWarning($"Force Update Version: {payload[nameof(latestVersion)]}");
        NetworkCore.Instance().ReportNewVersion();
    }
}
