namespace TarnGame;

/// <summary>Keeps an effect drawn just in front of a widget, or just behind it, wherever that widget's depth goes.</summary>
public sealed class RenderQueueController(
    Widget m_Widget,
    Widget m_Renderer,
    RenderQueueController.kTYPE m_Type = RenderQueueController.kTYPE.Front
) : TarnObject
{
    public enum kTYPE
    {
        None,
        Front,
        Back,
    }

    public override void DisposeObject() { }

    protected override void Update() => m_Renderer.Depth = m_Widget.Depth + (m_Type == kTYPE.Front ? 1 : -1);
}
