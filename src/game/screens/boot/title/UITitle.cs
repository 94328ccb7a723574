/*
 * Carries the title from its first picture to the next screen. The clip started in Initialization
 * opens the client check; on BundleCheckCompelte the tables load and a stored login is tried, or
 * the buttons appear. SuccessSignIn brings up the tap prompt, FailureSignIn the buttons. The first
 * tap blinks the prompt, then OnTouchStart prepares the story and starts the fade, whose callback,
 * Leave, opens the nickname input or the lobby.
 */
namespace Dovecrest;

/// <summary>Waits for the downloads, signs the player in, and leads to the nickname or the lobby at a tap.</summary>
public sealed partial class UITitle : TarnLayer
{
    const float kSTART_BLINK = 0.5f;
    const float kSTART_FADE = 2;

    UITexture m_TextureOfTitle = null!;
    UITexture m_TextureOfLogo = null!;
    SceneObject m_RootOfTapToStart = null!;
    SceneObject m_RootOfLogo = null!;
    SceneObject m_RootOfButtons = null!;
    TweenAlpha m_TweenAlphaOfBG = null!;
    TweenAlpha m_TweenAlphaOfTapToStart = null!;
    Animation m_Animation = null!;

    public enum kNOTIFY
    {
        SuccessSignIn,
        FailureSignIn,
        BundleCheckCompelte,
    }

    /// <summary>
    /// With no saved Notice entry, Find gives null, the ?. carries it on and ?? turns it into true.
    /// Only an entry stored as inactive turns notices off.
    /// </summary>
    static bool WantsNotices =>
        DataManager.Instance.SettingData.ALARM.Find(alarm => alarm.TYPE == SettingAlarmData.kTYPE.Notice)?.IS_ACTIVE
        ?? true;

    /// <summary>What the game needs beyond the tables before any screen after the title opens.</summary>
    public static void PrepareGame()
    {
        // The same two steps that OnTouchStart places before and after starting the fade, here in
        // one go.
        PrepareStory();
        PrepareStore();
    }

