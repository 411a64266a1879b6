namespace Orvanta;

/// <summary>A geolocation service's answer.</summary>
public sealed class IpAndLocationData
{
    public string query = "";
    public string ip = "";
    public string status = "";
    public string countryCode = "";
    public string regionName = "";
    public string city = "";
    public string timezone = "";

    /// <summary>Seconds from UTC.</summary>
    public int offset;
    public string currency = "";
}
