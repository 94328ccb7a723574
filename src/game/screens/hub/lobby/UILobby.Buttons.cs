using Click = Dovecrest.AppEventManager.kBUTTON_NAME;
using Dot = Dovecrest.RedDotManager.kTYPE;

namespace Dovecrest;

// The ways out of the lobby, and their dots.
public sealed partial class UILobby
{
    readonly List<(Dot Type, UISprite Sprite)> m_Dots = [];

    static Exit MenuExit =>
        new(
            Click.LobbyMenu,
            kACHIEVEMENT_UI.MenuPopup,
            Dot.MainMenu,
            () => Layers.AddLayer<UIMenuPopup>(Constants.kPREFAB_UI_LOBBY_MENU_POPUP)
        );
    static Exit MailExit =>
        new(Click.MailBox, null, Dot.Mail, () => Layers.AddLayer<UIMailBox>(Constants.kPREFAB_UI_MAIL));
    static Exit ShopExit => new(Click.LobbyShop, kACHIEVEMENT_UI.Shop, null, Fade<UIShop>(Constants.kPREFAB_UI_SHOP));
    static Exit PackageExit =>
        new(Click.LobbyPackage, kACHIEVEMENT_UI.Package, Dot.Package, Fade<UIPackage>(Constants.kPREFAB_UI_PACKAGE));
    static Exit PhoneExit =>
        new(Click.LobbyVoiceCall, kACHIEVEMENT_UI.Phone, Dot.PhoneCall, Fade<UIPhone>(Constants.kPREFAB_UI_PHONE));
    static Exit VideoExit => new(Click.LobbyVideoCall, kACHIEVEMENT_UI.VideoCall, Dot.VideoCall, OpenVideoPhone);
    static Exit CharacterExit =>
        new(
            Click.LobbyMain,
            kACHIEVEMENT_UI.MainMenu,
            Dot.MainInfo,
            Fade<UICharacterMenu>(Constants.kPREFAB_UI_CHARACTER_MENU)
        );
    static Exit StoryExit => new(Click.LobbyStory, kACHIEVEMENT_UI.Story, Dot.Story, OpenStory);
    static Exit PrivateExit =>
        new(Click.LobbyPrivate, kACHIEVEMENT_UI.Private, Dot.Private, Fade<UIPrivate>(Constants.kPREFAB_UI_PRIVATE));
    static Exit CostumeExit =>
        new(Click.LobbyCoordinate, kACHIEVEMENT_UI.Costume, Dot.Costume, Fade<UICostume>(Constants.kPREFAB_UI_COSTUME));

    bool IsTouchIgnored => m_Animation.IsPlaying || m_CameraEffect != kCAMERA_EFFECT.None;

    static Action Fade<T>(string path)
        where T : TarnLayer => () => DirectionManager.Instance.AddLayerFromFade<T>(path);

    static void OpenVideoPhone() =>
        DirectionManager.Instance.CallbackFromFade(() =>
        {
            Layers.AddLayer<UIVideoPhone>(Constants.kPREFAB_UI_PHONE_VIDEO);
            Layers.Notify<UIVideoPhoneCharacter>(UIVideoPhoneCharacter.kNOTIFY.ShowStoryMode);
        });

    static void OpenStory()
    {
        Sfx.Play(kSOUND_EFFECT.EnterUI);
        DirectionManager.Instance.CallbackFromFade(() =>
        {
            HideWithAssets();
            Player.TryGetPlayStory(out var type, out var character);
            Layers
                .AddLayer<UITimeLineDays>(Constants.kPREFAB_UI_TIME_LINE_DAYS)
                ?.UpdateUI(type, Tables.GetStoryDays(type, character), character);
        });
    }

    void OnTouch(Exit exit)
    {
        Sfx.Play(kSOUND_EFFECT.TouchIcon);
        if (!IsTouchIgnored)
            Take(exit);
    }

    void Take(Exit exit)
    {
        AppEventManager.Instance.Button(exit.Click);
        exit.Open();
        if (exit.Achievement is { } key)
            NetworkManager.Instance.ReqProgressAchievement(key);
        if (exit.Dot is { } dot)
            RedDotManager.Instance.SetNew(dot, false);
        UpdateNewIcon();
    }

    void OnTouchToggle(kANIMATION clip)
    {
        Sfx.Play(kSOUND_EFFECT.TouchIcon);
        if (!IsTouchIgnored)
            m_Animation.Play(clip);
    }

    void UpdateNewIcon()
    {
        foreach (var (type, sprite) in m_Dots)
            sprite.Enabled = RedDotManager.Instance.IsNew(type);
    }

    /// <summary>What a button reports, which dot it puts out, and what it opens.</summary>
    sealed record Exit(Click Click, kACHIEVEMENT_UI? Achievement, Dot? Dot, Action Open);
}
