/*
 * Describes the places the lobby and its menu can lead to, each as a record holding the way to
 * open it and the optional things to report. A button calls Go, which runs Open and handles the
 * click event, achievement and red dot around it. Most of the variety lies in Open: AtOnce adds a
 * layer directly, Faded does it through a fade, and Story first looks up which story to show. The
 * static properties build a new record on each read.
 */
using Clicks = Dovecrest.AppEventManager.kBUTTON_NAME;
using Dots = Dovecrest.RedDotManager.kTYPE;

namespace Dovecrest;

/// <summary>Where a button of the lobby or its menu leads, what it reports, and which dot it puts out.</summary>
public sealed record Destination(Clicks? Click, kACHIEVEMENT_UI? Achievement, Dots? Dot, Action Open)
{
    public static Destination Menu =>
        new(
            Clicks.LobbyMenu,
            kACHIEVEMENT_UI.MenuPopup,
            Dots.MainMenu,
            AtOnce<UIMenuPopup>(Constants.kPREFAB_UI_LOBBY_MENU_POPUP)
        );
    public static Destination Mail =>
        new(Clicks.MailBox, null, Dots.Mail, AtOnce<UIMailBox>(Constants.kPREFAB_UI_MAIL));
    /// <summary>
    /// With no Click and no Dot, Go only opens the screen and reports the achievement.
    /// </summary>
    public static Destination Settings =>
        new(null, kACHIEVEMENT_UI.Setting, null, AtOnce<UISetting>(Constants.kPREFAB_UI_SETTING));
    public static Destination Shop =>
        new(Clicks.LobbyShop, kACHIEVEMENT_UI.Shop, null, Faded<UIShop>(Constants.kPREFAB_UI_SHOP));
    public static Destination Package =>
        new(Clicks.LobbyPackage, kACHIEVEMENT_UI.Package, Dots.Package, Faded<UIPackage>(Constants.kPREFAB_UI_PACKAGE));
    public static Destination Phone =>
        new(Clicks.LobbyVoiceCall, kACHIEVEMENT_UI.Phone, Dots.PhoneCall, Faded<UIPhone>(Constants.kPREFAB_UI_PHONE));
    public static Destination Video =>
        new(
            Clicks.LobbyVideoCall,
            kACHIEVEMENT_UI.VideoCall,
            Dots.VideoCall,
            () => OpenVideoPhone(UIVideoPhoneCharacter.kNOTIFY.ShowStoryMode)
        );
    public static Destination Characters =>
        new(
            Clicks.LobbyMain,
            kACHIEVEMENT_UI.MainMenu,
            Dots.MainInfo,
            Faded<UICharacterMenu>(Constants.kPREFAB_UI_CHARACTER_MENU)
        );
    public static Destination Private =>
        new(Clicks.LobbyPrivate, kACHIEVEMENT_UI.Private, Dots.Private, Faded<UIPrivate>(Constants.kPREFAB_UI_PRIVATE));
    public static Destination Costume =>
        new(
            Clicks.LobbyCoordinate,
            kACHIEVEMENT_UI.Costume,
            Dots.Costume,
            Faded<UICostume>(Constants.kPREFAB_UI_COSTUME)
        );
    public static Destination Album => new(null, null, Dots.Album, Faded<UIAlbum>(Constants.kPREFAB_UI_ALBUM));
    public static Destination Well =>
        new(null, kACHIEVEMENT_UI.Rurodevi, Dots.Rurodevi, Faded<UIRurodevi>(Constants.kPREFAB_UI_RURODEVI));

    /// <summary>
    /// UpdateUI is skipped when AddLayer returns null, but the lobby has been hidden by then, as
    /// Story does that before calling this delegate.
    /// </summary>
    public static Destination Days =>
        Story(
            (type, character) =>
                Layers
                    .AddLayer<UITimeLineDays>(Constants.kPREFAB_UI_TIME_LINE_DAYS)
                    ?.UpdateUI(type, TableManager.Instance.GetStoryDays(type, character), character)
        );

    /// <summary>Day 0 is the day that can be played now.</summary>
    public static Destination Today =>
        Story(
            (type, character) =>
                Layers
                    .AddLayer<UITimeLineChatting>(Constants.kPREFAB_UI_TIME_LINE_CHATTING)
                    ?.UpdateUI(type, 0, character)
        );

    static GameManager Layers => GameManager.Instance;

    /// <summary>
    /// The caller supplies the opening step, so this entry adds only the reports and the dot to it.
    /// </summary>
    public static Destination Butler(Action zoom) =>
        new(Clicks.Butler, kACHIEVEMENT_UI.HelpButler, Dots.HelpButler, zoom);

    /// <summary>
    /// Nothing opens when this is called; it returns an action that starts the fade each time it is
    /// invoked. T must match the prefab at the path.
    /// </summary>
    public static Action Faded<T>(string path)
        where T : TarnLayer => () => DirectionManager.Instance.AddLayerFromFade<T>(path);

    /// <summary>
    /// UIVideoPhoneCharacter is told the mode only after UIVideoPhone has been added, within the
    /// same fade callback. Notifying first would address a screen that has not been opened yet.
    /// </summary>
    public static void OpenVideoPhone(UIVideoPhoneCharacter.kNOTIFY mode) =>
        DirectionManager.Instance.CallbackFromFade(() =>
        {
            Layers.AddLayer<UIVideoPhone>(Constants.kPREFAB_UI_PHONE_VIDEO);
            Layers.Notify<UIVideoPhoneCharacter>(mode);
        });

    /// <summary>
    /// Null parts are skipped, so Album, for example, opens its screen and clears its dot but
    /// reports nothing. The click is reported before Open, the achievement and dot after it. An
    /// exception in Open would therefore leave the dot lit and the achievement unreported.
    /// </summary>
    public void Go()
    {
        if (Click is { } click)
            AppEventManager.Instance.Button(click);
        Open();
        if (Achievement is { } key)
            NetworkManager.Instance.ReqProgressAchievement(key);
        if (Dot is { } dot)
            RedDotManager.Instance.SetNew(dot, false);
    }

    static Action AtOnce<T>(string path)
        where T : TarnLayer => () => Layers.AddLayer<T>(path);

    /// <summary>
    /// Wraps both story entries, Days and Today, so they share their reports, sound and fade and
    /// differ only in the delegate that opens the layer.
    /// </summary>
    static Destination Story(Action<kSTORY_TYPE, kCHARACTER> open) =>
        new(
            Clicks.LobbyStory,
            kACHIEVEMENT_UI.Story,
            Dots.Story,
            () =>
            {
                Sfx.Play(kSOUND_EFFECT.EnterUI);
                DirectionManager.Instance.CallbackFromFade(() =>
                {
                    // The lobby goes before the story layer is added, so this call cannot affect
                    // the new layer.
                    UILobby.HideWithAssets();
                    // The type and character are looked up inside the callback, so they reflect
                    // the player's state at that moment and not at the touch.
                    DataManager.Instance.TryGetPlayStory(out var type, out var character);
                    open(type, character);
                    RedDotManager.Instance.SetNew(Dots.Story, false);
                });
            }
        );
}
