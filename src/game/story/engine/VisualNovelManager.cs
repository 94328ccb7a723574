namespace TarnGame.VisualNovel;

/// <summary>Plays a script through the scene layers. What is particular to a game comes in through the hooks.</summary>
public abstract partial class VisualNovelManager<T> : SingletonGameObject<T>
    where T : VisualNovelManager<T>, new()
{
    protected List<VNSelectData> m_SelectDatas = [];
    protected List<VNStoryData> m_StoryDatas = [];
    protected int m_CurrentIndex;
    protected kSTORY_MODE m_StoryMode;
    int m_SelectBranch;
    VNStoryData.kESCAPE m_StoryEscape;
    kAUTO m_Auto;
    kSTATE m_State;

    public enum kSTATE
    {
        None,
        Talk,
        Select,

        /// <summary>Within the branch that a choice led to.</summary>
        SelectTalk,
    }

    public enum kSTORY_MODE
    {
        None,
        Chat,
        Script,
    }

    public enum kAUTO
    {
        None,
        Auto,
        Fast2x,
    }

    public kAUTO Auto
    {
        get => m_Auto;
        set
        {
            m_Auto = value;
            OnChangedAuto();
        }
    }

    /// <summary>No further line will be shown: all that is left is to finish.</summary>
    public bool IsAtEnd => m_StoryEscape != VNStoryData.kESCAPE.None || IsPastLastLine;

    bool IsPastLastLine => m_CurrentIndex != 0 && FindLine(m_CurrentIndex) == null;

    bool IsTalking => m_State is kSTATE.Talk or kSTATE.SelectTalk;

    public bool IsPlaying() => m_State != kSTATE.None;

    public virtual bool IsFinished() => FindLine(m_CurrentIndex) == null;

    public virtual VNStoryData.kESCAPE GetEscapeType() => m_StoryEscape;

    public string GetText(int index) => FindLine(index)?.SCRIPT.TEXT.GetText() ?? "";

    public void AddSelectData(Enum bundle, string path) =>
        m_SelectDatas = UtilManager.Instance.ParseToBundleJson<VNSelectData>(bundle, path);

    public void AddSelectData(string? json) => m_SelectDatas = UtilManager.Instance.ParseToJsonData<VNSelectData>(json);

    /// <summary>Shows nothing yet: <see cref="MoveToNext()"/> brings the first line.</summary>
    public void PlayStory(List<VNStoryData> lines, kSTORY_MODE mode)
    {
        (m_StoryDatas, m_StoryMode) = (lines, mode);
        OnPlay();
    }

    /// <summary>False when the story cannot go on. A gap in the numbers ends it for good.</summary>
    public bool MoveToNext() => !IsPastLastLine && MoveToNext(m_CurrentIndex + 1);

    public bool MoveToNext(int index)
    {
        if (m_StoryEscape != VNStoryData.kESCAPE.None)
            return false;

        var line = FindLine(m_CurrentIndex = index);
        if (line != null && m_State == kSTATE.SelectTalk)
            line = FollowBranch(line);
        if (line == null)
            return false;

        OnChangedStoryMode(line.MODE);
        m_StoryEscape = line.ESCAPE;
        UpdateData(line);
        return true;
    }

    public void MoveToSelect(int index)
    {
        // The player may have left while the choice was still being celebrated.
        if (m_State != kSTATE.Select)
            return;
        m_Select?.Hide();
        (m_SelectBranch, m_State) = (0, kSTATE.SelectTalk);
        MoveToNext(index);
    }

    /// <summary>Runs to the next choice, to a layer that will not be cut short, or to the end.</summary>
    public void Skip()
    {
        while (IsTalking)
        {
            ForceQuitProgress();
            if (IsProgress() || !IsTalking)
                return;
            if (MoveToNext())
                continue;
            OnLastIndex();
            return;
        }
    }

    public void DisposeState()
    {
        StopPlay();
        foreach (var layer in LayersToClear)
            layer?.DisposeObject();
    }

    public override void DisposeObject()
    {
        (m_SelectDatas, m_StoryDatas) = ([], []);
        DisposeState();
        m_LayerTypes.ForEach(GameManager.Instance.DestroyLayer);
        base.DisposeObject();
    }

    public abstract void FinishStory(VNStoryData.kESCAPE escape, kSTORY_MODE mode);

    protected abstract void PlaySound(VNSoundData data);

    protected abstract void OnChangedAuto();

    protected abstract void OnChangedStoryMode(VNStoryData.kSTORY_MODE mode);

    protected abstract void OnLastIndex();

    protected virtual void OnPlay() =>
        (m_StoryEscape, m_CurrentIndex, m_SelectBranch, m_State) = (VNStoryData.kESCAPE.None, 0, 0, kSTATE.Talk);

    protected virtual void OnAddLog(VNScriptData data) { }

    protected virtual bool OnTouchIgnore() => false;

    /// <summary>Ends the play but leaves its last picture standing, for a fade to close over.</summary>
    protected void StopPlay()
    {
        (m_Auto, m_State, m_CurrentIndex, m_SelectBranch) = (kAUTO.None, kSTATE.None, 0, 0);
        foreach (var layer in LayersToClear)
            layer?.Halt();
    }

    /// <summary>Where lines share a number, the first of them.</summary>
    VNStoryData? FindLine(int index) => m_StoryDatas.Find(line => line.INDEX == index);

    /// <summary>The line itself while it is in the chosen branch; after that, the first common line.</summary>
    VNStoryData? FollowBranch(VNStoryData next)
    {
        if (m_SelectBranch == 0)
            m_SelectBranch = next.SCRIPT.BRANCH;
        if (m_SelectBranch == next.SCRIPT.BRANCH)
            return next;

        var line = next;
        while (line is { SCRIPT.BRANCH: not 0 })
            line = FindLine(++m_CurrentIndex);
        (m_SelectBranch, m_State) = (0, kSTATE.Talk);
        return line;
    }
}
