namespace TarnGame;

/// <summary>Keeps a scroll view's window as tall as the screen, less the room that the bars around it take.</summary>
public sealed class ScreenTall(UIScrollView m_ScrollView, float m_Bars) : Component, IRefits
{
    public void Refit() =>
        m_ScrollView.Resize(m_ScrollView.Panel.ClipRegion!.Value.Size with { Y = Screen.Height - m_Bars });
}
