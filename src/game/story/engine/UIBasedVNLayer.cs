namespace TarnGame.VisualNovel;

/// <summary>A layer of the story player: in progress while its part of a line runs, and calling back when that is done.</summary>
public abstract class UIBasedVNLayer : TarnLayer
{
    protected bool m_IsProgress;
    Action? m_EndCallback;
    Routine? m_Coroutine;

    public override void Initialization()
    {
        base.Initialization();
        IsEscapeEvent = IsTopCheckable = false;
    }

    public bool IsProgress() => Node.ActiveSelf && m_IsProgress;

    /// <summary>Jumps to the end of what is running. A layer may refuse.</summary>
    public virtual void ForceQuitProgress()
    {
        if (!m_IsProgress)
            return;
        StopVNCoroutine();
        ExecuteEndCallback();
    }

    /// <summary>Stops where it is, and never calls back.</summary>
    public void Halt()
    {
        StopVNCoroutine();
        (m_IsProgress, m_EndCallback) = (false, null);
    }

    public override void DisposeObject() => Halt();

    protected void UpdateEndCallback(Action? callback) => m_EndCallback = callback;

    protected void ExecuteCoroutine(IEnumerator steps)
    {
        StopVNCoroutine();
        m_Coroutine = StartRoutine(steps);
    }

    protected void ExecuteEndCallback()
    {
        m_IsProgress = false;
        Callbacks.Take(ref m_EndCallback)?.Invoke();
    }

    protected void StopVNCoroutine() => StopRoutine(m_Coroutine);
}

/// <summary>A link of the chain that shows a line.</summary>
public abstract class UIBasedVNLayer<TData> : UIBasedVNLayer
{
    public abstract void UpdateUI(TData data, Action? endCallback);
}
