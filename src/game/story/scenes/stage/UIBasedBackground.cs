using static TarnGame.VisualNovel.VNBackgroundData;

namespace TarnGame.VisualNovel;

public abstract class UIBasedBackground : UIBasedVNLayer<VNBackgroundData>
{
    protected UITexture m_Texture = null!;

    /// <summary>Holds the picture before, under the one that fades in.</summary>
    protected UITexture m_DummyTexture = null!;

    /// <summary>The effect that has yet to reach its end.</summary>
    kEFFECT m_Effect;

    public override void UpdateUI(VNBackgroundData data, Action? endCallback)
    {
        UpdateEndCallback(endCallback);
        if (data.FILE_NAME == "")
        {
            ExecuteEndCallback();
            return;
        }

        EndEffect();
        Show();
        (m_IsProgress, m_Effect) = (true, data.EFFECT);
        if (m_Effect == kEFFECT.FadeIn)
            (m_DummyTexture.Texture, m_DummyTexture.Size, m_DummyTexture.Color) = (
                m_Texture.Texture,
                m_Texture.Size,
                m_Texture.Color
            );
        if (m_Effect is kEFFECT.None or kEFFECT.FadeIn)
            LoadPicture(data.FILE_NAME);

        if (m_Effect == kEFFECT.None)
            ExecuteEndCallback();
        else
            ExecuteCoroutine(VNEffect.Run(data.DURATION, Apply, Finish));
    }

    public override void ForceQuitProgress()
    {
        if (m_IsProgress)
            Finish();
    }

    public override void Hide()
    {
        EndEffect();
        base.Hide();
    }

    public override void DisposeObject()
    {
        EndEffect();
        m_Texture.Texture = null;
        base.DisposeObject();
    }

    protected virtual void LoadPicture(string name)
    {
        m_Texture.Load(kBUNDLE.BG, name);
        m_Texture.Color = Color.White;
    }

    void Apply(float fraction)
    {
        switch (m_Effect)
        {
            case kEFFECT.FadeIn:
                m_Texture.Alpha = fraction;
                break;
            case kEFFECT.FadeOut:
                m_Texture.Color = Color.White.Mix(Color.Black, fraction);
                break;
            case kEFFECT.Shaking:
                Node.Position = fraction < 1 ? VNEffect.Jitter : default;
                break;
        }
    }

    void Finish()
    {
        EndEffect();
        ExecuteEndCallback();
    }

    void EndEffect()
    {
        StopVNCoroutine();
        Apply(1);
        (m_Effect, m_DummyTexture.Texture) = (kEFFECT.None, null);
    }
}
