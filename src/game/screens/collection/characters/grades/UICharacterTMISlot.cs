/*
 * A trivia row with two touch areas: the row itself chooses a face, and the button at its end
 * plays or stops a voice line. The voice button is the row's action, so it is hidden while the row
 * is locked. The slot times its own voice in Update and tells the sheet when to hide the text.
 */
namespace Dovecrest;

public sealed class UICharacterTMISlot : GradeSlot
{
    const SpriteManager.kATLAS kATLAS = SpriteManager.kATLAS.CharacterThumbnail;
    const int kTEXT_FACE_NAME = 30000;

    UISprite m_SpriteOfFace = null!;
    UISprite m_SpriteOfVoice = null!;
    UIShape m_SpriteOfFocus = null!;
    int m_CharacterIndex;
    /// <summary>
    /// Seconds left of the voice, meaningful while m_IsPlayAudio is set.
    /// </summary>
    float m_AudioRemainTime;
    bool m_IsPlayAudio;
    Action<string>? m_VoiceCallback;
    CharacterTMIData m_ChartacterTMIData = new();

    public static SceneObject Template() =>
        Item<UICharacterTMISlot>(slot =>
            [
                slot.m_SpriteOfFocus = Shape(552, kHEIGHT - 8, Palette.Rose.WithAlpha(0.22f), Design.Corner),
                .. slot.Pieces(
                    slot.OnTouchFace,
                    slot.m_SpriteOfFace = Sprite(76, 76),
                    Button(88, 88, slot.OnTouchVoice, slot.m_SpriteOfVoice = Sprite(kATLAS, "voice_off", 68, 68))
                        .Named("ButtonVoice")
                ),
            ]
        );

    public int GetFaceIndex() => m_ChartacterTMIData.FACE;

    /// <summary>
    /// The text code is the base plus the type, so type 4 reads text 30004.
    /// </summary>
    public string GetFaceName() => Texts.Server(kTEXT_FACE_NAME + m_ChartacterTMIData.TYPE).Text;

    public bool IsPlayVoice() => m_IsPlayAudio;

    public void ShowFocus(bool isShown) => m_SpriteOfFocus.Enabled = isShown;

    public void UpdateUI(int characterIndex, CharacterTMIData data, bool isFocus, Action<string> voiceCallback)
    {
        (m_CharacterIndex, m_ChartacterTMIData, m_VoiceCallback) = (characterIndex, data, voiceCallback);
        // Clears the playing state that a pooled slot may bring along. It changes just this slot
        // and doesn't notify the sheet, as EndVoice would.
        SetPlaying(false);
        ShowFocus(isFocus);
        SpriteManager.Instance.UpdateSprite(m_SpriteOfFace, kATLAS, $"face_{data.TYPE}");
        UpdateRow(GetFaceName(), characterIndex, data.GRADE);
    }

    public override void DisposeObject()
    {
        // Drops the reference to the sheet's method, so a slot waiting in the pool doesn't keep
        // that sheet in memory.
        m_VoiceCallback = null;
        base.DisposeObject();
    }

    protected override void Update()
    {
        // The time is reduced just while playing, because && skips the subtraction otherwise. A
        // 2.5 s voice ends on the first frame at which the summed deltas reach 2.5.
        if (m_IsPlayAudio && (m_AudioRemainTime -= Time.Delta) <= 0)
            EndVoice();
    }

    void OnTouchFace()
    {
        if (IsLocked)
            return;
        Sfx.Button();
        GameManager.Instance.SendObject<UICharacterTMI>(UICharacterTMI.kNOTIFY.SelectFace, this);
    }

    void OnTouchVoice()
    {
        Sfx.Button();
        // A second touch stops the voice early, and EndVoice then does what the countdown would
        // have done.
        if (m_IsPlayAudio)
        {
            SoundManager.Instance.Stop(kAUDIO.ETC);
            EndVoice();
        }
        else if (!GameManager.Instance.CheckResult<UICharacterTMI>(UICharacterTMI.kNOTIFY.CheckPlayVoice))
        {
            SetPlaying(true);
            // The returned length starts the countdown in Update.
            m_AudioRemainTime = SoundManager.Instance.Play(
                kAUDIO.ETC,
                kBUNDLE.Facial,
                $"Facial/{m_CharacterIndex}_{m_ChartacterTMIData.TYPE}"
            );
            m_VoiceCallback?.Invoke(m_ChartacterTMIData.SCRIPT.GetText());
        }
    }

    void EndVoice()
    {
        SetPlaying(false);
        GameManager.Instance.Notify<UICharacterTMI>(UICharacterTMI.kNOTIFY.StopScript);
    }

    void SetPlaying(bool isPlaying) =>
        (m_IsPlayAudio, m_SpriteOfVoice.SpriteName) = (isPlaying, isPlaying ? "voice_on" : "voice_off");
}
