namespace TarnGame.VisualNovel;

/// <summary>A picture over the whole stage, and the camera's shake. Neither holds the line.</summary>
public class UIBasedScreen : UIBasedVNLayer<VNScreenData>
{
    /// <summary>The duration of a shake that lasts until the story ends.</summary>
    const int kLIMITED = -1;

    const string kBUNDLE_NAME = "ScreenEffect";

    UITexture m_Texture = null!;
    Camera? m_Camera;
    Routine? m_Shake;

    Camera? MainCamera => m_Camera ??= UtilManager.Instance.FindObject<Camera>(kTAG.MainCamera);

    [TemplateName("UIScreenEffect")]
    public static SceneObject Template() =>
        Layer<UIBasedScreen>(Depths.StoryEffect, screen => [screen.m_Texture = Picture()]);

    public override void UpdateUI(VNScreenData data, Action? endCallback)
    {
        UpdateEndCallback(endCallback);
        Node.SetActive(data is not { FILE_NAME: "", EFFECT: VNScreenData.kEFFECT.None });
        m_Texture.Load(kBUNDLE_NAME, data.FILE_NAME);
        if (data.EFFECT == VNScreenData.kEFFECT.Shaking)
            Shake(data.DURATION == kLIMITED ? float.PositiveInfinity : data.DURATION);
        ExecuteEndCallback();
    }

    public override void DisposeObject()
    {
        StopShake();
        (m_Camera, m_Texture.Texture) = (null, null);
        base.DisposeObject();
    }

    // The camera runs the routine, since the next line may hide this layer.
    void Shake(float duration)
    {
        StopShake();
        if (MainCamera is { } camera)
            m_Shake = camera.StartRoutine(
                VNEffect.Run(duration, _ => camera.Node.Position = VNEffect.Jitter, StopShake)
            );
    }

    void StopShake()
    {
        if (m_Shake == null)
            return;
        m_Shake.Stop();
        m_Shake = null;
        m_Camera?.Node.Position = default;
    }
}
