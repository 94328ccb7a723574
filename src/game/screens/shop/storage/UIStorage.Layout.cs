/*
 * Builds the loft: the backdrop, the pet's perch, a greeting and two large choices for saving and
 * loading. It fills the pet's holder and the two twinkle sprites, which the other half of the
 * class then uses. A looping clip calls back into that half to light the twinkles in turn.
 */
namespace Dovecrest;

public sealed partial class UIStorage
{
    /// <summary>
    /// One round of the clip lasts 4. The save twinkle is lit from 0.6 to 1.4 and the load twinkle
    /// from 2.6 to 3.4, so the two are never lit together. The choices are 320 wide and centred at
    /// -168 and 168, which leaves a gap of 16 between them.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UIStorage>(
            Depths.Screen2,
            hub =>
                [
                    Blocker(),
                    Picture(kBUNDLE.BG, "BG/dove_loft"),
                    Theme.Shade(720).FromBottom(0, 360),
                    Art("perch", 400, 240).At(0, -32),
                    hub.m_TransOfPet = Group().At(0, 48).Scaled(1.8f),
                    Group(Theme.Tile(560, 104, Palette.Paper), Theme.Body(Texts.Storage.Greeting, 520, 88, Palette.Ink))
                        .At(0, 400),
                    Choice(
                            "icon_save",
                            Texts.Storage.Save,
                            Texts.Storage.AboutSave,
                            OnTouchSave,
                            out hub.m_SpriteOfSaveEffect
                        )
                        .Named("ButtonSave")
                        .At(-168, -380),
                    Choice(
                            "icon_load",
                            Texts.Storage.Load,
                            Texts.Storage.AboutLoad,
                            OnTouchLoad,
                            out hub.m_SpriteOfLoadEffect
                        )
                        .Named("ButtonLoad")
                        .At(168, -380),
                    AutoClips(
                        new Clip("Twinkle")
                            .Event(0.6f, hub.ShowSaveEffect)
                            .Event(1.4f, hub.HideSaveEffect)
                            .Event(2.6f, hub.ShowLoadEffect)
                            .Event(3.4f, hub.HideLoadEffect)
                            .Lasting(4)
                            .Loop()
                    ),
                    Theme.Header(
                        Texts.Storage.Title,
                        hub.OnEscapeEvent,
                        () => UITutorial.Open(TutorialTableData.kTYPE.Storage)
                    ),
                ]
        );

    /// <summary>
    /// Ties the sprite to the storage atlas, so a name used here must exist in that atlas.
    /// </summary>
    static UISprite Art(string name, float width, float height) =>
        Sprite(SpriteManager.kATLAS.Storage, name, width, height);

    /// <summary>
    /// Hands the twinkle back through effect so that the caller can keep it in a field for the
    /// clip. It starts disabled and stays dark until the clip's first event.
    /// </summary>
    static UIButton Choice(string icon, Wording title, Wording about, Action onTouch, out UISprite effect) =>
        Button(
            320,
            400,
            onTouch,
            Art("stamp", 320, 400),
            Art(icon, 160, 160).At(0, 72),
            effect = Art("twinkle", 240, 180).At(0, 72).Set(sprite => sprite.Enabled = false),
            Theme.Title(title, 264, Palette.Ink).At(0, -68),
            Theme.Caption(about, 264, 68, Palette.InkSoft).At(0, -132)
        );
}
