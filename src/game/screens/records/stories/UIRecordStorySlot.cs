/*
 * Holds one route's row and draws it as a card, locked unless the row is open. UpdateUI must come
 * before GetData or a picture update.
 */
namespace Dovecrest;

public sealed class UIRecordStorySlot : PictureCard
{
    RecordStoryRootTableData m_Data = null!;

    public static SceneObject Template() => Card<UIRecordStorySlot>();

    public RecordStoryRootTableData GetData() => m_Data;

    public void UpdateUI(RecordStoryRootTableData row)
    {
        m_Data = row;
        ShowLock(!row.OPEN);
        Show();
    }

    /// <summary>
    /// A closed route stays unlit even when its card is the lit one.
    /// </summary>
    protected override void UpdatePicture(bool isLit) =>
        SpriteManager.Instance.UpdateRecordStoryRootThumbnail(m_Texture, m_Data, isLit && m_Data.OPEN);
}
