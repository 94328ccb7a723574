/*
 * Fills a column with one pooled slot per choice, or skips the buttons when a cleared story
 * already has its answer. In a scene the buttons appear at once. In a chat that is no replay they
 * are built but kept inactive until a ShowSelect notice arrives. A touched slot moves the story on
 * itself, which hides this layer, and then sends Select.
 */
namespace Dovecrest;

/// <summary>The game's choices. A cleared story repeats the one taken; a replay shows it among those passed over.</summary>
public sealed class UISelect : UIBasedSelect
{
    const int kDEFAULT_DEPTH = Depths.StoryChoices;
    const float kCELL_HEIGHT = UISelectSlot.kHEIGHT + 12;

    UIGrid m_Grid = null!;

    public enum kNOTIFY
    {
        Select,
        TouchIgnore,
        ShowSelect,
    }

    protected override string PathOfSelectPrefab => Constants.kPREFAB_UI_VN_SELECT_SLOT;

    static StoryManager Story => StoryManager.Instance;

    static bool IsChat => Story.GetStoryMode() == StoryManager.kSTORY_MODE.Chat;

    public static SceneObject Template() =>
        Layer<UISelect>(
            kDEFAULT_DEPTH,
            select =>
                [
                    Group(Group(select.m_Grid = Column(kCELL_HEIGHT)).As(out var list)).FromBottom(0, 0),
                    AutoClips(new Clip("Rise").Y(list, (0, -32), (0.25f, 0, Ease.Out)).Alpha(list, (0, 0), (0.2f, 1))),
                ]
        );

    public override void UpdateUI(List<VNSelectData> choices)
    {
        // The recorded choice has by now moved the story on and hidden this layer, so no slots may
        // be built after it.
        if (!Story.IsReplay() && Story.IsPlayingRetryStory() && CheckAutoSelect(choices))
            return;

        // Empty outside a replay, which leaves every choice open.
        var taken = Story.IsReplay()
            ? DataManager.Instance.GetRecordStorySelectDatas(Story.GetCurrentDirectionFile())
            : [];
        // With none of them on record, a replay could not go on unless any may be taken.
        var isOnRecord = choices.Exists(choice => taken.Contains(choice.INDEX));
        // In a replay with choices 11 and 12 and only 12 on record, 11 is shown locked and 12 can
        // be touched.
        foreach (var choice in choices)
        {
            var slot = (UISelectSlot)PoolManager.Instance.Pop<UIBasedSelectSlot>(m_Grid.Node)!;
            m_List.Add(slot);
            // The slot is already in the list, so the first one lies at the default depth plus 1
            // and each later one a step higher.
            slot.UpdateUI(choice, kDEFAULT_DEPTH + m_List.Count);
            if (isOnRecord && !taken.Contains(choice.INDEX))
                slot.ShowIgnoreObject();
        }
        // A cell is 88 + 12 = 100 high. One choice raises the column 50 above the text or chat
        // bar, three raise it 250, so it makes room upwards.
        m_Grid.Node.Y =
            (IsChat ? UITalkRoom.kBAR_HEIGHT + 12 : UIScript.kHEIGHT) + (choices.Count - 0.5f) * kCELL_HEIGHT;
        m_Grid.Reposition();

        if (IsChat && !Story.IsReplay())
        {
            GameManager.Instance.Notify<UITalkRoom>(UITalkRoom.kNOTIFY.ShowAnswerButton);
            // Only the node is switched off, because Hide would dispose the slots just built.
            Node.SetActive(false);
        }
        else
            ShowChoices();
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.Select:
                ForceQuitProgress();
                break;
            case kNOTIFY.TouchIgnore:
                // This reaches the touched slot too, so no second tap counts while its affection
                // is shown.
                foreach (var slot in m_List.Cast<UISelectSlot>())
                    slot.SetTouchIgnore(true);
                break;
            case kNOTIFY.ShowSelect:
                ShowChoices();
                break;
        }
    }

    static bool CheckAutoSelect(List<VNSelectData> choices)
    {
        // A story without a result gives an empty list, and the buttons are shown as usual.
        var taken = DataManager.Instance.GetUserStoryResult(Story.GetCurrentDirectionData())?.SELECT ?? [];
        if (choices.Find(choice => taken.Contains(choice.INDEX)) is not { } choice)
            return false;
        Story.MoveToSelect(choice.BUTTON_INDEX);
        return true;
    }

    void ShowChoices()
    {
        // Needed in a chat, where UpdateUI left the node inactive. The room is then told how much
        // height the buttons take: 308 for three.
        Show();
        if (IsChat)
            GameManager.Instance.GetLayer<UITalkRoom>()?.LeaveRoom(m_List.Count * kCELL_HEIGHT + 8);
        else
            // A tap on the text no longer goes on, so its mark must not ask for one.
            GameManager.Instance.Notify<UIScript>(UIScript.kNOTIFY.HideEndMark);
    }
}
