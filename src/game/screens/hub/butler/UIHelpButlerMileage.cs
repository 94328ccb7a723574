/*
 * Lets the player page through the pictures of the season's reward and collect it once the
 * achievements are complete. Initialization reads how many pictures the season has, Turn moves
 * m_Index among them, and UpdateButton chooses between the live and the locked button. Collecting
 * goes through a network request whose callback refreshes the buttons and the desk's dots, and
 * after season 3 leads on to UITeaserScene.
 */
namespace Dovecrest;

/// <summary>Shows what finishing every achievement of the season earns, and hands it over.</summary>
public sealed class UIHelpButlerMileage : TarnLayer
{
    SceneObject m_RootOfDisableButton = null!;
    SceneObject m_RootOfEnableButton = null!;
    UITexture m_Texture = null!;
    int m_Index;
    /// <summary>
    /// The number of pictures for the season; m_Index runs from 0 to one less.
    /// </summary>
    int m_MaxImage;

    static int Season => UIHelpButler.Season;
    static GameManager Layers => GameManager.Instance;

    /// <summary>
    /// The live and locked buttons share one position, so UpdateButton must keep exactly one of
    /// them active. The locked one only explains itself with a toast.
    /// </summary>
    public static SceneObject Template() =>
        Layer<UIHelpButlerMileage>(
            Depths.Dialog,
            reward =>
                UIHelpButler.Sheet(
                    Texts.ButlerReward,
                    reward.OnEscapeEvent,
                    920,
                    reward.m_Texture = Picture(592, 608).At(0, 12),
                    Theme
                        .IconButton("back", () => reward.Turn(-1), ButtonStyle.Paper)
                        .Named("ButtonPrev")
                        .At(-248, -364),
                    Theme.IconButton("next", () => reward.Turn(1), ButtonStyle.Paper).Named("ButtonNext").At(248, -364),
                    reward.m_RootOfEnableButton = Theme
                        .Button(Texts.Collect, reward.OnTouchCollect, width: 320)
                        .Named("ButtonCollect")
                        .At(0, -364),
                    reward.m_RootOfDisableButton = Theme
                        .Button(
                            Texts.Collect,
                            () => ToastManager.Instance.ShowTextToast(Texts.SeasonNotComplete.Text),
                            ButtonStyle.Paper,
                            320
                        )
                        .Holding(Theme.Icon("lock", 32, Palette.InkSoft).At(-116, 0))
                        .Named("ButtonLocked")
                        .At(0, -364)
                )
        );

    public override void Initialization()
    {
        base.Initialization();
        // Season 2 has its own count, and every other season takes that of season 3, so a further
        // season needs a case here.
        m_MaxImage = TableManager.Instance.GetValue(
            Season == Constants.kACHIEVEMENT_SEASON_2
                ? Constants.kVALUE_SEASON_2_ACHIEVEMENT_IMAGE_COUNT
                : Constants.kVALUE_SEASON_3_ACHIEVEMENT_IMAGE_COUNT
        );
        UpdateButton();
        UpdatePicture();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Button();
        Layers.DestroyLayer<UIHelpButlerMileage>();
    }

    /// <summary>
    /// Tells the desk to take back the button it lifted when this screen was opened.
    /// </summary>
    public override void DisposeObject() => Layers.Notify<UIHelpButler>(UIHelpButler.kNOTIFY.DestroyMenu);

    void UpdateButton()
    {
        // A reward already collected locks the button again, even though the achievements remain
        // complete.
        var isLive =
            !DataManager.Instance.HasCollectedSeasonReward(Season)
            && DataManager.Instance.HasCompleteSeasonAchievement(Season);
        m_RootOfEnableButton.SetActive(isLive);
        m_RootOfDisableButton.SetActive(!isLive);
    }

    void UpdatePicture() => SpriteManager.Instance.UpdateAchievementSeasonReward(m_Texture, Season, m_Index);

    void Turn(int pages)
    {
        Sfx.Button();
        // Adding the count first keeps the sum from going negative: with 4 pictures, back from 0
        // gives 3 % 4 = 3, and on from 3 gives 8 % 4 = 0. With no pictures the divisor is 1 and
        // the index stays 0.
        m_Index = (m_Index + pages + m_MaxImage) % Math.Max(m_MaxImage, 1);
        UpdatePicture();
    }

    void OnTouchCollect()
    {
        Sfx.Button();
        NetworkManager.Instance.ReqCollectAchievementSeasonReward(
            Season,
            () =>
            {
                // Runs in the request's callback, so the button stays live until then.
                UpdateButton();
                RedDotManager.Instance.SetNew(RedDotManager.kTYPE.SeasonReward, false);
                Layers.Notify<UIHelpButler>(UIHelpButler.kNOTIFY.UpdateNewIcon);
                if (Season != Constants.kACHIEVEMENT_SEASON_3)
                    return;
                // The desk is hidden, not destroyed, and keeps its current clip for its return.
                // UITeaserScene calls ShowTopLayer when it is disposed.
                Layers.Hide<UIHelpButler>();
                Layers.DestroyLayer<UIHelpButlerMileage>();
                Layers.AddLayer<UITeaserScene>(Constants.kPREFAB_UI_TEASER_SCENE);
            }
        );
    }
}
