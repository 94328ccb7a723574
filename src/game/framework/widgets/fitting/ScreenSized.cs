namespace TarnGame;

/// <summary>Keeps a widget as large as the screen, or larger by a margin.</summary>
public sealed class ScreenSized(Widget m_Widget, Vector2 m_Margin) : Component, IRefits
{
    public void Refit() => m_Widget.Size = Screen.Size + m_Margin;
}
