/*
 * Lets the player pick a route in up to two steps and then opens its days. A touched
 * UITimeLineTypeSlot arrives in ReceiveObject, which keeps it as the selection and enables the
 * choice button; OnTouchSymbol then acts on it. Both steps fill the same list through UpdateList,
 * which also drops the selection, and m_Status tells the back button which step is showing. The
 * days open over the hidden screen, and Show refreshes the cards.
 */
namespace Dovecrest;

/// <summary>The route chooser: first the types of route, then the characters of a type that has none chosen yet.</summary>
public sealed partial class UITimeLine : MenuLayer
{
    const float kFIRST_CELL_Y = 220;
    const float kCELL_HEIGHT = 286;
    const float kHEIGHT_BETWEEN_CELL_AND_BUTTON = 186;
    const float kROOM_UNDER_BUTTON = 128;

    readonly List<UITimeLineTypeSlot> m_ListOfTitleSlot = [];
    UIScrollView m_ScrollView = null!;
    SceneObject m_RootOfChoiceButton = null!;
    UIButton m_Button = null!;
    UILabel m_LabelOfTitle = null!;
    UILabel m_LabelOfHint = null!;
    Animation m_Animation = null!;
    /// <summary>
    /// Null until a card is picked; the choice button is interactable just while this is set.
    /// </summary>
    UITimeLineTypeSlot? m_TimeLineTypeSlot;
    kSTATUS m_Status;

    public enum kSTATUS
    {
        StoryType,
        SelectCharacter,
    }

    public enum kNOTIFY
    {
        SelectStory,
    }

    public override void Initialization()
    {
        base.Initialization();
        InitTimelineStoryType();
        Sfx.Music(kSOUND_BGM.titleinst);
    }

    public override void Show()
    {
        base.Show();
        // Progress and locks may have changed while the days were open. UpdateState goes first,
        // because ShowFocus shades by the lock it works out.
        foreach (var slot in m_ListOfTitleSlot)
        {
            slot.UpdateState();
            slot.ShowFocus(slot == m_TimeLineTypeSlot);
        }
    }

    /// <summary>
    /// Touching the selected card again is ignored, so the animation does not replay.
    /// </summary>
    public override void ReceiveObject(Enum value, TarnObject? obj)
    {
        if (
            value.Parse<kNOTIFY>() != kNOTIFY.SelectStory
            || obj is not UITimeLineTypeSlot slot
            || slot == m_TimeLineTypeSlot
        )
            return;
        m_TimeLineTypeSlot?.ShowFocus(false);
        (m_TimeLineTypeSlot = slot).ShowFocus(true);
        m_Button.IsInteractable = true;
        m_Animation.Play();

        // A long list ends below the screen.
        var revealing = kROOM_UNDER_BUTTON - ListHeight / 2 - m_RootOfChoiceButton.Y;
        // With five cards the button lies at -1110, so a list 1200 high needs an offset of 128 -
        // 600 + 1110 = 638 to bring it 128 above the lower edge. With two cards the result is
        // -220, and an offset of 0 stays as it is.
        if (revealing > m_ScrollView.Offset)
            m_ScrollView.SpringTo(new(0, revealing));
    }

    /// <summary>
    /// Goes back one step: from the characters to the types, and from the types out of the screen.
    /// </summary>
    public override void OnEscapeEvent()
    {
        if (m_Status == kSTATUS.StoryType)
        {
            ReturnToPrivateRoom();
            return;
        }
        Sfx.Play(kSOUND_EFFECT.ExitUI);
        InitTimelineStoryType();
    }

    public override void DisposeObject()
    {
        Layers.DisposeObject(m_ListOfTitleSlot);
        Layers.ShowTopLayer();
    }

    void InitTimelineStoryType()
    {
        (m_Status, m_LabelOfTitle.Text, m_LabelOfHint.Text) = (
            kSTATUS.StoryType,
            Texts.RoutesTitle.Text,
            Texts.RouteHint.Text
        );
        UpdateList(Tables.GetTimelineStoryTypes().Select(type => (type, kCHARACTER.None)));
        m_ScrollView.ResetPosition();
    }