    public override void Initialization()
    {
        base.Initialization();
        // All three wait for their moment: ShowLogo reveals the logo, and ShowPrompt either the
        // prompt or the buttons.
        m_RootOfButtons.SetActive(false);
        m_RootOfTapToStart.SetActive(false);
        m_RootOfLogo.SetActive(false);
        m_TweenAlphaOfBG.Restart();
        SpriteManager.Instance.UpdateTitleBG(m_TextureOfTitle, TitleTableData.kTYPE.BG);
        SpriteManager.Instance.UpdateTitleBG(m_TextureOfLogo, TitleTableData.kTYPE.Logo);
        SoundManager.Instance.Play(kAUDIO.BGM, kSOUND_BGM.titleinst);
        m_Animation.Play();
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.SuccessSignIn:
                ShowPrompt(true);
                BackendManager.Instance.SetPushable(WantsNotices);
                AttributionManager.Instance.Initialization();
                break;
            case kNOTIFY.FailureSignIn:
                ShowPrompt(false);
                break;
            case kNOTIFY.BundleCheckCompelte:
                LoadTables();
                SignInAsBefore();
                break;
        }
    }

    /// <summary>
    /// The layer stays open here; only a yes to the question ends the app.
    /// </summary>
    public override void OnEscapeEvent() =>
        PopupManager.Instance.ShowLustraYesNo(Texts.AskQuit.Text, UtilManager.Instance.KillApp);

    public override void DisposeObject() { }

    static void CheckBundle() => GameManager.Instance.AddLayer<UIValidClient>(Constants.kPREFAB_UI_VALID_CLIENT);

    static void OnTouchGuest()
    {
        Sfx.PlayBuiltIn(kSOUND_EFFECT.TouchButton);
        PopupManager.Instance.ShowLustraYesNo(
            Texts.AskGuest.Text,
            () => NetworkManager.Instance.ReqSignIn(kLOGIN_TYPE.Guest)
        );
    }

    /// <summary>
    /// Passed to the fade as its callback. A null or empty nickname means that the player still has
    /// to choose one.
    /// </summary>
    static void Leave()
    {
        var layers = GameManager.Instance;
        layers.DestroyLayer<UITitle>();
        if (string.IsNullOrEmpty(DataManager.Instance.UserData.NICKNAME))
            layers.AddLayer<UIInputNickname>(Constants.kPREFAB_UI_POPUP_NICKNAME);
        else
            layers.AddLayer<UILobby>(Constants.kPREFAB_UI_LOBBY);
    }

    void ShowLogo() => m_RootOfLogo.SetActive(true);

    /// <summary>
    /// Keeps the two groups exclusive: signed in shows the tap prompt, otherwise the sign-in
    /// buttons.
    /// </summary>
    void ShowPrompt(bool isSignedIn)
    {
        m_RootOfTapToStart.SetActive(isSignedIn);
        m_RootOfButtons.SetActive(!isSignedIn);
    }

    // The pictures are set again, now that the title table may name others.
    void LoadTables()
    {
        var events = AppEventManager.Instance;
        TableManager.Instance.LoadBundleTable();
        events.AppEvent(AppEventManager.kEVENT_NAME.LoadBundleTable);
        SpriteManager.Instance.UpdateTitleBG(m_TextureOfTitle, TitleTableData.kTYPE.BG);
        events.AppEvent(AppEventManager.kEVENT_NAME.LoadTitleImage);
        SpriteManager.Instance.UpdateTitleBG(m_TextureOfLogo, TitleTableData.kTYPE.Logo);
        events.AppEvent(AppEventManager.kEVENT_NAME.LoadLogoImage);
    }

    void SignInAsBefore()
    {
        // The pattern binds stored only if the saved type is not None. A saved Google login is
        // requested at once, with the buttons still hidden; None goes straight to the buttons.
        if (DataManager.Instance.SettingData.LOGIN_TYPE is not kLOGIN_TYPE.None and var stored)
            NetworkManager.Instance.ReqSignIn(stored);
        else
            ShowPrompt(false);
    }

    void OnTouchSignIn()
    {
        Sfx.PlayBuiltIn(kSOUND_EFFECT.TouchButton);
        // They come back when the popup closes, as it then sends FailureSignIn.
        m_RootOfButtons.SetActive(false);
        GameManager.Instance.AddLayer<UISignInPopup>(Constants.kPREFAB_UI_TITLE_SIGN_IN_POPUP);
    }

    void OnTouchPrompt()
    {
        var blink = m_TweenAlphaOfTapToStart;
        // OnFinished is null until the first tap sets it below, so it doubles as the mark that a
        // start is under way. Without this test a second tap would restart the blink and play the
        // sound again.
        if (blink.OnFinished != null)
            return;
        Sfx.PlayBuiltIn(kSOUND_EFFECT.TapToStart);
        (blink.From, blink.To, blink.Duration, blink.Style, blink.OnFinished) = (
            0,
            1,
            kSTART_BLINK,
            TweenStyle.Once,
            OnTouchStart
        );
        // The endless pulse has just become a single run from alpha 0 to 1 over kSTART_BLINK, and
        // Restart plays it from its beginning. Its end calls OnTouchStart.
        blink.Restart();
    }

    void OnTouchStart()
    {
        m_RootOfTapToStart.SetActive(false);
        // Comes before the fade, so the server texts and the story are ready by the time Leave
        // opens the next screen.
        PrepareStory();
        GameManager.Instance.AddLayer<UIFade>(Constants.kPREFAB_UI_COMMON_FADE)?.UpdateUI(Leave, kSTART_FADE);
        PrepareStore();
    }

    static void PrepareStory()
    {
        TextManager.Instance.LoadBundleTextFile(kBUNDLE.Scripts, $"Scripts/{kSHEET.STRING_SERVER}");
        StoryManager.Instance.Initialization();
        PoolManager.Instance.Create<UICharacterTexture>(Constants.kPREFAB_UI_CHARACTER_TEXTURE, 1);
    }

    // Once the fade has begun, so that a slow store does not hold up the answer to the tap.
    static void PrepareStore() => IAPManager.Instance.Initialization(TableManager.Instance.GetProductDatas());
}
