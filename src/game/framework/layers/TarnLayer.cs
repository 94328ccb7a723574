namespace TarnGame;

/// <summary>One screen or popup. Messages to it are members of its own nested <c>kNOTIFY</c>.</summary>
public abstract class TarnLayer : TarnObject
{
    protected UIPanel? m_Panel;

    /// <summary>Whether the back key reaches this layer.</summary>
    public bool IsEscapeEvent { get; set; }

    /// <summary>Whether this layer can be the top layer.</summary>
    public bool IsTopCheckable { get; set; }

    public int Depth { get; private set; }

    /// <summary>Runs once, right after the layer is created. An override calls the base first.</summary>
    public virtual void Initialization()
    {
        IsEscapeEvent = IsTopCheckable = true;
        UpdateDepth();
    }

    public virtual void OnEscapeEvent() { }

    public virtual void Notify(Enum value) { }

    public virtual bool CheckResult(Enum value) => false;

    public virtual void ReceiveObject(Enum value, TarnObject? obj) { }

    public void UpdateDepth()
    {
        m_Panel = Node.Get<UIPanel>();
        Depth = m_Panel?.SortingDepth ?? Depth;
    }
}
