namespace TarnGame;

/// <summary>The black overlay behind which screens change. It swallows touches and the back key.</summary>
public sealed class UIFade : TarnLayer
{
    const float kDURATION = 1.5f;

    UIShape m_SpriteBG = null!;
    float m_Duration;
    float m_RemainTime;
    Action? m_Callback;
    kTYPE m_Type;

    public enum kTYPE
    {
        None,
        FadeOutIn,
        FadeOut,
        FadeIn,
    }

    /// <summary>To black, the callback, and back. A duration of 0 is the default one.</summary>
    public void UpdateUI(Action? callback, float duration) => Begin(kTYPE.FadeOutIn, callback, duration);

    public void UpdateFadeOut(Action? callback, float duration) => Begin(kTYPE.FadeOut, callback, duration);

    public void UpdateFadeIn(Action? callback, float duration) => Begin(kTYPE.FadeIn, callback, duration);

    public override void DisposeObject() => Callbacks.Take(ref m_Callback)?.Invoke();

    protected override void FixedUpdate()
    {
        if (m_Type == kTYPE.None)
            return;
        // The real length of the step, so that slow frames do not draw the fade out.
        m_RemainTime += (float)Time.Elapsed;
        var fraction = m_RemainTime / m_Duration;
        m_SpriteBG.Alpha = m_Type == kTYPE.FadeIn ? 1 - fraction : fraction;
        if (fraction < 1)
            return;

        m_RemainTime = 0;
        m_Type = m_Type == kTYPE.FadeOutIn ? kTYPE.FadeIn : kTYPE.None;
        if (m_Type == kTYPE.None)
            GameManager.Instance.DestroyLayer<UIFade>();
        else
            Callbacks.Take(ref m_Callback)?.Invoke();
    }

    public static SceneObject Template() =>
        Layer<UIFade>(Depths.Fade, fade => [Blocker(), fade.m_SpriteBG = Fill(Color.Clear)]);

    void Begin(kTYPE type, Action? callback, float duration)
    {
        (m_Type, m_Callback, m_Duration, m_RemainTime) = (type, callback, duration == 0 ? kDURATION : duration, 0);
        m_SpriteBG.Alpha = type == kTYPE.FadeIn ? 1 : 0;
        Show();
    }
}
