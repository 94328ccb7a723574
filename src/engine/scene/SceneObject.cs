namespace TarnGame.Engine;

/// <summary>A scene object, or a component standing for the object that carries it.</summary>
public interface INode
{
    SceneObject Node { get; }
}

/// <summary>
/// A node of the scene tree, and its own transform: design pixels, y up. A new object is detached and inert; its
/// components come to life when it hangs, active, under the world's root.
/// </summary>
public sealed partial class SceneObject(string name = "") : INode
{
    readonly List<SceneObject> m_Children = [];
    readonly List<Component> m_Components = [];
    bool m_IsRoot;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => m_Children;
    public IReadOnlyList<Component> Components => m_Components;
    internal List<Component> ComponentList => m_Components;
    internal List<SceneObject> ChildList => m_Children;

    // The stage's notes from its last whole collection: what the parent handed down and how many widgets this placed.
    internal Stage.Scope StageScope;
    internal long StageCollection;
    internal int StageCount;
    internal long StageMoved = -1;

    /// <summary>Its panel, looked up once: the stage asks every object for it every frame in which anything moved.</summary>
    internal TarnGame.UI.UIPanel? Panel { get; private set; }
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Its children are parked: out of use, and given other pictures when taken out. The pixels that they hold are not kept.
    /// </summary>
    public bool IsParking { get; set; }

    SceneObject INode.Node => this;

    internal static SceneObject CreateRoot() => new("Root") { m_IsRoot = true, ActiveInHierarchy = true };

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Parent?.OnChildrenChanged();
        UpdateActivity();
    }

    /// <summary>Moves the object to the end of the parent's children, keeping its local transform.</summary>
    public void SetParent(SceneObject? parent)
    {
        Parent?.m_Children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        parent?.m_Children.Add(this);
        parent?.OnChildrenChanged();
        UpdateActivity();
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        m_Components.Add(component);
        if (component is TarnGame.UI.UIPanel)
            Panel = Get<TarnGame.UI.UIPanel>();
        component.Attach(this);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in m_Components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The nearest T on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every T on this object and below it, hidden ones too, in tree order.</summary>
    public IEnumerable<T> GetInChildren<T>() => Descendants().SelectMany(node => node.m_Components.OfType<T>());

    /// <summary>This object and all below it, in tree order.</summary>
    public IEnumerable<SceneObject> Descendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.m_Children.Count - 1; i >= 0; i--)
                pending.Push(node.m_Children[i]);
        }
    }

    public SceneObject? Find(string name) => Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>Destroys the object at the end of the frame.</summary>
    public void Destroy() => World.Current.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetParent(null);
        foreach (var node in Descendants().ToArray())
        {
            node.IsDestroyed = true;
            foreach (var component in node.m_Components.ToArray())
                component.Remove();
        }
    }

    public override string ToString() => Parent is { m_IsRoot: false } ? $"{Parent}/{Name}" : Name;

    internal void Forget(Component component)
    {
        m_Components.Remove(component);
        if (component is TarnGame.UI.UIPanel)
            Panel = Get<TarnGame.UI.UIPanel>();
    }

    void OnChildrenChanged()
    {
        for (var i = 0; i < m_Components.Count; i++)
            m_Components[i].OnChildrenChanged();
    }

    // The flags of the whole subtree are settled before any callback runs, so a callback sees a consistent tree.
    void UpdateActivity()
    {
        if (ActiveInHierarchy)
            Stage.Touch();
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        List<Component> affected = [];
        Propagate(affected);
        Stage.Touch();
        foreach (var component in affected)
            component.Sync();
    }

    bool ShouldBeActive => ActiveSelf && (m_IsRoot || Parent is { ActiveInHierarchy: true });

    void Propagate(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(m_Components);
        foreach (var child in m_Children)
            child.Propagate(affected);
    }
}
