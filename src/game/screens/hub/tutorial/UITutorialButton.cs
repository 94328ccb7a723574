namespace Dovecrest;

/// <summary>A help button that stands by itself, outside a <see cref="Theme.Header(Wording, Action, Action)"/>.</summary>
public sealed class UITutorialButton(TutorialTableData.kTYPE m_Type) : TarnObject
{
    public static UIButton Create(TutorialTableData.kTYPE type)
    {
        var help = new UITutorialButton(type);
        return Theme.HelpButton(help.OnTouch).With(help);
    }

    public void OnTouch() => UITutorial.Open(m_Type);

    public override void DisposeObject() { }
}
