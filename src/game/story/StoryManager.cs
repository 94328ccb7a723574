namespace Dovecrest;

// PENDING
public sealed partial class StoryManager : SingletonGameObject<StoryManager>
{
    readonly List<int> m_ListOfSelectIndex = [];
    readonly List<VNItemData> m_ListOfSelectReward = [];

    /// <summary>The choices taken in the current play, in order.</summary>
    public IReadOnlyList<int> SelectIndexes => m_ListOfSelectIndex;

    /// <summary>The affection that they earned, summed per character.</summary>
    public IReadOnlyList<VNItemData> SelectRewards => m_ListOfSelectReward;

    public void AddSelectIndex(int index, IEnumerable<VNItemData> rewards)
    {
        m_ListOfSelectIndex.Add(index);
        foreach (var reward in rewards)
            m_ListOfSelectReward.FindOrAdd(sum => sum.CODE == reward.CODE, () => new() { CODE = reward.CODE }).VALUE +=
                reward.VALUE;
    }

    public void Initialization() { }

    public void Enter(StoryTableData row, DataManager.kSTORY_STATE state) { }

    public void EnterReplay(StoryTableData row) { }

    public void EnterAfterEnding(AfterEndingTableData row) { }

    public bool IsPlaying() => false;
}
