/*
 * Runs the butler's desk: a character who says a random line on a timer, a gauge of the season's
 * achievements, and ShowMenu, which opens sub-screens above it. Initialization takes the character
 * from the pool and starts the talk; Update then hides and shows the bubble in turn. ShowMenu
 * lifts the pressed button to the enabled panel, and the advert and reward screens send
 * DestroyMenu when disposed, so that Notify can put the button back. Those screens also share
 * Season and RandomFace. OnEscapeEvent only starts the exit; the layer itself is destroyed in
 * __DESTROY_UI__.
 */
namespace Dovecrest;

/// <summary>Mr. Quill's desk, in front of the zoomed lobby: adverts, achievements and the season's reward.</summary>
public sealed partial class UIHelpButler : TarnLayer
{
    const int kREFRESH_TALK_TIME = 5;
    const int kMAX_GAUGE_WIDTH = 591;
    const int kFIRST_LINE = 50000;
    const int kLINE_COUNT = 12;

    /// <summary>
    /// Four is left out. UIHelpButlerAd uses the same number as a sprite name, so a face added here
    /// also needs a picture of that name in the Butler atlas.
    /// </summary>
    static readonly int[] kRANDOM_FACE = [1, 2, 3, 5, 6];

    readonly NewDots m_Dots = new();
    SceneObject m_TransOfTopUI = null!;
    UILabel m_LabelOfTalk = null!;
    Animation m_AnimationOfRoot = null!;
    Animation m_AnimationOfTalk = null!;
    SceneObject m_TransOfCharacter = null!;
    UIShape m_SpriteOfGaugeBar = null!;
    UILabel m_LabelOfGauge = null!;
    SceneObject m_TransOfDisablePanel = null!;
    SceneObject m_TransOfEnablePanel = null!;
    /// <summary>
    /// The button that ShowMenu lifted, or null while no sub-screen holds one.
    /// </summary>
    SceneObject? m_EnableButton;
    float m_Tick;
    /// <summary>
    /// Whole seconds left before the bubble changes. Update acts only below zero, so a start of 5
    /// passes 4, 3, 2, 1 and 0 and the change comes on the sixth second.
    /// </summary>
    int m_TalkRefreshTime;
    bool m_IsShowTalkBox;
    /// <summary>
    /// The clip that Hide found current, held until Show plays it again.
    /// </summary>
    Clip? m_InterruptedClip;
    UICharacterTexture? m_Character;

    public enum kNOTIFY
    {
        DestroyMenu,
        RefreshMileage,
        UpdateNewIcon,
    }

    public enum kANIMATION
    {
        ShowHelpButler,
        HideHelpButler,
    }

    public enum kTALK_ANIMATION
    {
        ShowHelpButlerTalkBox,
        HideHelpButlerTalkBox,
    }

    public static int Season => TableManager.Instance.GetContentValue(ContentTableData.kTYPE.Achievement);

    static GameManager Layers => GameManager.Instance;

    public static int RandomFace() => kRANDOM_FACE[Chance.Range(0, kRANDOM_FACE.Length)];

    public override void Initialization()
    {
        base.Initialization();
        Layers.Notify<UIAssets>(UIAssets.kNOTIFY.ShowEscapeButton);
        m_Character = PoolManager.Instance.Take<UICharacterTexture>(
            Constants.kPREFAB_UI_CHARACTER_TEXTURE,
            m_TransOfCharacter
        );
        m_Character.UpdateUI((int)kCHARACTER.HelpButler, 0, 0);
        m_Character.ShowFade(UICharacterTexture.kEFFECT.FadeIn);
        StartTalk();
        m_AnimationOfRoot.Play(kANIMATION.ShowHelpButler);
        UpdateGauge();
        m_Dots.Refresh();
    }

    public override void Show()
    {
        Sfx.Music(kSOUND_BGM.lobby);
        base.Show();
        // The shop takes the bar's back button away as it closes.
        Layers.Notify<UIAssets>(UIAssets.kNOTIFY.ShowEscapeButton);
        m_AnimationOfRoot.Play(m_InterruptedClip);
        m_InterruptedClip = null;
    }

