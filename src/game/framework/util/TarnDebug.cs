namespace TarnGame;

public static class TarnDebug
{
#if DEBUG
    public static bool isDebugBuild => true;
#else
    public static bool isDebugBuild => false;
#endif

    public static void Log(string text) => Engine.Log.Info(text);

    public static void LogWarning(string text) => Engine.Log.Warning(text);

    public static void LogError(string text) => Engine.Log.Error(text);

    public static void Assert(bool condition)
    {
        if (!condition)
            throw new InvalidOperationException("An assertion failed.");
    }
}
