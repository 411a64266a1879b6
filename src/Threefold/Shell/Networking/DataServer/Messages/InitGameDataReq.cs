namespace Orvanta;

/// <summary>What the device says of one record in the account check.</summary>
public sealed class InitGameDataReq
{
    public bool save;
    public long lastUpdateToServer;
    public string? data;
}

/// <summary>Marks a record class whose whole JSON goes with the account check.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SaveServerOnInit : Attribute;
