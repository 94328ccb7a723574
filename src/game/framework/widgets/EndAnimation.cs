namespace TarnGame;

/// <summary>The usual things for a clip to do at its end.</summary>
public sealed class EndAnimation : TarnObject
{
    public Animation? m_Animation;
    public Action? m_Callback;

    public void __PLAY_RANDOM_CLIP__()
    {
        if ((m_Animation ?? Node.Get<Animation>()) is { } animation)
            UtilManager.Instance.PlayRandomAnimation(animation);
    }

    public void __END_ANIMATION__() => m_Callback?.Invoke();

    public void __END_ANIMATION_INACTIVE_() => Hide();

    public override void DisposeObject() => m_Callback = null;
}
