/*
 * Copies the stored volumes into the sliders on opening, lets each slider change the sound at
 * once, and writes the slider values back through Save. Save runs when the application loses focus
 * and again on disposal, so the stored volumes stay as they were while a slider moves.
 * Initialization subscribes to the focus event and DisposeObject unsubscribes, and the two must
 * stay paired.
 */
namespace Dovecrest;

/// <summary>Volumes, and the way to the other settings. What is changed here is stored when it closes.</summary>
public sealed partial class UISetting : TarnLayer
{
    SceneObject m_RootOfRestore = null!;
    SceneObject m_RootOfCoupon = null!;
    SceneObject m_RootOfNotice = null!;
    UISlider m_SliderOfBGM = null!;
    UISlider m_SliderOfSFX = null!;
    UISlider m_SliderOfVoice = null!;
    UILabel m_LabelOfBGM = null!;
    UILabel m_LabelOfSFX = null!;
    UILabel m_LabelOfVoidce = null!;

    public enum kNOTIFY
    {
        UpdateAccount,
    }

    static GameManager Layers => GameManager.Instance;
    static SettingData Settings => DataManager.Instance.SettingData;

    public override void Initialization()
    {
        base.Initialization();
        UpdateAccount();
        (m_SliderOfBGM.Value, m_SliderOfSFX.Value, m_SliderOfVoice.Value) = (
            Settings.BGM_VOLUMN,
            Settings.SFX_VOLUMN,
            Settings.VOICE_VOLUMN
        );
        // Has to follow the slider assignment, because the labels are worked out from the sliders
        // and not from the settings.
        UpdateSoundVolumn();
        m_RootOfRestore.SetActive(false);
        m_RootOfCoupon.SetActive(!DataManager.Instance.IsReviewVersion());
        m_RootOfNotice.SetActive(!DataManager.Instance.IsReviewVersion());
        // The event is static, so without the removal in DisposeObject it would keep this layer
        // alive and go on calling Save on it after closing.
        GameManager.OnApplicationFocusEvent += OnFocus;
    }

    public override void Show()
    {
        base.Show();
        Layers.Show<UILobby>();
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.UpdateAccount)
            UpdateAccount();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Button();
        Layers.DestroyLayer<UISetting>();
    }

    public override void DisposeObject()
    {
        GameManager.OnApplicationFocusEvent -= OnFocus;
        Save();
    }

    static void OnTouchNotice()
    {
        if (TableManager.Instance.IsValidNotice())
            Layers.AddLayer<UINotice>(Constants.kPREFAB_UI_NOTICE);
    }

    /// <summary>
    /// The mail is opened from ReqBackup's callback, so nothing opens until that request calls
    /// back.
    /// </summary>
    static void OnTouchInquiry() =>
        NetworkManager.Instance.ReqBackup(() =>
            UtilManager.Instance.SendToMail(
                App.Services.Settings.SupportMail,
                Texts.InquirySubject.Text,
                "",
                BackendManager.Instance.GetUUID(),
                DataManager.Instance.ServerData.VERSION.BUNDLE_VERSION
            )
        );

    // Closing the window loses the focus, and disposes nothing.
    void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            Save();
    }

    void Save()
    {
        (Settings.BGM_VOLUMN, Settings.SFX_VOLUMN, Settings.VOICE_VOLUMN) = (
            m_SliderOfBGM.Value,
            m_SliderOfSFX.Value,
            m_SliderOfVoice.Value
        );
        DataManager.Instance.SaveSettingData();
    }

    /// <summary>
    /// Changes the sound only; the settings take the new value in Save. Several channels can follow
    /// one slider, as Voice and ETC do.
    /// </summary>
    void OnVolume(float value, params kAUDIO[] channels)
    {
        foreach (var channel in channels)
            SoundManager.Instance.SetVolume(channel, value);
        UpdateSoundVolumn();
    }

    void UpdateSoundVolumn()
    {
        (m_LabelOfBGM.Text, m_LabelOfSFX.Text, m_LabelOfVoidce.Text) = (
            Percent(m_SliderOfBGM),
            Percent(m_SliderOfSFX),
            Percent(m_SliderOfVoice)
        );

        // The cast cuts the fraction off instead of rounding: 0.456 gives 45.6 and shows as 45%.
        static string Percent(UISlider slider) => $"{(int)(slider.Value * 100)}%";
    }
}
