using static TarnGame.VisualNovel.VNIllustData;

namespace TarnGame.VisualNovel;

/// <summary>A picture over a backdrop. A fade is the backdrop's alone: the picture stands at full strength throughout.</summary>
public abstract class UIBasedIllust : UIBasedVNLayer<VNIllustData>
{
    protected UITexture m_TextureOfBG = null!;
    protected UITexture m_TextureOfPhoto = null!;
    protected VNIllustData? m_Data;

    public override void UpdateUI(VNIllustData data, Action? endCallback)
    {
        m_Data = data;
        UpdateEndCallback(endCallback);
        m_IsProgress = data.FILE_NAME != "";
        Node.SetActive(m_IsProgress);
        m_TextureOfBG.Load(kBUNDLE.Illust, data.BG_NAME);
        m_TextureOfPhoto.LoadInLanguage(kBUNDLE.Illust, data.FILE_NAME);
        m_TextureOfPhoto.Node.Position = new(data.X, data.Y);
        m_TextureOfBG.Alpha = m_TextureOfPhoto.Alpha = 1;

        if (m_IsProgress && data.EFFECT != kEFFECT.None)
            ExecuteCoroutine(VNEffect.Run(data.DURATION, Fade, ExecuteEndCallback));
        else
            ExecuteEndCallback();
    }

    public override void ForceQuitProgress()
    {
        if (m_IsProgress)
            Fade(1);
        base.ForceQuitProgress();
    }

    public override void DisposeObject()
    {
        m_Data = null;
        m_TextureOfBG.Texture = m_TextureOfPhoto.Texture = null;
        base.DisposeObject();
    }

    void Fade(float fraction) => m_TextureOfBG.Alpha = m_Data?.EFFECT == kEFFECT.FadeOut ? 1 - fraction : fraction;
}
