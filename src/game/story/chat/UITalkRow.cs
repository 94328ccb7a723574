namespace Dovecrest;

/// <summary>A row of the chat room. It hangs down from its position.</summary>
public abstract class UITalkRow : TarnObject
{
    const float kCOLLIDER_ADD_SPACE = 20;

    protected readonly TouchArea m_BoxCollider = Area(Design.Width, 0).Pivoted(Pivots.Top);

    /// <summary>With the gap to the next row.</summary>
    public float Height => m_BoxCollider.Height;

    /// <summary>Half of <see cref="Height"/>.</summary>
    public float GetHeight() => Height / 2;

    /// <summary>Where the middle of the row lies, from its position.</summary>
    public float GetCenterHeight() => m_BoxCollider.Node.Y - GetHeight();

    public void UpdateUI(VNScriptData data)
    {
        Show();
        m_BoxCollider.Height = MathF.Ceiling(Fill(data)) + kCOLLIDER_ADD_SPACE;
    }

    /// <summary>Shows the line, and answers the height that it takes.</summary>
    protected abstract float Fill(VNScriptData data);
}
