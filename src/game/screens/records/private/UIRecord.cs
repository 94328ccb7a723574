/*
 * Leads to the four kinds of records: stories, extra chapters, calls and videos. Each Postcard
 * wraps its action in a Destination, together with an achievement key where there is one, and
 * opens it on touch. Stories and videos have their own methods here, while the other two use
 * Destination.Faded. The private room was destroyed when this hub opened, so OnEscapeEvent builds
 * it anew.
 */
namespace Dovecrest;

/// <summary>The way to everything that can be played again.</summary>
public sealed class UIRecord : TarnLayer
{
    static GameManager Layers => GameManager.Instance;

    /// <summary>
    /// Postcards are 240 high in cells of 264, which leaves a gap of 24 between them. The extras
    /// card passes null for its achievement key, so opening it names no achievement.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UIRecord>(
            Depths.Screen2,
            hub =>
                [
                    Theme.Backdrop(),
                    Theme.Caption(Texts.HubHint, Design.Content).FromTop(0, 148),
                    Column(cellHeight: 264, centered: true)
                        .At(0, -72)
                        .Holding(
                            Postcard("stories", "book", Texts.HubStories, kACHIEVEMENT_UI.RecordStory, hub.OpenStories)
                                .Named("ButtonRecordStory"),
                            Postcard(
                                    "extras",
                                    "star",
                                    Texts.HubExtras,
                                    null,
                                    Destination.Faded<UIRecordDLC>(Constants.kPREFAB_UI_RECORD_DLC)
                                )
                                .Named("ButtonRecordDLC"),
                            Postcard(
                                    "calls",
                                    "phone",
                                    Texts.HubCalls,
                                    kACHIEVEMENT_UI.RecordCallLog,
                                    Destination.Faded<UIRecordCallLog>(Constants.kPREFAB_UI_RECORD_CALL_LOG)
                                )
                                .Named("ButtonRecordCallLog"),
                            Postcard("videos", "video", Texts.HubVideos, kACHIEVEMENT_UI.RecordVideoCall, OpenVideos)
                                .Named("ButtonRecordVideo")
                        ),
                    Theme.Header(
                        Texts.PrivateRecords,
                        hub.OnEscapeEvent,
                        () => UITutorial.Open(TutorialTableData.kTYPE.Record)
                    ),
                ]
        );

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_EFFECT.ExitUI);
        DirectionManager.Instance.CallbackFromFade(() =>
        {
            // UIPrivate is added and not merely shown, since its Replace destroyed the earlier one
            // on the way here. Both steps run inside the fade, so the change of screen is not
            // seen.
            Layers.AddLayer<UIPrivate>(Constants.kPREFAB_UI_PRIVATE);
            Layers.DestroyLayer<UIRecord>();
        });
    }

    public override void DisposeObject() { }

    /// <summary>
    /// The picture name completes a path under Texture/Private, so a new card needs a texture of
    /// that name there. The open action runs by way of Destination.Go and not directly from the
    /// button, which is how the key gets its turn.
    /// </summary>
    static UIButton Postcard(string picture, string icon, Wording name, kACHIEVEMENT_UI? key, Action open) =>
        Button(
            640,
            240,
            new Destination(null, key, null, open).Go,
            Theme.Tile(640, 240, Palette.Paper),
            Picture(kBUNDLE.Texture, $"Texture/Private/{picture}").At(-132, 0),
            Theme.Icon(icon, 56, Palette.InkSoft).At(180, 52),
            Theme.Heading(name, 240, Palette.Ink).Set(label => label.Height = 84).At(180, -28),
            Theme.Rule(200).At(180, -80)
        );

    /// <summary>
    /// Opens the same video phone that serves elsewhere, told by ShowRecordMode to list records. No
    /// fade is started here and the hub is not hidden here.
    /// </summary>
    static void OpenVideos()
    {
        Sfx.Play(kSOUND_EFFECT.EnterUI);
        Destination.OpenVideoPhone(UIVideoPhoneCharacter.kNOTIFY.ShowRecordMode);
    }

    void OpenStories()
    {
        Sfx.Play(kSOUND_EFFECT.EnterUI);
        DirectionManager.Instance.CallbackFromFade(() =>
        {
            // The hub stays alive beneath the story screen, whose DisposeObject shows the top
            // layer again. Destroying it here would leave that call without a hub to return to.
            Hide();
            Layers.AddLayer<UIRecordStory>(Constants.kPREFAB_UI_RECORD_STORY);
        });
    }
}
