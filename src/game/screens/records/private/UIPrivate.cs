/*
 * Runs the private room: its music, its character, its red dots and the ways out of it. The static
 * Destinations mostly leave through Replace, which destroys the room and adds the next screen
 * during a fade, so such a screen has to add UIPrivate again when it closes. OpenTimeLine only
 * hides the room, which then comes back through Show.
 */
namespace Dovecrest;

/// <summary>The player's attic room. Most screens that it leads to take its place, and add it again as they close.</summary>
public sealed partial class UIPrivate : TarnLayer
{
    /// <summary>
    /// Way asks this for a dot while the layout is built, and UpdateNewIcon refreshes them
    /// together.
    /// </summary>
    readonly NewDots m_Dots = new();
    SceneObject m_TransOfCharacter = null!;
    UILabel m_LabelOfName = null!;

    public enum kNOTIFY
    {
        UpdateNewIcon,
    }

    static GameManager Layers => GameManager.Instance;

    static Destination AfterEndings =>
        new(
            AppEventManager.kBUTTON_NAME.AfterEnding,
            kACHIEVEMENT_UI.AfterEnding,
            null,
            Replace<UIAfterEnding>(Constants.kPREFAB_UI_AFTER_ENDING)
        );
    static Destination Extras =>
        new(AppEventManager.kBUTTON_NAME.DLC, null, RedDotManager.kTYPE.DLC, Replace<UIDLC>(Constants.kPREFAB_UI_DLC));
    static Destination Records =>
        new(null, kACHIEVEMENT_UI.Record, null, Replace<UIRecord>(Constants.kPREFAB_UI_RECORD));
    static Destination Saves =>
        new(
            AppEventManager.kBUTTON_NAME.Storage,
            kACHIEVEMENT_UI.Storage,
            null,
            Replace<UIStorage>(Constants.kPREFAB_UI_STORAGE)
        );

    public override void Initialization()
    {
        base.Initialization();
        UILobby.HideWithAssets();
        PlayMusic();
        // A costume of 0 means that no character stands in the room; a model that fails to load
        // leaves the stand empty too.
        if (DataManager.Instance.GetPrivateSD() is not 0 and var costume)
            SDModel.Load(costume)?.Instantiate(m_TransOfCharacter);
        UpdateNewIcon();
    }

    /// <summary>
    /// Initialization runs for a new room, but a hidden one returns through here, possibly after
    /// another screen has changed the track.
    /// </summary>
    public override void Show()
    {
        base.Show();
        PlayMusic();
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.UpdateNewIcon)
            UpdateNewIcon();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_EFFECT.ExitUI);
        DirectionManager.Instance.CallbackFromFade(() =>
        {
            Layers.DestroyLayer<UIPrivate>();
            Layers.Show<UILobby>();
        });
    }

    public override void DisposeObject() { }

    // The name can change while the room is open.
    protected override void LateUpdate() => m_LabelOfName.Text = DataManager.Instance.UserData.NICKNAME;

    static void PlayMusic() => SoundManager.Instance.Play(kAUDIO.BGM, kBUNDLE.BGM, "fun");

    /// <summary>
    /// Returns an action and does nothing yet. When it is run, the room goes before the next layer
    /// is added, both inside the fade so that the swap is covered.
    /// </summary>
    static Action Replace<T>(string path)
        where T : TarnLayer =>
        () =>
            DirectionManager.Instance.CallbackFromFade(() =>
            {
                Layers.DestroyLayer<UIPrivate>();
                Layers.AddLayer<T>(path);
            });

    static void OnTouchName()
    {
        Sfx.Button();
        Layers.AddLayer<UIInputNickname>(Constants.kPREFAB_UI_POPUP_NICKNAME);
    }

    void OpenTimeLine() =>
        DirectionManager.Instance.CallbackFromFade(() =>
        {
            // Hidden, not destroyed, so the dots can still be refreshed below.
            Hide();
            Layers.AddLayer<UITimeLine>(Constants.kPREFAB_UI_TIME_LINE);
            // The story mark is cleared before the refresh, or its dot would be drawn from the old
            // state.
            RedDotManager.Instance.SetNew(RedDotManager.kTYPE.Story, false);
            UpdateNewIcon();
        });

    void UpdateNewIcon()
    {
        // The marks are checked first, because Refresh redraws the dots from them.
        RedDotManager.Instance.CheckPrivate();
        m_Dots.Refresh();
    }
}