    public override void Hide()
    {
        // A second Hide before the next Show keeps the clip stored by the first one.
        m_InterruptedClip ??= m_AnimationOfRoot.Current;
        base.Hide();
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.DestroyMenu:
                // The sub-screen may close without a lifted button, in which case there is nothing
                // to move back.
                m_EnableButton?.SetParent(m_TransOfDisablePanel);
                m_EnableButton = null;
                m_Dots.Refresh();
                break;
            case kNOTIFY.RefreshMileage:
                UpdateGauge();
                break;
            case kNOTIFY.UpdateNewIcon:
                m_Dots.Refresh();
                break;
        }
    }

    public override void OnEscapeEvent()
    {
        // Back is ignored while the entrance or the exit still plays, so the exit can't be started
        // twice in a row.
        if (m_AnimationOfRoot.IsPlaying)
            return;
        Sfx.Play(kSOUND_EFFECT.ExitUI);
        m_AnimationOfRoot.Play(kANIMATION.HideHelpButler);
        m_Character?.ShowFade(UICharacterTexture.kEFFECT.FadeOut);
        m_TransOfTopUI.SetActive(false);
        Layers.Notify<UILobby>(UILobby.kNOTIFY.DisableButlerCamera);
    }

    public override void DisposeObject()
    {
        Layers.Notify<UIAssets>(UIAssets.kNOTIFY.HideEscapeButton);
        Layers.Notify<UILobby>(UILobby.kNOTIFY.UpdateNewIcon);
        m_Character?.DisposeObject();
        m_Character = null;
    }

    public void UpdateFace(int face) => m_Character?.UpdateFace(face);

    protected override void Update()
    {
        if ((m_Tick += Time.Delta) < 1)
            return;
        // Taking one off instead of zeroing keeps the fraction: 1.02 leaves 0.02 for the next
        // second.
        m_Tick--;
        if (--m_TalkRefreshTime >= 0)
            return;
        if (m_IsShowTalkBox)
        {
            (m_TalkRefreshTime, m_IsShowTalkBox) = (kREFRESH_TALK_TIME, false);
            m_AnimationOfTalk.Play(kTALK_ANIMATION.HideHelpButlerTalkBox);
        }
        else
            StartTalk();
    }

    static void __DESTROY_UI__() => Layers.DestroyLayer<UIHelpButler>();

    void StartTalk()
    {
        (m_TalkRefreshTime, m_IsShowTalkBox) = (kREFRESH_TALK_TIME, true);
        m_AnimationOfTalk.Play(kTALK_ANIMATION.ShowHelpButlerTalkBox);
        UpdateFace(RandomFace());
        // One number picks both text and voice: 0 gives text 50000 with voice 100_01, and 11 gives
        // text 50011 with voice 100_12.
        var line = Chance.Range(0, kLINE_COUNT);
        m_LabelOfTalk.Text = Texts.Server(kFIRST_LINE + line).Text;
        SoundManager.Instance.Play(kAUDIO.ETC, kBUNDLE.LobbyVoice, $"LobbyVoice/100_{line + 1:00}");
    }

    void UpdateGauge()
    {
        var (done, total) = (
            DataManager.Instance.GetCompleteAchievementCount(Season),
            TableManager.Instance.GetAchievementCount(Season)
        );
        m_LabelOfGauge.Text = $"{done}/{total}";
        m_SpriteOfGaugeBar.Enabled = done > 0;
        // Integer arithmetic, multiplied first so the share isn't lost: 3 of 20 gives 1773 / 20 =
        // 88. The divisor is at least 1 for a season without achievements, and the cap holds the
        // bar inside its frame.
        m_SpriteOfGaugeBar.Width = Math.Min(kMAX_GAUGE_WIDTH, done * kMAX_GAUGE_WIDTH / Math.Max(total, 1));
    }

    // The button in use moves to a panel above the sub-screen, where it stays lit.
    void ShowMenu<T>(string path, SceneObject button)
        where T : TarnLayer
    {
        Sfx.Button();
        RedDotManager.Instance.Check();
        m_Dots.Refresh();
        // A press that comes while another layer is on top, or once the exit clip has become
        // current, still clicks and refreshes the dots but opens nothing.
        if (!Layers.IsTop<UIHelpButler>() || m_AnimationOfRoot.Current?.Name == nameof(kANIMATION.HideHelpButler))
            return;
        (m_EnableButton = button).SetParent(m_TransOfEnablePanel);
        Layers.AddLayer<T>(path);
    }
}