    void InitTimelineRoot(kSTORY_TYPE type)
    {
        m_Status = kSTATUS.SelectCharacter;
        (m_LabelOfTitle.Text, m_LabelOfHint.Text) = (
            Texts.RouteName(type, kCHARACTER.None).Text,
            Texts.CharacterHint.Text
        );
        UpdateList(Tables.GetTimelineRoots(type).Select(character => (type, character)));
        m_ScrollView.ContentChanged();
    }

    /// <summary>
    /// The selection is dropped before the cards are disposed of, since they go back to the pool
    /// and may return as other routes.
    /// </summary>
    void UpdateList(IEnumerable<(kSTORY_TYPE, kCHARACTER)> routes)
    {
        (m_TimeLineTypeSlot, m_Button.IsInteractable) = (null, false);
        Layers.DisposeObject(m_ListOfTitleSlot);
        foreach (var (type, character) in routes)
        {
            var slot = PoolManager.Instance.Take<UITimeLineTypeSlot>(
                Constants.kPREFAB_UI_TIME_LINE_TYPE_SLOT,
                m_ScrollView
            );
            slot.At(0, CellY(m_ListOfTitleSlot.Count)).UpdateUI(type, character);
            m_ListOfTitleSlot.Add(slot);
        }
        // With three cards the button sits at -352 - 186 = -538. An empty list gives CellY(-1) =
        // 506, so the button lands at 320.
        m_RootOfChoiceButton.Y = CellY(m_ListOfTitleSlot.Count - 1) - kHEIGHT_BETWEEN_CELL_AND_BUTTON;
    }

    /// <summary>
    /// Cards run downwards: 220, -66, -352 and so on.
    /// </summary>
    static float CellY(int index) => kFIRST_CELL_Y - kCELL_HEIGHT * index;

    void OnTouchSymbol()
    {
        if (m_TimeLineTypeSlot == null)
            return;
        Sfx.Button();
        // GetCharacter answers the character already chosen on a type card, so such a type skips
        // the character list and goes on to its days.
        var (type, character) = (m_TimeLineTypeSlot.GetDirectionType(), m_TimeLineTypeSlot.GetCharacter());
        // Coincidence is entered without a character, so no choice is sent to the server. The Fate
        // route that matches the constant asks for confirmation while no Fate character is on
        // record.
        if (type == kSTORY_TYPE.Coincidence)
            ShowDays(type, kCHARACTER.None);
        else if (
            type == kSTORY_TYPE.Fate
            && (int)character == Constants.kFATE_SOL_IF_CHARACTER_ID
            && Player.UserData.STORY_FATE.CHARACTER == kCHARACTER.None
        )
            PopupManager.Instance.ShowLustraYesNo(Texts.AskSecondRoute.Text, () => ChooseRoot(type, character));
        else
            ChooseRoot(type, character);
    }

    /// <summary>
    /// The screen changes in the fade's callback, after the server has answered. A type without a
    /// character leads to its character list.
    /// </summary>
    void ChooseRoot(kSTORY_TYPE type, kCHARACTER character) =>
        Server.ReqChooseRoot(
            type,
            character,
            () =>
                DirectionManager.Instance.CallbackFromFade(() =>
                {
                    if (character == kCHARACTER.None)
                        InitTimelineRoot(type);
                    else
                        ShowDays(type, character);
                })
        );

    /// <summary>
    /// The chooser is hidden, not destroyed, so its list, step and selection are still there on
    /// return.
    /// </summary>
    void ShowDays(kSTORY_TYPE type, kCHARACTER character)
    {
        Hide();
        Layers
            .AddLayer<UITimeLineDays>(Constants.kPREFAB_UI_TIME_LINE_DAYS)
            ?.UpdateUI(type, Tables.GetStoryDays(type, character), character);
    }
}
