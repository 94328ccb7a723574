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
        // A kind has no dim picture of its own.
        m_Texture.Color = isLit || m_IsRoute ? Color.White : Color.Hex(0x7C789A);
        if (m_IsRoute)
            SpriteManager.Instance.UpdateDLCThumbnail(m_Texture, m_Data.INDEX, isLit);
        else
            SpriteManager.Instance.UpdateDLCTypeThumbnail(m_Texture, m_Data.TYPE);
    }
}
