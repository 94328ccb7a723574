namespace Dovecrest;

/// <summary>The game's story flow: what is being played, the choices taken in it, and the hooks of the player.</summary>
public sealed partial class StoryManager : VisualNovelManager<StoryManager>
{
    const string kSTOP_MUSIC = "1";

    readonly List<int> m_ListOfSelectIndex = [];
    readonly List<VNItemData> m_ListOfSelectReward = [];
    StoryTableData? m_CurrentStoryData;
    SubDirectionData? m_CurrentSubStoryDirectionData;
    AfterEndingTableData? m_CurrentAfterEndingData;
    DataManager.kSTORY_STATE m_CurrentStoryState;
    bool m_IsReplay;
    Camera? m_MainCamera;

    /// <summary>The choices taken in the current play, in order.</summary>
    public IReadOnlyList<int> GetSelectIndexs() => m_ListOfSelectIndex;

    /// <summary>The affection that they earned, summed per character.</summary>
    public IReadOnlyList<VNItemData> GetSelectRewards() => m_ListOfSelectReward;

    static GameManager Layers => GameManager.Instance;
    static DataManager Player => DataManager.Instance;
    static TableManager Tables => TableManager.Instance;

    public void Initialization()
    {
        AddBackgroundUI<UIBackground>(Constants.kPREFAB_UI_VN_BACKGROUND);
        AddTalkRoomUI<UITalkRoom>(Constants.kPREFAB_UI_VN_TALK_ROOM);
        AddScriptUI<UIScript>(Constants.kPREFAB_UI_VN_SCRIPT);
        AddSelectUI<UISelect>(Constants.kPREFAB_UI_VN_SELECT);
        AddCharacterUI<UICharacter>(Constants.kPREFAB_UI_VN_CHARACTER);
        AddIllustUI<UIBasedIllust>(Constants.kPREFAB_UI_VN_ILLUST);
        AddScreenUI<UIBasedScreen>(Constants.kPREFAB_UI_VN_SCREEN_EFFECT);
        PoolManager.Instance.Create<UITalkSlot>(Constants.kPREFAB_UI_VN_TALK_SLOT, 5);
        PoolManager.Instance.Create<UITalkOwnSlot>(Constants.kPREFAB_UI_VN_TALK_OWN_SLOT, 5);
        PoolManager.Instance.Create<UISelectFavorEmoji>(Constants.kPREFAB_UI_VN_SELECT_FAVOR_EMOJI, 1);
        m_MainCamera = UtilManager.Instance.FindObject<Camera>(kTAG.MainCamera);
    }

    /// <summary>Null in a sub-story and an after-ending.</summary>
    public StoryTableData? GetCurrentDirectionData() => m_CurrentStoryData;

    public string GetCurrentDirectionFile() => m_CurrentStoryData?.DIRECTION_FILE ?? "";

    public kSTORY_MODE GetStoryMode() => m_StoryMode;

    public static bool CheckMissedStory(StoryTableData row) =>
        !row.IS_PROLOGUE
        && Player.GetStoryState(row)
            is DataManager.kSTORY_STATE.NeedToBuy
                or DataManager.kSTORY_STATE.InvalidTime
                or DataManager.kSTORY_STATE.ClearMissed;

    public kSTORY_MODE GetStoryType() => m_StoryMode;

    public bool IsPlayingRetryStory() => Player.IsClearStory(m_CurrentStoryData);

    public bool IsReplay() => m_IsReplay;

    public bool IsAfterEnding() => m_CurrentAfterEndingData != null;

    public bool IsSubStory() => m_CurrentSubStoryDirectionData != null;

    /// <summary>A chat is finished only by its own button.</summary>
    public override bool IsFinished() => m_StoryMode != kSTORY_MODE.Chat && base.IsFinished();

    /// <summary>At a restart.</summary>
    public override void DisposeObject()
    {
        ForgetPlay();
        base.DisposeObject();
    }

