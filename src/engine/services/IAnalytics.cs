namespace TarnGame.Services;

public interface IAnalytics
{
    /// <summary>The values are texts and numbers; their order is kept.</summary>
    void LogEvent(string name, IEnumerable<KeyValuePair<string, object>> parameters);
}
