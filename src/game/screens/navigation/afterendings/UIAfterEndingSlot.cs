/*
 * Shows one after-ending row as a carousel card, with a thumbnail chosen by the row's open state
 * and the card's light.
 */
namespace Dovecrest;

public sealed class UIAfterEndingSlot : PictureCard
{
    AfterEndingTableData m_Data = null!;

    public static SceneObject Template() => Card<UIAfterEndingSlot>();

    public AfterEndingTableData GetData() => m_Data;

    public void UpdateUI(AfterEndingTableData row)
    {
        // UpdatePicture reads this row, so it is set before the card is shown.
        m_Data = row;
        Show();
    }

    protected override void UpdatePicture(bool isLit) =>
        SpriteManager.Instance.UpdateAfterEndingThumbnail(m_Texture, m_Data.DIRECTION_FILE, m_Data.IsOpen(), isLit);
}
