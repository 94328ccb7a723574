namespace TarnGame;

/// <summary>
/// A failure that is tried again would fill the log: each kind is written once, until something outside answers again.
/// </summary>
public static class RepeatedFailures
{
    static readonly Lock s_Lock = new();
    static HashSet<string>? s_Logged;

    public static void Report(string message)
    {
        bool isNew;
        lock (s_Lock)
            isNew = (s_Logged ??= []).Add(message);
        if (isNew)
            Log.Warning(message);
    }

    /// <summary>After a success, the next failure is news again.</summary>
    public static void Clear()
    {
        lock (s_Lock)
            s_Logged = null;
    }
}
