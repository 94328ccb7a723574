/*
 * Shows one achievement's progress and lets the player collect its reward. UpdateUI stores the row
 * in m_Data, and the gauge, count and status look up the player's standing by its INDEX, so the
 * row has to be set before they are drawn. OnTouch asks the server to complete the achievement,
 * and the callback redraws the status, opens the reward popup and refreshes the butler's marks.
 * Slots are pooled, and so are the reward slots they hold.
 */
namespace Dovecrest;

/// <summary>One achievement: in progress, ready to collect, or completed.</summary>
public sealed partial class UIAchievementSlot : TarnObject
{
    const int kMAX_GAUGE_WIDTH = 200;
    const int kMIN_GAUGE_WIDTH = 14;

    readonly List<UIAchievementRewardSlot> m_ListOfReward = [];
    UILabel m_LabelOfName = null!;
    UILabel m_LabelOfCount = null!;
    UISprite m_SpriteOfIcon = null!;
    SceneObject m_RootOfProgress = null!;
    UIShape m_SpriteOfProgress = null!;
    UIGrid m_Grid = null!;
    SceneObject m_RootOfClear = null!;
    SceneObject m_RootOfRewardable = null!;
    /// <summary>
    /// A blank row until UpdateUI runs, so that IsRewardable and the drawing methods do not meet
    /// null.
    /// </summary>
    AchievementTableData m_Data = new();

    static DataManager Player => DataManager.Instance;

    /// <summary>
    /// Progress is a share of the target, so 1 or more means reached; once collected, the
    /// achievement no longer counts as rewardable.
    /// </summary>
    public bool IsRewardable() =>
        !Player.HasCompleteAchievement(m_Data.INDEX) && Player.GetAchievementProgress(m_Data.INDEX) >= 1;

    public void UpdateUI(AchievementTableData row)
    {
        m_Data = row;
        m_LabelOfName.Text = row.SCRIPT.GetText();
        SpriteManager.Instance.UpdateAchievementIcon(m_SpriteOfIcon, row.CHARACTER);
        UpdateGauge();
        UpdateCount();
        UpdateStatus();
        Show();
        AddReward(row.REWARD);
    }

    public void AddReward(List<ItemData> rewards) => UIAchievementRewardSlot.Fill(m_Grid, rewards, m_ListOfReward);

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObject(m_ListOfReward);
        PoolManager.Instance.Push<UIAchievementSlot>(this);
    }

    void UpdateGauge()
    {
        var progress = Player.GetAchievementProgress(m_Data.INDEX);
        m_SpriteOfProgress.Enabled = progress > 0;
        // The width is kept between 14 and 200: progress 0.03 gives 6, raised to 14; 0.5 gives
        // 100; 1.4 gives 280, cut to 200.
        m_SpriteOfProgress.Width = Math.Clamp((int)(progress * kMAX_GAUGE_WIDTH), kMIN_GAUGE_WIDTH, kMAX_GAUGE_WIDTH);
    }

    /// <summary>
    /// Capped at the target, so a count of 12 for a target of 10 reads 10/10.
    /// </summary>
    void UpdateCount() =>
        m_LabelOfCount.Text =
            $"{Math.Min(Player.GetAchievementProgressCount(m_Data.INDEX), m_Data.COUNT)}/{m_Data.COUNT}";

    void UpdateStatus()
    {
        var isCompleted = Player.HasCompleteAchievement(m_Data.INDEX);
        m_LabelOfName.Color = m_LabelOfCount.Color = isCompleted ? Color.Hex(0x858585) : Color.White;
        m_RootOfClear.SetActive(isCompleted);
        m_RootOfProgress.SetActive(!isCompleted);
        m_RootOfRewardable.SetActive(IsRewardable());
    }

    void OnTouch()
    {
        Sfx.Button();
        if (!IsRewardable())
            return;
        // Keeps this row for the reply, as the pooled slot may hold another by then.
        var (layers, row) = (GameManager.Instance, m_Data);
        NetworkManager.Instance.ReqCompleteAchievement(
            row,
            () =>
            {
                UpdateStatus();
                layers.AddLayer<UIAchievementReward>(Constants.kPREFAB_UI_ACHIEVEMENT_REWARD)?.UpdateUI((int)row.INDEX);
                layers.Notify<UIHelpButler>(UIHelpButler.kNOTIFY.RefreshMileage);
                RedDotManager.Instance.CheckButler();
                layers.Notify<UIHelpButler>(UIHelpButler.kNOTIFY.UpdateNewIcon);
            }
        );
    }
}
