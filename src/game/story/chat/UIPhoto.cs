/*
 * Shows one picture enlarged over the chat, with buttons to go back and to share. ShowUI must be
 * called after the layer is added, as the picture starts empty. The buttons form one group, which
 * sharing passes on to UIShare.
 */
namespace Dovecrest;

/// <summary>A photo from the chat, on the whole screen.</summary>
public sealed class UIPhoto : TarnLayer
{
    UITexture m_Texture = null!;
    SceneObject m_RootOfShareButton = null!;

    public static SceneObject Template() =>
        Layer<UIPhoto>(
            Depths.StoryDialog,
            photo =>
                [
                    Theme.Backdrop(),
                    Theme.PopIn(Group(photo.m_Texture = Picture())),
                    photo.m_RootOfShareButton = Group(
                        Theme.BackButton(photo.OnEscapeEvent).FromTop(-288, 72),
                        UIShare.ShareButton(photo.OnTouchShare)
                    ),
                ]
        );

    public void ShowUI(Texture texture)
    {
        m_Texture.Texture = texture;
        m_Texture.MakePixelPerfect();
        // Only ever enlarges: a picture half as wide as the content area is doubled, and one that
        // is wider keeps its own size.
        m_Texture.Node.Scale = new(Math.Max(1, Design.Content / m_Texture.Width));
    }

    public override void OnEscapeEvent() => GameManager.Instance.DestroyLayer<UIPhoto>();

    public override void DisposeObject() => m_Texture.Texture = null;

    void OnTouchShare() => UIShare.Open(m_RootOfShareButton);
}
