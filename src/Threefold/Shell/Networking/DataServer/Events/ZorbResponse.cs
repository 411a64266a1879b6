using Newtonsoft.Json.Linq;

namespace Orvanta;

/// <summary>The handler of an event that the server pushes. Each class is named exactly like its event.</summary>
public abstract class ZorbResponse
{
    public abstract void On(JObject payload);
}
