namespace TarnGame;

/// <summary>A step of the request queue.</summary>
public abstract class BasedPacket
{
    public delegate void OnProgressHandler(float progress);

    OnProgressHandler? m_OnProgress;
    string m_Path = "";

    /// <param name="done">Called once the step has reported its result.</param>
    public abstract IEnumerator Execute(Action done);

    public virtual void DisposePacket() => m_OnProgress = null;

    public void SetProgressCallback(OnProgressHandler? callback) => m_OnProgress = callback;

    public void SetPath(string path) => m_Path = path;

    public string GetPath() => m_Path;

    /// <summary>The size that the list of downloads gives; a longer answer is a failure.</summary>
    public void SetMaxBytes(long? maxBytes) => MaxBytes = maxBytes;

    protected long? MaxBytes { get; private set; }

    public void InvokeProgress(float progress) => m_OnProgress?.Invoke(progress);

    /// <summary>Sends the request and reports its progress each frame, then its error text or its bytes.</summary>
    protected IEnumerator Fetch(WebRequest request, Action<string, byte[]?> result)
    {
        var answer = App.Services.Web.Send(request);
        do
        {
            yield return null;
            InvokeProgress(request.Progress);
        } while (!answer.IsCompleted);

        if (answer.IsCompletedSuccessfully)
        {
            RepeatedFailures.Clear();
            result("", answer.Result);
        }
        else
            result(answer.GetErrorMessage(), null);
    }
}
