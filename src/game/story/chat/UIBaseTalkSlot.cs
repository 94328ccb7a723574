/*
 * Fills a chat bubble from one script line, with the face, name, text, sticker, photo and effect
 * that the line asks for. Fill does this each time a slot is used and ends by letting Stack
 * measure the result. Subclasses choose the side and may recolour the bubble, and return it to
 * their own pool after the base class has let go of the textures.
 */
namespace Dovecrest;

/// <summary>What somebody sent: their face and name, and under those any of a text, a sticker and a photo.</summary>
public abstract partial class UIBaseTalkSlot : UITalkRow
{
    const int kDEFAULT_FONT_SIZE = 22;
    const int kMAX_PHOTO_SIZE = 512;
    const int kEFFECT_JOLT = 1;

    protected UILabel m_LabelOfName = null!;
    protected UILabel m_LabelOfTalk = null!;
    protected UIShape m_SpriteOfBG = null!;
    protected UIShape m_SpriteOfFrame = null!;
    protected UIShape m_SpriteOfTail = null!;
    UISprite m_SpriteOfFace = null!;
    SceneObject m_RootOfTalkBox = null!;
    UISprite m_SpriteOfProfileEmoji = null!;
    UITexture m_TextureOfEmoji = null!;
    UITexture m_TextureOfPhoto = null!;
    Animation m_Animation = null!;

    /// <summary>
    /// UpdatePhoto leaves the old texture in place when a line has no photo, so without this a
    /// reused slot would still open the earlier photo on a touch.
    /// </summary>
    public override void DisposeObject() => m_TextureOfEmoji.Texture = m_TextureOfPhoto.Texture = null;

    protected override float Fill(VNScriptData data)
    {
        SpriteManager.Instance.UpdateChatThumbnail(m_SpriteOfFace, data.NAME_CODE);
        m_LabelOfName.Text = VNScriptData.GetName(data.NAME_CODE);
        m_LabelOfTalk.Text = data.TEXT.GetText();
        m_LabelOfTalk.FontSize = data.FONT_SIZE == 0 ? kDEFAULT_FONT_SIZE : data.FONT_SIZE;
        m_TextureOfEmoji.Load(kBUNDLE.Emoji, data.EMOJI);
        UpdatePhoto(data.PHOTO);
        UpdateColor(data.NAME_CODE);

        m_SpriteOfProfileEmoji.Enabled = false;
        // Effect 1 jolts the bubble, 0 does nothing, and any other value is the code of the
        // picture for the small sprite beside the face.
        if (data.EFFECT == kEFFECT_JOLT)
            m_Animation.Play();
        else if (data.EFFECT != 0)
            SpriteManager.Instance.UpdateChatThumbnail(m_SpriteOfProfileEmoji, data.EFFECT);
        // Has to come last, because it measures the text and pictures set above.
        return Stack();
    }

    protected virtual void UpdateColor(int characterCode) { }

    // A bubble that scrolls out of sight in the middle of its jolt comes back straight.
    protected override void OnDisable() => m_Animation.Clips[0].Sample(float.MaxValue);

    void UpdatePhoto(string photo)
    {
        m_TextureOfPhoto.SetActive(false);
        if (photo == "")
            return;
        // The script may name an album entry or the file itself: without an entry the name is used
        // as it stands.
        var fileName = TableManager.Instance.GetAlbumData(photo)?.NAME.GetFileName() ?? photo;
        SpriteManager.Instance.UpdateStoryIllust(m_TextureOfPhoto, fileName, kMAX_PHOTO_SIZE, kMAX_PHOTO_SIZE);
        if (m_TextureOfPhoto.IsBlank)
            TarnDebug.LogError($"The chat's photo {fileName} is missing.");
        // Showing a photo is also what requests it for the album, once it is found to be new
        // there.
        if (UIIllust.IsNewToAlbum(fileName))
            NetworkManager.Instance.ReqObtainAlbum(fileName);
    }

    void OnTouchPhoto()
    {
        if (m_TextureOfPhoto.Texture is { } photo)
            GameManager.Instance.AddLayer<UIPhoto>(Constants.kPREFAB_UI_PHOTO)?.ShowUI(photo);
    }
}
