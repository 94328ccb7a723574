namespace TarnGame;

/// <summary>A number that a layout pins on an object.</summary>
public sealed class IndexComponent(int m_Index) : Component
{
    public int GetIndex() => m_Index;
}
