namespace TarnGame;

/// <summary>A popup that comes from a pool and, while it shows, takes the back key before any screen.</summary>
public abstract class PooledPopup<T> : TarnLayer
    where T : PooledPopup<T>
{
    protected Action? m_ConfirmCallback;
    protected Action? m_CancelCallback;
    int m_TimesShown;

    public override void Show()
    {
        m_TimesShown++;
        base.Show();
        GameManager.Instance.AddPopup(this);
    }

    /// <summary>Closes it without running a callback.</summary>
    public override void DisposeObject()
    {
        m_ConfirmCallback = m_CancelCallback = null;
        GameManager.Instance.RemovePopup(this);
        Hide();
        PoolManager.Instance.Push<T>(this);
    }

    /// <summary>Runs the callback while the popup is still open, then closes it.</summary>
    protected void Answer(Action? callback)
    {
        Sfx.Button();
        m_ConfirmCallback = m_CancelCallback = null;
        var timesShown = m_TimesShown;
        try
        {
            callback?.Invoke();
        }
        finally
        {
            // The callback may have closed all popups and been handed this one again for a new question.
            if (m_TimesShown == timesShown)
                DisposeObject();
        }
    }
}
