namespace TarnGame;

/// <summary>Fills a label from a text table when it is first shown, which may be long after it was built.</summary>
public sealed class TextInitializer(UILabel m_Label, int m_TextCode, TextInitializer.kTYPE m_Type) : TarnObject
{
    public enum kTYPE
    {
        Local,
        Server,
    }

    public override void DisposeObject() => Remove();

    protected override void OnCreate()
    {
        // A text that the screen has set meanwhile wins.
        if (m_Label.Text == "")
            m_Label.Text = new Wording(m_TextCode, m_Type == kTYPE.Server).Text;
        DisposeObject();
    }
}
