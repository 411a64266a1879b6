namespace Orvanta;

/// <summary>The caller's account, and what the session must do first.</summary>
public sealed class InitSessionRsp
{
    public int code;
    public string name = "";
    public InitType initType;
}

public enum InitType
{
    /// <summary>Check the local records against the server's.</summary>
    Init,

    /// <summary>Send every local record.</summary>
    NewAccount,

    /// <summary>Replace the local records with the server's.</summary>
    Restore,
    Banned,
}
