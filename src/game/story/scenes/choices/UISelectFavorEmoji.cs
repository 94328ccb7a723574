namespace Dovecrest;

/// <summary>Floats up from a choice that won affection. The story goes on when it is gone.</summary>
public sealed class UISelectFavorEmoji : TarnObject
{
    UISprite m_Sprite = null!;
    Action? m_Callback;

    public static SceneObject Template() =>
        Item<UISelectFavorEmoji>(emoji =>
            [
                Group(emoji.m_Sprite = Sprite(), Theme.Icon("heart_full", 32, Palette.Rose).At(48, 32))
                    .At(150, 0)
                    .As(out var bubble),
                AutoClips(
                    new Clip("Float")
                        .Y(bubble, (0.15f, 32), (1.1f, 168, Ease.Out))
                        .Alpha(bubble, (0.15f, 0), (0.35f, 1), (0.85f, 1), (1.1f, 0))
                        .Then(emoji.DisposeObject)
                ),
            ]
        );

    public void UpdateUI(int characterIndex, Action callback)
    {
        m_Callback = callback;
        SpriteManager.Instance.UpdateSelectFavorEmoji(m_Sprite, characterIndex);
        Show();
    }

    /// <summary>Goes back to its pool without moving the story on.</summary>
    public void Cancel()
    {
        m_Callback = null;
        DisposeObject();
    }

    public override void DisposeObject()
    {
        PoolManager.Instance.Push<UISelectFavorEmoji>(this);
        Callbacks.Take(ref m_Callback)?.Invoke();
    }
}
