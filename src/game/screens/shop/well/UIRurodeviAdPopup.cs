/*
 * Shows how much Radu a free wish brought and offers more for watching a video. UpdateUI fills in
 * both texts after the layer is added. The watch button silences some sound channels, starts the
 * video, and claims the bonus from the server only if the video reports a reward; the popup then
 * closes on the server's reply.
 */
namespace Dovecrest;

/// <summary>Offers more wax seals for an advert, after a free wish that brought some.</summary>
public sealed class UIRurodeviAdPopup : TarnLayer
{
    UILabel m_LabelOfReward = null!;
    UILabel m_LabelOfExplain = null!;

    public static SceneObject Template() =>
        Layer<UIRurodeviAdPopup>(
            Depths.Dialog,
            popup =>
                [
                    Theme.Dim(),
                    Theme.Card(
                        Texts.Well.Granted,
                        popup.OnEscapeEvent,
                        600,
                        600,
                        [
                            Theme.ItemIcon((int)kITEM.Radu, 128).At(-72, 80),
                            popup.m_LabelOfReward = Theme.Title("", 200, Palette.Ink).Left().At(8, 80),
                            popup.m_LabelOfExplain = Theme.Body("", 520, 128, Palette.Ink).At(0, -64),
                            Theme.Button(Texts.Well.WatchAd, OnTouch, width: 400).Named("ButtonWatch").At(0, -200),
                        ]
                    ),
                ]
        );

    public void UpdateUI(int reward)
    {
        m_LabelOfReward.Text = $"x{reward}";
        // The amount offered comes from the table and does not depend on the reward that was just
        // won.
        m_LabelOfExplain.Text = Texts.Well.AdOffer.Format(
            TableManager.Instance.GetValue(Constants.kVALUE_RURODEVI_AD_RADU_BONUS)
        );
    }

    public override void OnEscapeEvent()
    {
        Sfx.Button();
        GameManager.Instance.DestroyLayer<UIRurodeviAdPopup>();
    }

    /// <summary>
    /// Nothing to release: the popup holds only its own labels, and OnTouch is static and keeps no
    /// reference to it.
    /// </summary>
    public override void DisposeObject() { }

    static void OnTouch()
    {
        // Stopped before the video opens, so that these four channels do not play over it.
        foreach (var channel in (kAUDIO[])[kAUDIO.ETC, kAUDIO.Logo, kAUDIO.Voice, kAUDIO.Welcome])
            SoundManager.Instance.Stop(channel);
        AdManager.Instance.ShowRewardedVideo(isRewarded =>
        {
            // A video that ends without a reward sends nothing and leaves the popup open, so the
            // player can try again or close it.
            if (isRewarded)
                NetworkManager.Instance.ReqCollectBonusRadu(GameManager.Instance.DestroyLayer<UIRurodeviAdPopup>);
        });
    }
}
