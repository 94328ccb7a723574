namespace Dovecrest;

/// <summary>The game's illustration. An album picture is collected when it is first seen, and can't be passed until then.</summary>
public sealed class UIIllust : UIBasedIllust
{
    SceneObject m_RootOfShareButton = null!;

    bool IsUncollected => m_Data != null && IsNewToAlbum(m_Data.FILE_NAME);

    public static SceneObject Template() =>
        Layer<UIIllust>(
            Depths.StoryIllust,
            illust =>
                [
                    illust.m_TextureOfBG = Picture(),
                    illust.m_TextureOfPhoto = Picture(),
                    illust.m_RootOfShareButton = UIShare.ShareButton(illust.OnTouchShare),
                ],
            followsCamera: true
        );

    public static bool IsNewToAlbum(string fileName) =>
        TableManager.Instance.HasAlbum(fileName) && !DataManager.Instance.HasAlbum(fileName);

    public override void UpdateUI(VNIllustData data, Action? endCallback)
    {
        m_RootOfShareButton.SetActive(data.EFFECT != VNIllustData.kEFFECT.FadeOut);
        base.UpdateUI(data, endCallback);
        if (!IsNewToAlbum(data.FILE_NAME))
            return;

        NetworkManager.Instance.ReqObtainAlbum(data.FILE_NAME);
        if (RedDotManager.DotOf(TableManager.Instance.GetAlbumData(data.FILE_NAME)!.TYPE) is { } dot)
            RedDotManager.Instance.SetNew(dot, true);
        m_IsProgress = true;
    }

    public override void ForceQuitProgress()
    {
        if (!IsUncollected)
            base.ForceQuitProgress();
    }

    void OnTouchShare()
    {
        GameManager.Instance.Notify<UIScript>(UIScript.kNOTIFY.HideOptionButtons);
        UIStoryOption.Share(
            m_RootOfShareButton,
            () => GameManager.Instance.Notify<UIScript>(UIScript.kNOTIFY.ShowOptionButtons)
        );
    }
}
