namespace Dovecrest;

/// <summary>The dots of one screen, each lit while its kind of thing is new.</summary>
public sealed class NewDots
{
    readonly List<(RedDotManager.kTYPE Type, UISprite Sprite)> m_Dots = [];

    /// <summary>A dot for a layout; nothing to see when there is no kind.</summary>
    public SceneObject For(RedDotManager.kTYPE? type)
    {
        if (type is not { } kind)
            return Group();
        m_Dots.Add((kind, Theme.Dot()));
        return m_Dots[^1].Sprite;
    }

    public void Refresh()
    {
        foreach (var (type, sprite) in m_Dots)
            sprite.Enabled = RedDotManager.Instance.IsNew(type);
    }
}
