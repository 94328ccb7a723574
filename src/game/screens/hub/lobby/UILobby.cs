/*
 * Runs the lobby as the hub that other screens return to. Initialization decides what the player
 * meets first: a story, or else the welcome with the tutorial or notice. Show makes a shorter
 * choice on a return, and renews the costumes and dots. Other screens steer the lobby through
 * Notify, while Update drives the camera and the album each frame.
 */
namespace Dovecrest;

/// <summary>The staff lounge: the hub that lives for the whole run, hidden while a full screen covers it.</summary>
public sealed partial class UILobby : TarnLayer
{
    SceneObject m_RootOfMenuButton = null!;
    bool m_HasShowingNotice;

    public enum kNOTIFY
    {
        ShowMenuButton,
        HideMenuButton,
        EnableButlerCamera,
        DisableButlerCamera,
        UpdateCostume,
        UpdateNewIcon,
    }

    static GameManager Layers => GameManager.Instance;
    static DataManager Player => DataManager.Instance;
    static TableManager Tables => TableManager.Instance;

    /// <summary>For a screen that takes the whole window.</summary>
    public static void HideWithAssets()
    {
        Layers.Hide<UILobby>();
        Layers.Hide<UIAssets>();
    }

    /// <summary>
    /// An unfinished prologue goes first, then an extra chapter, and the welcome comes just when
    /// neither begins. If the prologue is unfinished but has no row, the extra chapter is still
    /// tried.
    /// </summary>
    public override void Initialization()
    {
        base.Initialization();
        RedDotManager.Instance.Check();
        AlarmManager.Instance.LoadAlarm();
        AppEventManager.Instance.AppEvent(AppEventManager.kEVENT_NAME.Lobby);
        MainCamera = UtilManager.Instance.FindObject<Camera>(kTAG.MainCamera);
        Layers.AddLayer<UIAssets>(Constants.kPREFAB_UI_COMMON_ASSETS);

        if (!Player.IsFinishPrologue() && Tables.GetTutorialStoryData() is { } prologue)
            StartStory(prologue);
        else if (!TryStartExtraChapter())
            Welcome();

        UpdateCostume();
        UpdateNewIcon();
        Player.CheckClearAchievement(AchievementTableData.kINDEX.RegistAccount);
    }

    /// <summary>
    /// Dots, costumes and music are renewed, as they may have changed while another screen was up.
    /// The welcome voice is left to Initialization.
    /// </summary>
    public override void Show()
    {
        base.Show();
        RedDotManager.Instance.Check();
        Layers.Show<UIAssets>();
        UpdateCostume();
        UpdateNewIcon();
        Sfx.Music(kSOUND_BGM.lobby);
        if (!TryStartExtraChapter())
            ShowTutorialOrNotice();
    }

    public override void Hide()
    {
        SDManager.Instance.Hide();
        base.Hide();
    }

    /// <summary>
    /// EnableButlerCamera goes through OnTouchButler and so obeys the same conditions as a touch,
    /// while DisableButlerCamera starts the way back at once.
    /// </summary>
    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case (kNOTIFY.ShowMenuButton or kNOTIFY.HideMenuButton) and var message:
                m_RootOfMenuButton.SetActive(message == kNOTIFY.ShowMenuButton);
                break;
            case kNOTIFY.EnableButlerCamera:
                OnTouchButler();
                break;
            case kNOTIFY.DisableButlerCamera:
                ZoomBack();
                break;
            case kNOTIFY.UpdateCostume:
                UpdateCostume();
                break;
            case kNOTIFY.UpdateNewIcon:
                UpdateNewIcon();
                break;
        }
    }

    public override void OnEscapeEvent() =>
        PopupManager.Instance.ShowLustraYesNo(
            Texts.AskQuit.Text,
            () =>
            {
                LocalPushManager.Instance.Schedule();
                UtilManager.Instance.KillApp();
            }
        );

    public override void DisposeObject() { }

    protected override void Update()
    {
        UpdateCamera();
        UpdateAlbumProps();
    }

    static void StartStory(StoryTableData row)
    {
        HideWithAssets();
        StoryManager.Instance.Enter(row, DataManager.kSTORY_STATE.EntryIsPossible);
    }

    /// <summary>
    /// Both rows are looked up before the request, so none is sent without a prologue to play. True
    /// means that the request was made, not that it was answered: the story starts in its callback,
    /// and the caller meanwhile skips the tutorial and notice.
    /// </summary>
    static bool TryStartExtraChapter()
    {
        if (!Player.IsStartableDLC() || Tables.GetDLCRouteData(DLCTableData.kROUTE_TYPE.Prologue) is not { } chapter)
            return false;
        if (Tables.GetTutorialStoryData(chapter.INDEX) is not { } prologue)
            return false;
        NetworkManager.Instance.ReqPurchaseDLC(chapter, () => StartStory(prologue));
        return true;
    }

    /// <summary>
    /// The voice's file name is read from the tables before their welcome data is disposed of.
    /// </summary>
    void Welcome()
    {
        SoundManager.Instance.Play(kAUDIO.Welcome, kBUNDLE.Welcome, Tables.GetWelcomeVoiceFileName());
        Sfx.Music(kSOUND_BGM.lobby);
        Tables.DisposeWelcomeVoiceData();
        ShowTutorialOrNotice();
    }

    /// <summary>
    /// For a player still to do the tutorial, the notice is handed over as a callback instead of
    /// being opened beside it.
    /// </summary>
    void ShowTutorialOrNotice()
    {
        if (Player.UserData.TUTORIAL)
            ShowNotice();
        else
            Layers
                .AddLayer<UITutorial>(Constants.kPREFAB_UI_TUTORIAL)
                ?.ShowUI(TutorialTableData.kTYPE.Overall, ShowNotice);
    }

    /// <summary>
    /// The flag is set once and not cleared, so later returns to the lobby don't open the notice
    /// again.
    /// </summary>
    void ShowNotice()
    {
        if (m_HasShowingNotice || Player.IsReviewVersion() || !Tables.IsValidNotice())
            return;
        m_HasShowingNotice = true;
        Layers.AddLayer<UINotice>(Constants.kPREFAB_UI_NOTICE);
    }
}
