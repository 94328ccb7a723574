namespace TarnGame;

/// <summary>Stretches a scroll view's window as much as the screen is taller than the design.</summary>
public sealed class ScrollAreaFit : Component, IRefits
{
    readonly UIScrollView m_ScrollView;
    readonly Rect? m_Region;
    readonly Vector2 m_ClipOffset;
    readonly Vector2 m_Position;

    /// <summary>Takes the window as laid out for the design.</summary>
    public ScrollAreaFit(UIScrollView scrollView)
    {
        m_ScrollView = scrollView;
        (m_Region, m_ClipOffset, m_Position) = (
            scrollView.Panel.ClipRegion,
            scrollView.Panel.ClipOffset,
            scrollView.Node.Position
        );
    }

    public void Stretch()
    {
        var (panel, ratio) = (m_ScrollView.Panel, GameManager.Instance.Ratio.Y);
        panel.ClipRegion = m_Region?.Transform(Matrix3x2.CreateScale(1, ratio));
        // Scrolling moves the object one way and the clip the other; the stretch applies to the clip as laid out.
        panel.ClipOffset = m_ClipOffset * ratio - (m_ScrollView.Node.Position - m_Position);
    }

    public void Refit()
    {
        Stretch();
        m_ScrollView.ContentChanged();
    }
}
