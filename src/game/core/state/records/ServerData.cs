namespace Dovecrest;

public sealed class ServerData
{
    /// <summary>The server's time at the last synchronisation.</summary>
    public long DT;
    public VersionData VERSION = new();
}

/// <summary>What the server says to this version of the client.</summary>
public sealed class VersionData
{
    public bool HIDE_FACEBOOK;
    public int MIN_CLIENT_VERSION;
    public int REVIEW_CLIENT_VERSION;
    public int BUNDLE_VERSION;
    public int CLIENT_VERSION;
    public int SERVER_VERSION;
    public int VIDEO_CALL_VERSION;
    public string STORE_URL = "";
}
