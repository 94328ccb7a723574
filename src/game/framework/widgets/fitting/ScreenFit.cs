namespace TarnGame;

/// <summary>Fits its object to the screen when it is first shown, and again whenever the screen takes a new size.</summary>
public abstract class ScreenFit : TarnObject, IRefits
{
    public float m_StartDelay;
    protected bool m_IsFitted;

    public override void DisposeObject() => Remove();

    /// <summary>Only once fitted: one waiting for its delay fits to the new size when it comes.</summary>
    public void Refit()
    {
        if (m_IsFitted)
            Fit();
    }

    /// <summary>Applies the current fit, undoing the one applied before.</summary>
    protected abstract void Fit();

    protected override void OnCreate()
    {
        if (m_StartDelay > 0)
            Invoke(FitFirst, m_StartDelay);
        else
            FitFirst();
    }

    void FitFirst()
    {
        m_IsFitted = true;
        Fit();
    }
}
