/*
 * Draws one reward item as an icon with its quantity, for both the achievement list and the reward
 * popup. Fill takes slots from the pool and DisposeObject pushes them back, so the caller's list
 * has to keep them until then.
 */
namespace Dovecrest;

public sealed class UIAchievementRewardSlot : TarnObject
{
    UISprite m_Sprite = null!;
    UILabel m_Label = null!;

    public static SceneObject Template() =>
        Item<UIAchievementRewardSlot>(slot =>
            [
                slot.m_Sprite = Sprite(64, 64).At(0, 16),
                slot.m_Label = Theme.Caption("", 68, color: Palette.Paper).Strong().At(0, -36),
            ]
        );

    /// <summary>Puts a slot for each item into the grid, and notes it in the list.</summary>
    public static void Fill(UIGrid grid, List<ItemData> items, List<UIAchievementRewardSlot> slots)
    {
        // Adds to what the list and grid already hold; a caller that wants to replace the items
        // has to dispose of the old slots first.
        foreach (var item in items)
        {
            slots.Add(
                PoolManager.Instance.Take<UIAchievementRewardSlot>(Constants.kPREFAB_UI_ACHIEVEMENT_REWARD_SLOT, grid)
            );
            slots[^1].UpdateUI(item);
        }
        grid.Reposition();
    }

    public void UpdateUI(ItemData item)
    {
        SpriteManager.Instance.UpdateAchievementReward(m_Sprite, item.ITEM_CODE);
        m_Label.Text = $"{item.QTY}";
        Show();
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIAchievementRewardSlot>(this);
}
