namespace Dovecrest;

/// <summary>The face of somebody who speaks in a story.</summary>
public sealed class UITimeLineThumbnail : TarnObject
{
    const int kTHUMBNAIL_SIZE = 90;

    UISprite m_Sprite = null!;

    public static SceneObject Template() =>
        Item<UITimeLineThumbnail>(face =>
            [
                // Also all that shows of a speaker who has no face.
                Shape(kTHUMBNAIL_SIZE + 6, kTHUMBNAIL_SIZE + 6, Palette.PaperShade, kTHUMBNAIL_SIZE),
                Theme.Icon("dove", 52, Palette.InkSoft),
                face.m_Sprite = Sprite(),
            ]
        );

    public void UpdateUI(int characterIndex)
    {
        SpriteManager.Instance.UpdateChatThumbnail(m_Sprite, characterIndex, kTHUMBNAIL_SIZE);
        Show();
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UITimeLineThumbnail>(this);
}
