/*
 * Shows a single album picture, loaded by file name, with buttons to go back and to share.
 * UIAlbumCard hides UIAlbumDetail before it opens this layer, so DisposeObject has to show that
 * page again.
 */
namespace Dovecrest;

/// <summary>One picture at full size.</summary>
public sealed class UIAlbumIllust : MenuLayer
{
    UITexture m_Texture = null!;
    /// <summary>
    /// Holds the back button as well as the share button; UIShare.Open receives both as one group.
    /// </summary>
    SceneObject m_RootOfShareButton = null!;

    public static SceneObject Template() =>
        Layer<UIAlbumIllust>(
            Depths.Screen3,
            view =>
                [
                    Blocker(),
                    view.m_Texture = Picture(),
                    view.m_RootOfShareButton = Group(
                        Theme.BackButton(view.OnEscapeEvent).FromTop(-288, 72),
                        UIShare.ShareButton(view.OnTouchShare)
                    ),
                ]
        );

    public void UpdateUI(string fileName) => SpriteManager.Instance.UpdateAlbum(m_Texture, fileName);

    public override void OnEscapeEvent() => CloseFromFade(kSOUND_EFFECT.TouchButton);

    public override void DisposeObject()
    {
        m_Texture.Texture = null;
        Layers.Show<UIAlbumDetail>();
    }

    void OnTouchShare()
    {
        Sfx.Button();
        UIShare.Open(m_RootOfShareButton);
    }
}
