/*
 * Builds the advert sheet with two groups in the same place, one for the offer and one for the
 * wait, under a description that both use. The template fills the fields that the logic half
 * relies on, and CheckState later shows one group and hides the other.
 */
namespace Dovecrest;

public sealed partial class UIHelpButlerAd
{
    /// <summary>
    /// The texts of the description and the delay start empty and the picture has only its atlas,
    /// because CheckState supplies the rest. The reward amount on the button is read from the value
    /// table once, when the sheet is built.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UIHelpButlerAd>(
            Depths.Dialog,
            ad =>
                UIHelpButler.Sheet(
                    Texts.ButlerAd,
                    ad.OnEscapeEvent,
                    760,
                    ad.m_LabelOfDesc = Theme.Body("", 560, 168, Palette.Ink).At(0, -120),
                    ad.m_RootOfAd = Group(
                        ad.m_SpriteOfAdType = Sprite(240, 240)
                            .Set(sprite => sprite.Atlas = SpriteManager.Instance.GetAtlas("Butler"))
                            .At(0, 104),
                        Theme
                            .Button(Texts.AdWatch, ad.OnTouchWatch, width: 440)
                            .Named("ButtonWatch")
                            .At(0, -280)
                            .Holding(
                                Theme.ItemIcon((int)kITEM.Ticket, 52).At(-172, 0),
                                Theme
                                    .Body(
                                        $"+{TableManager.Instance.GetValue(Constants.kVALUE_AD_REWARD)}",
                                        64,
                                        color: Palette.Ink
                                    )
                                    .Strong()
                                    .At(172, 0)
                            )
                    ),
                    ad.m_RootOfNoAd = Group(
                        Shape(240, 240, Palette.PaperShade, 120).At(0, 104),
                        Theme.Icon("clock", 132, Palette.InkSoft).At(0, 104),
                        ad.m_LabelOfAdDelay = Theme.Title("", 320, Palette.Ink).At(0, -272)
                    )
                )
        );
}
