/*
 * Decides whether an advert can be watched now, and counts down when it can't. CheckState derives
 * everything from the user's AD data and the current network time, and runs at the start, when a
 * countdown ends and as the callback of the reward request. Update only lowers the local counter
 * between those checks. When an offer appears, its face is also passed to the butler behind the
 * sheet.
 */
namespace Dovecrest;

/// <summary>Offers an advert for a reward, or says how long there is to wait.</summary>
public sealed partial class UIHelpButlerAd : TarnLayer
{
    const int kFIRST_OFFER = 52001;
    const int kOFFER_COUNT = 8;

    SceneObject m_RootOfNoAd = null!;
    UILabel m_LabelOfAdDelay = null!;
    SceneObject m_RootOfAd = null!;
    UISprite m_SpriteOfAdType = null!;
    UILabel m_LabelOfDesc = null!;
    float m_Tick;
    double m_ReaminTime;
    bool m_IsCheckTime;

    static AdData Ads => DataManager.Instance.UserData.AD;
    static bool HasWatchedAll => Ads.COUNT == TableManager.Instance.GetValue(Constants.kVALUE_AD_MAX_COUNT);
    /// <summary>
    /// The daily count alone isn't enough: an EDDT of 0 means that the adverts are not treated as
    /// used up.
    /// </summary>
    static bool IsExhausted => Ads.EDDT != 0 && HasWatchedAll;

    public override void Initialization()
    {
        base.Initialization();
        CheckState();
    }

    public override void OnEscapeEvent()
    {
        if (GameManager.Instance.IsActive<UINetworkProgress>())
            return;
        Sfx.Button();
        GameManager.Instance.DestroyLayer<UIHelpButlerAd>();
    }

    public override void DisposeObject() => GameManager.Instance.Notify<UIHelpButler>(UIHelpButler.kNOTIFY.DestroyMenu);

    protected override void Update()
    {
        if (!m_IsCheckTime || (m_Tick += Time.Delta) < 1)
            return;
        m_Tick--;
        // The local count is only an estimate, so on passing zero CheckState reads the clock
        // again, and may start another short countdown.
        if (--m_ReaminTime < 0)
            CheckState();
        else
            ShowCountdown();
    }

    void CheckState()
    {
        m_ReaminTime =
            Ads.EDDT == 0 ? 0 : UtilManager.Instance.GetRemainTime(NetworkManager.Instance.GetCurrentTime(), Ads.EDDT);
        // Three outcomes: used up shows the waiting group with an empty delay, time left shows it
        // with a countdown, and anything else shows the offer.
        m_IsCheckTime = !IsExhausted && m_ReaminTime > 0;
        var isOffered = !IsExhausted && !m_IsCheckTime;
        m_RootOfAd.SetActive(isOffered);
        m_RootOfNoAd.SetActive(!isOffered);
        ShowCountdown();
        if (!isOffered)
        {
            m_LabelOfDesc.Text = Texts.AdWaiting.Format(TableManager.Instance.GetValue(Constants.kVALUE_AD_REWARD));
            return;
        }
        var face = UIHelpButler.RandomFace();
        m_LabelOfDesc.Text = Texts.Server(kFIRST_OFFER + Chance.Range(0, kOFFER_COUNT)).Text;
        m_SpriteOfAdType.SpriteName = $"{face}";
        GameManager.Instance.GetLayer<UIHelpButler>()?.UpdateFace(face);
    }

    /// <summary>
    /// Minutes are not wrapped into hours: 125 seconds reads 02:05 and 3700 reads 61:40.
    /// </summary>
    void ShowCountdown() =>
        m_LabelOfAdDelay.Text = m_IsCheckTime ? $"{(int)m_ReaminTime / 60:00}:{(int)m_ReaminTime % 60:00}" : "";

    void OnTouchWatch()
    {
        if (m_IsCheckTime || HasWatchedAll)
            return;
        Sfx.Button();
        foreach (var channel in (kAUDIO[])[kAUDIO.ETC, kAUDIO.Logo, kAUDIO.Voice, kAUDIO.Welcome])
            SoundManager.Instance.Stop(channel);
        AdManager.Instance.ShowRewardedVideo(isRewarded =>
        {
            // An advert that ends without a reward changes nothing, and the offer stays.
            if (!isRewarded)
                return;
            NetworkManager.Instance.ReqObtainAdReward(CheckState);
            // The flag is cleared before the desk is told to refresh its dots. Neither step waits
            // for the request's callback.
            RedDotManager.Instance.SetNew(RedDotManager.kTYPE.Ad, false);
            GameManager.Instance.Notify<UIHelpButler>(UIHelpButler.kNOTIFY.UpdateNewIcon);
        });
    }
}
