namespace TarnGame;

/// <summary>Shrinks a button while it is pressed.</summary>
public sealed class UIButtonScale : Component, IPressListener
{
    public SceneObject? tweenTarget;
    public Vector2 pressed = new(0.9f);
    public float duration = 0.05f;

    Vector2 mScale;
    TweenScale? m_Tween;

    public void OnPress(bool isPressed)
    {
        if (!IsLive || (!isPressed && m_Tween == null))
            return;
        var target = tweenTarget ?? Node;
        m_Tween ??= target.Add(new TweenScale { Enabled = false });
        // Read at the press, since the screen may have scaled the button after it was built.
        if (isPressed && !m_Tween.Enabled)
            mScale = target.Scale;
        (m_Tween.From, m_Tween.To, m_Tween.Duration) = (target.Scale, isPressed ? mScale * pressed : mScale, duration);
        m_Tween.Restart();
    }

    protected override void OnDisable()
    {
        if (m_Tween == null)
            return;
        m_Tween.Node.Scale = mScale;
        m_Tween.Remove();
        m_Tween = null;
    }
}
