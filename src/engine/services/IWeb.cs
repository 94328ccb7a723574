namespace TarnGame.Services;

public interface IWeb
{
    /// <summary>The whole body of a successful answer. Reads <c>http</c>, <c>https</c> and <c>file</c> addresses.</summary>
    Task<byte[]> Send(WebRequest request);
}

/// <summary>A GET, or a POST when it has a form.</summary>
public sealed class WebRequest(string address, WebForm? form = null)
{
    volatile float progress;

    public string Address => address;
    public WebForm? Form => form;

    /// <summary>An answer longer than this is refused as soon as it is seen to be, rather than read whole.</summary>
    public long? MaxBytes { get; init; }

    /// <summary>How much of the answer has arrived, from 0 to 1. Safe to read while the request runs.</summary>
    public float Progress
    {
        get => progress;
        set => progress = value;
    }
}

public sealed class WebForm
{
    public List<KeyValuePair<string, string>> Fields { get; } = [];
    public Dictionary<string, string> Headers { get; } = [];
}
