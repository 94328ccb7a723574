namespace Dovecrest;

/// <summary>A carousel of large stamps, with the centre one's name, a line about it and the button that opens it.</summary>
public abstract class CardScreen<TCard> : MenuLayer
    where TCard : PictureCard
{
    const float kGLIDE_IN = 400;

    protected Carousel m_Carousel = null!;
    protected UILabel m_LabelOfTitle = null!;
    protected UILabel m_LabelOfRoot = null!;
    protected UILabel m_LabelOfNote = null!;
    protected UIButton m_Button = null!;
    protected SceneObject m_RootOfInfo = null!;
    protected TCard? m_CurrentSlot;
    SceneObject m_RootOfEmpty = null!;

    protected virtual bool IsDragAudible => true;

    /// <summary>What the centre card says may have changed under the screen that hid this one.</summary>
    public override void Show()
    {
        base.Show();
        if (m_CurrentSlot != null)
            UpdateInfo(m_CurrentSlot);
    }

    public override void DisposeObject() => ClearCards();

    protected abstract void UpdateInfo(TCard card);

    protected abstract void OnTouch(TCard card);

    /// <param name="glideIn">The cards come in from the right rather than stand there at once.</param>
    protected void StartCards(float scale = 0.95f, int lift = -20, bool glideIn = false)
    {
        m_RootOfInfo.SetActive(m_Carousel.Cards.Count > 0);
        m_RootOfEmpty.SetActive(m_Carousel.Cards.Count == 0);
        m_Carousel.Start<TCard>(UpdateSelectedObject, scale, lift);
        if (glideIn)
            m_Carousel.GlideIn(kGLIDE_IN);
    }

    protected void ClearCards()
    {
        m_CurrentSlot = null;
        m_Carousel.Clear();
    }

    /// <summary>Says what something costs, or that it is the player's already.</summary>
    protected void UpdateOffer(bool isOwned, ItemData price)
    {
        m_Button.Label!.Text = (isOwned || price.QTY == 0 ? Texts.ReadStory : Texts.UnlockStory).Text;
        m_LabelOfNote.Text =
            isOwned ? Texts.StoryOwned.Text
            : price.QTY == 0 ? Texts.StoryFree.Text
            : Texts.StoryPrice.Format(Texts.Server(price.ITEM_CODE), price.QTY, Player.GetItemQty(price.ITEM_CODE));
    }

    /// <param name="extras">They come and go with the centre card's name.</param>
    protected SceneObject[] Pieces(
        Wording title,
        TutorialTableData.kTYPE help,
        Wording action,
        params SceneObject[] extras
    ) =>
        [
            Theme.Backdrop(),
            Picture(kBUNDLE.TimeLine, "TimeLine/halo").Scaled(4).At(0, 150),
            Theme.Shade(640, 0.8f).FromBottom(0, 320),
            m_Carousel = Carousel.Create(400, 960, arrowsY: 0).At(0, 150),
            m_RootOfInfo = Group([
                m_LabelOfRoot = Theme.Title("", Design.Content).At(0, -244),
                m_LabelOfNote = Theme.Body("", 600, 88, Palette.Mist).At(0, -324),
                m_Button = Theme.Button(action, OnTouchEnter, width: 400, height: 96).Named("ButtonEnter").At(0, -480),
                .. extras,
            ]),
            m_RootOfEmpty = Theme.EmptyState(Texts.NoStoryRecorded).Hidden(),
            Header(title, help, out m_LabelOfTitle),
        ];

    void OnTouchEnter()
    {
        if (m_CurrentSlot != null)
            OnTouch(m_CurrentSlot);
    }

    void UpdateSelectedObject(TCard card)
    {
        if (m_CurrentSlot != null && IsDragAudible)
            Sfx.Play(kSOUND_EFFECT.CharacterDrag);
        UpdateInfo(m_CurrentSlot = card);
    }
}
