using static Dovecrest.DataManager;

namespace Dovecrest;

// The ways into a story.
public sealed partial class StoryManager
{
    /// <summary>Where the screen beneath had the camera, while a story borrows it.</summary>
    (Vector2 Position, float Size)? m_CameraBefore;

    /// <param name="state">The row's state as the calling screen knows it: a missed story has no choices.</param>
    public void Enter(StoryTableData row, kSTORY_STATE state) => EnterRow(row, state, isReplay: false);

    public void EnterReplay(StoryTableData row) => EnterRow(row, Player.GetRecordStoryState(row), isReplay: true);

    public void Enter(SubDirectionData row)
    {
        TakeScreen();
        m_CurrentSubStoryDirectionData = row;
        AppEventManager.Instance.SubStory(row.DIRECTION_FILE);
        LoadScripts("Story", row.DIRECTION_FILE, hasChoices: true, row.TYPE);
    }

    public void EnterAfterEnding(AfterEndingTableData row)
    {
        TakeScreen();
        m_CurrentAfterEndingData = row;
        AppEventManager.Instance.AfterEnding(row.DIRECTION_FILE);
        LoadScripts("AfterEnding", row.DIRECTION_FILE, hasChoices: true, StoryTableData.kTYPE.Story);
    }

    void EnterRow(StoryTableData row, kSTORY_STATE state, bool isReplay)
    {
        TakeScreen();
        (m_CurrentStoryData, m_CurrentStoryState, m_IsReplay) = (row, state, isReplay);
        AppEventManager.Instance.Story(row.DIRECTION_FILE);

        var isMissed = !row.IS_PROLOGUE && state is kSTORY_STATE.NeedToBuy or kSTORY_STATE.ClearMissed;
        var folder =
            row.IsGameOver() ? "GameOver"
            : isMissed ? "FreeStory"
            : "Story";
        LoadScripts(folder, row.DIRECTION_FILE, hasChoices: folder == "Story", row.TYPE);
    }

    /// <summary>Forgets the play before, hides every screen, and puts the camera at rest.</summary>
    void TakeScreen()
    {
        LeaveScreen();
        ForgetPlay();
        UIStoryLog.Clear();

        Layers.DestroyPopupLayer();
        Layers.HideAll<TarnLayer>();
        SoundManager.Instance.Stop(kAUDIO.BGM);
        if (m_MainCamera is not { } camera)
            return;
        m_CameraBefore = (camera.Node.Position, camera.Size);
        (camera.Node.Position, camera.Size) = (default, 1);
    }

    /// <summary>What was played, and the choices taken in it.</summary>
    void ForgetPlay()
    {
        (m_CurrentStoryData, m_CurrentSubStoryDirectionData, m_CurrentAfterEndingData) = (null, null, null);
        (m_CurrentStoryState, m_IsReplay) = (kSTORY_STATE.None, false);
        m_ListOfSelectIndex.Clear();
        m_ListOfSelectReward.Clear();
    }

    /// <summary>Clears the stage, and gives the camera back as it was.</summary>
    void LeaveScreen()
    {
        DisposeState();
        HideUI();
        Layers.DestroyLayer<UIStoryOption>();
        if (m_MainCamera is { } camera && m_CameraBefore is { } before)
            (camera.Node.Position, camera.Size) = before;
        m_CameraBefore = null;
    }

    void LoadScripts(string folder, string file, bool hasChoices, StoryTableData.kTYPE type)
    {
        var mode = type == StoryTableData.kTYPE.Messenger ? kSTORY_MODE.Chat : kSTORY_MODE.Script;
        var lines = UtilManager.Instance.ParseToBundleJson<VNStoryData>(kBUNDLE.Scripts, $"Scripts/{folder}/{file}");
        if (lines.Count == 0)
            TarnDebug.LogError($"The script {folder}/{file} is missing.");

        AddSelectData(hasChoices ? Tables.GetSelectJson(file) : "");
        PlayStory(lines, mode);
        Present(mode);
        if (!MoveToNext())
            FinishStory(VNStoryData.kESCAPE.None, mode);
    }
}
