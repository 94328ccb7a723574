namespace Dovecrest;

// The column of bubbles. A row never moves once placed, and only those near the window are shown, so a long chat costs
// no more than a short one.
public sealed partial class UITalkRoom
{
    const float kGLIDE_STRENGTH = 14;

    readonly List<UITalkRow> m_List = [];
    UIScrollView m_ScrollView = null!;

    /// <summary>As tall as all the rows, shown or not: this is what the scroll view measures.</summary>
    TouchArea m_Extent = null!;
    float m_ShownOffset;

    float RowsHeight => m_List is [.., var last] ? last.Height - last.Node.Y : 0;

    /// <summary>Glides to the newest bubble, and keeps that much free under it.</summary>
    public void LeaveRoom(float height)
    {
        var before = m_ScrollView.Offset;
        m_Extent.Height = RowsHeight + height;
        m_ScrollView.ResetPosition();
        var rest = m_ScrollView.Node.Position;
        m_ScrollView.MoveRelative(new(0, Math.Max(before - rest.Y, -Screen.Height / 2)));
        m_ScrollView.SpringTo(rest, kGLIDE_STRENGTH);
        ShowNearRows();
    }

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObject(m_List);
        m_Extent.Height = 0;
        base.DisposeObject();
    }

    protected override void Arrange()
    {
        if (m_ScrollView.Offset != m_ShownOffset)
            ShowNearRows();
    }

    void AddRow(VNScriptData data)
    {
        var (pools, parent) = (PoolManager.Instance, m_ScrollView.Node);
        UITalkRow row = data.NAME_CODE switch
        {
            0 or Constants.kPLAYER => pools.Pop<UITalkOwnSlot>(parent)!,
            Constants.kCHAT_NOTI => pools.Pop<UITalkNotiSlot>(parent)!,
            _ => pools.Pop<UITalkSlot>(parent)!,
        };
        row.Node.Y = -RowsHeight;
        row.UpdateUI(data);
        m_List.Add(row);
        LeaveRoom(0);
    }

    void ShowNearRows()
    {
        m_ShownOffset = m_ScrollView.Offset;
        var near = m_ScrollView.Panel.ClipRect!.Value.Grow(Screen.Height / 2);
        foreach (var row in m_List)
            row.Node.SetActive(row.Node.Y > near.Min.Y && row.Node.Y - row.Height < near.Max.Y);
    }
}
