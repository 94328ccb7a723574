namespace Dovecrest;

/// <summary>A kind of extra chapter, or one chapter in the list of its kind.</summary>
public abstract class ChapterCard : PictureCard
{
    DLCTableData m_Data = null!;
    bool m_IsRoute;

    public DLCTableData GetData() => m_Data;

    public void UpdateUI(DLCTableData data, bool isRoute)
    {
        (m_Data, m_IsRoute) = (data, isRoute);
        Show();
    }

    protected override void UpdatePicture(bool isLit)
    {
        // A kind has one picture, the same at the centre and beside it.
        if (m_IsRoute)
            SpriteManager.Instance.UpdateDLCThumbnail(m_Texture, m_Data.INDEX, isLit);
        else
            SpriteManager.Instance.UpdateDLCTypeThumbnail(m_Texture, m_Data.TYPE);
    }
}
