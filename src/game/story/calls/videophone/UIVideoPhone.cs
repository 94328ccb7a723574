/*
 * Frames the video phone with a backdrop, a header and two tab buttons, and opens the contacts or
 * the collection as a separate layer above itself. Initialization hides the lobby and assets and
 * opens the contacts. Touching a tab hides the other tab's layer, then ShowUI moves the highlight
 * and adds or shows the wanted one. The tabs are not children of this layer, so its disposal has
 * to remove them.
 */
namespace Dovecrest;

/// <summary>The frame around the video phone's two tabs, which are layers of their own.</summary>
public sealed class UIVideoPhone : TarnLayer
{
    /// <summary>
    /// One step above the frame's own depth. Both tabs can share it because touching one hides the
    /// other.
    /// </summary>
    public const int kTAB_DEPTH = Depths.Screen3 + 1;

    UIShape m_Focus = null!;
    UIButton m_ButtonOfCharacter = null!;
    UIButton m_ButtonOfCollection = null!;

    static GameManager Layers => GameManager.Instance;

    public static SceneObject Template() =>
        Layer<UIVideoPhone>(
            Depths.Screen3,
            phone =>
                [
                    CallTheme.Backdrop(),
                    Group(
                            Theme.Tile(Design.Content, 80, Palette.Surface, 40),
                            phone.m_Focus = Shape(320, 68, Palette.Paper, 34),
                            phone.m_ButtonOfCharacter = Tab(Texts.VideoPhoneContacts, phone.OnTouchCharacter)
                                .Named("ButtonContacts")
                                .At(-162, 0),
                            phone.m_ButtonOfCollection = Tab(Texts.VideoPhoneCollection, phone.OnTouchCollection)
                                .Named("ButtonCollection")
                                .At(162, 0)
                        )
                        .FromTop(0, 176),
                    Theme.Header(
                        Texts.VideoPhoneTitle,
                        phone.OnEscapeEvent,
                        () => UITutorial.Open(TutorialTableData.kTYPE.VideoCall)
                    ),
                ]
        );

    public override void Initialization()
    {
        base.Initialization();
        Layers.Hide<UILobby>();
        Layers.Hide<UIAssets>();
        ShowCharacters();
    }

    public override void Show()
    {
        base.Show();
        Sfx.Music(kSOUND_BGM.lobby);
    }

    public override void OnEscapeEvent() => DirectionManager.Instance.DestoryLayerFromFade<UIVideoPhone>(true);

    /// <summary>
    /// The tab layers would otherwise outlast the frame, so they go first, and only then is the
    /// layer beneath shown.
    /// </summary>
    public override void DisposeObject()
    {
        Layers.DestroyLayer<UIVideoPhoneCharacter>();
        Layers.DestroyLayer<UIVideoPhoneCollection>();
        Layers.ShowTopLayer();
    }

    /// <summary>
    /// Stores the label on the button as well as drawing it. ShowUI recolours both tabs through
    /// Label! and would throw if it were missing.
    /// </summary>
    static UIButton Tab(Wording text, Action onClick) =>
        Button(320, 80, onClick, Theme.Body(text, 280).Strong().As(out var label)).Set(tab => tab.Label = label);

    void OnTouchCharacter()
    {
        Sfx.Button();
        Layers.Hide<UIVideoPhoneCollection>();
        ShowCharacters();
        NetworkManager.Instance.ReqProgressAchievement(kACHIEVEMENT_UI.VideoCallContact);
    }

    void OnTouchCollection()
    {
        Sfx.Button();
        // Hidden, not destroyed: the collection asks this layer which character is in the centre.
        Layers.Hide<UIVideoPhoneCharacter>();
        ShowUI<UIVideoPhoneCollection>(Constants.kPREFAB_UI_PHONE_VIDEO_COLLECTION, m_ButtonOfCollection);
        NetworkManager.Instance.ReqProgressAchievement(kACHIEVEMENT_UI.VideoCallAlbum);
    }

    /// <summary>
    /// Shared by the first opening and the tab's touch. The sound and the achievement request stay
    /// in OnTouchCharacter, so opening the screen triggers neither.
    /// </summary>
    void ShowCharacters() =>
        ShowUI<UIVideoPhoneCharacter>(Constants.kPREFAB_UI_PHONE_VIDEO_CHARACTER, m_ButtonOfCharacter);

    void ShowUI<T>(string path, UIButton tab)
        where T : TarnLayer
    {
        // The highlight takes the tab's own position, -162 for the contacts or 162 for the
        // collection.
        m_Focus.Node.X = tab.Node.X;
        // Both labels are dimmed first and the chosen one is then darkened, so there is no need to
        // know which tab was active before.
        m_ButtonOfCharacter.Label!.Color = m_ButtonOfCollection.Label!.Color = Palette.Mist;
        tab.Label!.Color = Palette.Ink;
        // When no new layer comes back, the existing one is shown, but only if it is not active.
        // Touching the open collection tab again therefore does not rebuild its list.
        if (Layers.AddLayer<T>(path) == null && !Layers.IsActive<T>())
            Layers.Show<T>();
    }
}
