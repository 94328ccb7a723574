namespace TarnGame.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The developer's log. The host decides where it goes. Safe on any thread.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);
}
