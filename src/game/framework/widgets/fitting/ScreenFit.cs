namespace TarnGame;

/// <summary>Fits its object to the screen once, when it is first shown, and then removes itself.</summary>
public abstract class ScreenFit : TarnObject
{
    public float m_StartDelay;

    public override void DisposeObject() => Remove();

    protected void Start(Action fit)
    {
        if (m_StartDelay > 0)
            Invoke(fit, m_StartDelay);
        else
            fit();
    }
}
