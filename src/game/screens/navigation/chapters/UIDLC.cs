/*
 * Lists the extra chapters as cards and starts the one that the player opens. A touched route is
 * bought first, after a popup when it costs something, and EnterDLC then picks the way in from its
 * ROUTE_TYPE: a reset and one tutorial story, the crossroads layer, or a queue of stories.
 * PlayNext moves the queue on, both on entry and whenever Show runs, so a return to the screen
 * starts the next story. Leaving the screen drops what is left of the queue.
 */
namespace Dovecrest;

/// <summary>Sells the extra chapters, and plays each in the way of its kind.</summary>
public sealed class UIDLC() : ChapterScreen<UIDLCSlot>(Constants.kPREFAB_UI_DLC_SLOT)
{
    /// <summary>What is left of a chapter whose stories follow one another.</summary>
    Queue<StoryTableData> m_QueueOfStory = [];

    public static SceneObject Template() =>
        Layer<UIDLC>(Depths.Screen2, screen => screen.Pieces(Texts.ChaptersTitle, TutorialTableData.kTYPE.None, ""));

    /// <summary>
    /// An empty queue makes PlayNext do nothing, so the first opening just shows the cards.
    /// </summary>
    public override void Show()
    {
        base.Show();
        PlayNext();
    }

    public override void OnEscapeEvent() => ReturnToPrivateRoom();

    public override void DisposeObject()
    {
        m_QueueOfStory.Clear();
        base.DisposeObject();
        Layers.Notify<UIPrivate>(UIPrivate.kNOTIFY.UpdateNewIcon);
    }

    protected override void OnTouch(UIDLCSlot card)
    {
        // A call that failed to ring leaves the rest of its chapter waiting.
        if (!card.GetData().ROUTE)
            m_QueueOfStory.Clear();
        base.OnTouch(card);
    }

    protected override void UpdateRouteInfo(DLCTableData row) => UpdateOffer(Player.IsPurchasedDLC(row.INDEX), row.PAY);

    protected override void OnTouchRoute(DLCTableData row)
    {
        // A chapter that is owned or costs 0 goes straight on. Otherwise the popup must be
        // confirmed, and the balance is checked at that moment rather than when the popup opens.
        if (Player.IsPurchasedDLC(row.INDEX) || row.PAY.QTY == 0)
            PurchaseAndEnter(row);
        else
            Layers
                .AddLayer<UIDLCPopup>(Constants.kPREFAB_UI_POPUP_DLC)
                ?.UpdateUI(
                    row,
                    () =>
                    {
                        if (Player.HasItemQty(row.PAY.ITEM_CODE, row.PAY.QTY, isToast: true))
                            PurchaseAndEnter(row);
                    }
                );
    }

    static void EnterStory(StoryTableData? story)
    {
        if (story != null)
            StoryManager.Instance.Enter(story, DataManager.kSTORY_STATE.EntryIsPossible);
    }

    static void EnterCrossroads(int index)
    {
        // The list is read when the layer opens, so after a reset it is not the one examined
        // below.
        void Open() =>
            Layers
                .AddLayer<UICrossroads>(Constants.kPREFAB_UI_CROSS_ROAD)
                ?.UpdateUI(UICrossroads.GetPlayableStories(index));

        // The player has branched once a playable story with an IF check is in a state other than
        // InvalidTime. With nothing branched there is nothing to ask.
        var hasBranched = UICrossroads
            .GetPlayableStories(index)
            .Exists(story => story.IF.CHECK && Player.GetStoryState(story) != DataManager.kSTORY_STATE.InvalidTime);
        if (hasBranched)
            PopupManager.Instance.ShowLustraYesNo(
                Texts.AskRestartChapter.Id,
                Texts.RestartChapter.Id,
                Texts.ContinueChapter.Id,
                () => Server.ReqResetDLC(index, Open),
                Open
            );
        else
            Open();
    }

    // No request is sent for a chapter that the player has.
    void PurchaseAndEnter(DLCTableData row) => Server.ReqPurchaseDLC(row, () => EnterDLC(row));

    /// <summary>
    /// Needs m_CurrentSlot to be set. Its info is refreshed first, because the purchase may have
    /// changed the offer.
    /// </summary>
    void EnterDLC(DLCTableData row)
    {
        UpdateInfo(m_CurrentSlot!);
        // With stories A, B and C queued, A is taken out as it starts, so touching the chapter
        // again finds B in front and resumes there without a reset. An empty queue, or one of
        // another chapter, is replaced after a reset.
        if (row.ROUTE_TYPE == DLCTableData.kROUTE_TYPE.Prologue)
            Server.ReqResetDLC(row.INDEX, () => EnterStory(Tables.GetTutorialStoryData(row.INDEX)));
        else if (row.ROUTE_TYPE == DLCTableData.kROUTE_TYPE.Crossroads)
            EnterCrossroads(row.INDEX);
        else if (m_QueueOfStory.TryPeek(out var next) && next.DLC_INDEX == row.INDEX)
            PlayNext();
        else
            Server.ReqResetDLC(
                row.INDEX,
                () =>
                {
                    m_QueueOfStory = new(Tables.GetStoryDatas(kSTORY_TYPE.DLC, kCHARACTER.None, row.INDEX));
                    PlayNext();
                }
            );
        RedDotManager.Instance.CheckPrivate();
    }

    /// <summary>
    /// Takes the story out before starting it, so the next call moves on. A VOICE_CALL of 0 means a
    /// plain story; for any other number the phone opens once the server has answered.
    /// </summary>
    void PlayNext()
    {
        if (!m_QueueOfStory.TryDequeue(out var story))
            return;
        if (story.VOICE_CALL == 0)
            EnterStory(story);
        else
            Server.ReqDLCVoiceCall(
                story.VOICE_CALL,
                () =>
                    UIPhoneCall
                        .Open()
                        ?.UpdateReceiveUI(UIPhoneCall.kTYPE.Voice, Tables.GetVoiceCallData(story.VOICE_CALL)!)
            );
    }
}