    public void AddSelectIndex(int index, IEnumerable<VNItemData> rewards)
    {
        m_ListOfSelectIndex.Add(index);
        foreach (var reward in rewards)
            m_ListOfSelectReward.FindOrAdd(sum => sum.CODE == reward.CODE, () => new() { CODE = reward.CODE }).VALUE +=
                reward.VALUE;
    }

    protected override void PlaySound(VNSoundData data)
    {
        if (data.BGM == kSTOP_MUSIC)
            SoundManager.Instance.Stop(kAUDIO.BGM);
        else if (data.BGM != "")
            SoundManager.Instance.Play(kAUDIO.BGM, kBUNDLE.BGM, data.BGM);
        if (data.EFFECT != "")
            SoundManager.Instance.Play(kAUDIO.SFX, kBUNDLE.Effect, data.EFFECT);
    }

    protected override void OnChangedStoryMode(VNStoryData.kSTORY_MODE mode)
    {
        if (mode == VNStoryData.kSTORY_MODE.Defailt)
            return;
        // The first line of a chat keeps the title of the whole script.
        var isPart = m_StoryMode != kSTORY_MODE.Chat;
        Present(mode == VNStoryData.kSTORY_MODE.ChatMode ? kSTORY_MODE.Chat : kSTORY_MODE.Script, isPart);
    }

    protected override void OnChangedAuto() => Layers.Notify<UITalkRoom>(UITalkRoom.kNOTIFY.ChangedAuto);

    protected override void OnLastIndex()
    {
        if (m_StoryMode == kSTORY_MODE.Chat)
            Layers.Notify<UITalkRoom>(UITalkRoom.kNOTIFY.FinishStory);
    }

    protected override void OnAddLog(VNScriptData data)
    {
        if (data.TEXT.GetText() is { Length: > 0 } text)
            UIStoryLog.AddLog(data.NAME_CODE, text);
    }

    /// <summary>A touch is not the story's when anything lies over it, or when it is meant for a button.</summary>
    protected override bool OnTouchIgnore() =>
        !Layers.IsTop<UIStoryOption>()
        || Layers.IsActive<UINetworkProgress>()
        || Layers.IsPopup()
        || m_TalkRoom is { IsDragged: true }
        || UtilManager.Instance.GetTouchObject()?.Get<UIButton>() != null;

    protected override void UpdateData(VNStoryData line)
    {
        base.UpdateData(line);
        if (!line.CREDIT)
            return;
        if (m_CurrentStoryData?.STORY_TYPE == kSTORY_TYPE.Destiny)
            Layers.AddLayer<UIVideoCredit>(Constants.kPREFAB_UI_CREDIT_VIDEO);
        else
            Layers.AddLayer<UICredit>(Constants.kPREFAB_UI_CREDIT);
    }

    /// <summary>Clears the screen for a scene or a chat.</summary>
    /// <param name="isPart">A chat within the story, whose title names only those who write in it.</param>
    void Present(kSTORY_MODE mode, bool isPart = false)
    {
        var isChat = mode == kSTORY_MODE.Chat;
        m_StoryMode = mode;
        HideUI();
        m_Background?.Show();
        if (isChat)
        {
            m_Background?.Notify(UIBackground.kNOTIFY.ShowMessengerBG);
            m_TalkRoom?.Show();
        }
        Auto = isChat ? kAUTO.Auto : kAUTO.None;

        Layers.AddLayer<UIStoryOption>(Constants.kPREFAB_UI_VN_STORY_OPTION);
        Layers.GetLayer<UIStoryOption>()?.UpdateParty(isChat ? GetParty(isPart) : "");
    }

    /// <summary>Who writes, in the order in which they first do: in the script, or in the chat that starts here.</summary>
    string GetParty(bool isPart) =>
        string.Join(
            ",",
            (
                isPart
                    ? m_StoryDatas
                        .SkipWhile(line => line.INDEX != m_CurrentIndex)
                        .TakeWhile((line, place) => place == 0 || line.MODE != VNStoryData.kSTORY_MODE.StoryMode)
                    : m_StoryDatas
            )
                .Select(line => line.SCRIPT.NAME_CODE)
                .Except([0, Constants.kPLAYER])
                .Select(VNScriptData.GetName)
        );
}
