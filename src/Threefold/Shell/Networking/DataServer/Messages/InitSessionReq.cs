/*
 * Fills the single argument of the session call as plain fields; the platform travels as the name
 * of an enum member, so renaming a member changes what the backend receives.
 */
namespace Orvanta;

/// <summary>Who is calling: the argument of "InitSession".</summary>
public sealed class InitSessionReq
{
    public int code;
    public long tSeq;
    public int version;
    public string packageName = "";
    public string platform = "";
    public string deviceName = "";
    public string deviceId = "";
    public string advertisingId = "";
}

public enum DevicePlatform
{
    Unknown,
    WebGl,
    Android,
    IOS,
    PC,
    Editor,
}
