/*
 * Rings for a voice or video call, then hands over to the layer that plays it. A caller uses Open
 * first and then one of the UpdateCallUI or UpdateReceiveUI methods, which all store the call
 * through Ring. From there Update counts the time: an outgoing call moves on to ShowCall, and an
 * incoming one is rejected unless OnTouchAccept comes first. Close ends a ring that leads to no
 * call and brings back the screen beneath.
 */
namespace Dovecrest;

/// <summary>The ring before every call. An outgoing call connects by itself, and an incoming one rings out.</summary>
public sealed partial class UIPhoneCall : TarnLayer
{
    const float kCALL_DELAY = 6;
    const float kCANCEL_DELAY = 10;

    UISprite m_SpriteOfFace = null!;
    UILabel m_LabelOfName = null!;
    UILabel m_LabelOfStatus = null!;
    SceneObject m_RootOfReceive = null!;
    SceneObject m_RootOfVoiceIcon = null!;
    SceneObject m_RootOfVideoIcon = null!;
    /// <summary>
    /// Doubles as the running flag: while it is None, Update does nothing. ShowCall and
    /// DisposeObject both set it back.
    /// </summary>
    kTYPE m_Type;
    VoiceCallTableData? m_VoiceCallTableData;
    /// <summary>
    /// Set by the video overloads, which leave the row null; the voice overloads set the row
    /// instead.
    /// </summary>
    string m_VideoCallIndex = "";
    kSTATUS m_Status;
    float m_Delay;

    public enum kTYPE
    {
        None,
        Voice,
        Video,
    }

    public enum kSTATUS
    {
        Call,
        Receive,
    }

    static GameManager Layers => GameManager.Instance;

    /// <summary>Ends any earlier call: a story started from the banner may have left one hidden.</summary>
    public static UIPhoneCall? Open()
    {
        Layers.DestroyLayer<UIPhoneCall>();
        Layers.DestroyLayer<UIVideoCall>();
        Layers.DestroyLayer<UIReceiveVoiceCall>();
        // The result may be null, so callers use ?. on it. The new ring stays idle until an update
        // method gives it a type.
        return Layers.AddLayer<UIPhoneCall>(Constants.kPREFAB_UI_PHONE_CALL);
    }

    /// <summary>Goes back to the screen that a call interrupted.</summary>
    public static void ShowWaitingScreen()
    {
        Layers.ShowTopLayer();
        Layers.Notify<UITimeLineChatting>(UITimeLineChatting.kNOTIFY.Refresh);
    }

    public void UpdateCallUI(kTYPE type, VoiceCallTableData? row) => Ring(kSTATUS.Call, type, row, "");

    public void UpdateCallUI(kTYPE type, string videoCallIndex) => Ring(kSTATUS.Call, type, null, videoCallIndex);

    public void UpdateReceiveUI(kTYPE type, VoiceCallTableData? row) => Ring(kSTATUS.Receive, type, row, "");

    public void UpdateReceiveUI(kTYPE type, string videoCallIndex) => Ring(kSTATUS.Receive, type, null, videoCallIndex);

    /// <summary>
    /// Takes the type out and leaves None behind in one step, so that Update cannot start the same
    /// call again while the ring is still on screen.
    /// </summary>
    public void ShowCall()
    {
        (var type, m_Type) = (m_Type, kTYPE.None);
        m_RootOfReceive.SetActive(false);
        // The ring stays up while the video loads, and its removal is passed on as a callback that
        // UIVideoCall runs when the picture is ready or cannot be played.
        if (type == kTYPE.Video)
            Layers
                .AddLayer<UIVideoCall>(Constants.kPREFAB_UI_PHONE_VIDEO_CALL)
                ?.ShowVideo(m_VideoCallIndex, Layers.DestroyLayer<UIPhoneCall>);
        else if (m_VoiceCallTableData is { } row)
        {
            // First, since a call without lines ends at once and shows the top layer.
            Layers.DestroyLayer<UIPhoneCall>();
            Layers.AddLayer<UIReceiveVoiceCall>(Constants.kPREFAB_UI_PHONE_RECEIVE_VOICE_CALL)?.Play(row);
        }
        else
            Close();
    }

    public override void DisposeObject() => (m_VoiceCallTableData, m_VideoCallIndex, m_Type) = (null, "", kTYPE.None);

    protected override void Update()
    {
        if (m_Type == kTYPE.None)
            return;
        // Counts up from the zero set in Ring. The status decides which limit applies, 6 for an
        // outgoing call or 10 for an incoming one.
        m_Delay += Time.Delta;
        if (m_Status == kSTATUS.Call && m_Delay >= kCALL_DELAY)
            ShowCall();
        else if (m_Status == kSTATUS.Receive && m_Delay >= kCANCEL_DELAY)
            OnTouchReject();
    }

    /// <summary>
    /// Also serves as the timeout of an incoming call, so an unanswered ring ends with the same
    /// sound and steps as a rejected one.
    /// </summary>
    static void OnTouchReject()
    {
        Sfx.Button();
        Close();
    }

    static void Close()
    {
        SoundManager.Instance.Stop(kAUDIO.BGM);
        // The ring goes before the waiting screen is shown, so that it is not itself the top
        // layer.
        Layers.DestroyLayer<UIPhoneCall>();
        ShowWaitingScreen();
    }

    void Ring(kSTATUS status, kTYPE type, VoiceCallTableData? row, string videoCallIndex)
    {
        (m_Status, m_Type, m_VoiceCallTableData, m_VideoCallIndex, m_Delay) = (status, type, row, videoCallIndex, 0);
        // An index that parses as a number is looked up as a video call, and the row is not tried
        // even if that lookup finds nothing. Otherwise the voice row names the caller. With
        // neither, the result is null and character 0 is used below.
        var caller =
            int.TryParse(videoCallIndex, out var index) ? TableManager.Instance.GetVideoCallData(index)?.CHARACTER
            : row is null ? null
            : UIReceiveVoiceCall.CallerOf(row);
        SpriteManager.Instance.UpdatePhoneCall(m_SpriteOfFace, caller ?? 0);
        m_LabelOfName.Text = CallTheme.NameOf(caller ?? 0);
        m_LabelOfStatus.Text = (status == kSTATUS.Call ? Texts.CallRinging : Texts.CallIncoming).Text;
        m_RootOfVoiceIcon.SetActive(type == kTYPE.Voice);
        m_RootOfVideoIcon.SetActive(type == kTYPE.Video);
        m_RootOfReceive.SetActive(status == kSTATUS.Receive);
        Sfx.Music(kSOUND_BGM.CallWait);
    }

    void OnTouchAccept()
    {
        Sfx.Button();
        // ShowCall does not stop the waiting music itself, so accepting does it first.
        SoundManager.Instance.Stop(kAUDIO.BGM);
        ShowCall();
    }
}
