using System.Collections;
using System.Diagnostics.CodeAnalysis;
using TarnGame.UI;

namespace TarnGame.Engine;

/// <summary>A behaviour on a scene object. It gets its callbacks only while it is enabled and its object active.</summary>
public abstract class Component : INode
{
    SceneObject? m_Node;
    bool m_IsCreated;
    bool m_IsRemoved;
    List<Routine>? m_Routines;

    protected Component() => AsWidget = this as Widget;

    /// <summary>This, if it is a widget: the stage walks every component each frame that anything changed, and a cast costs.</summary>
    internal Widget? AsWidget { get; }

    public SceneObject Node =>
        m_Node ?? throw new InvalidOperationException($"{GetType().Name} is on no scene object.");

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Stage.Touch();
            Sync();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsLive { get; private set; }

    /// <summary>A sleeping component gets no per-frame callbacks, so an idle one costs nothing.</summary>
    protected internal bool Sleeping
    {
        get;
        set
        {
            field = value;
            if (WantsFrames)
                World.Current.Schedule(this);
        }
    }

    internal bool WantsFrames => IsLive && !Sleeping;

    /// <summary>One bit for each <see cref="Phase"/> whose list holds this component.</summary>
    internal int Scheduled;

    /// <summary>Lets a layout list components among scene objects.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator SceneObject?(Component? component) => component?.Node;

    /// <summary>
    /// Runs the routine to its first wait. It may yield null (a frame), a <see cref="Wait"/>, a task or another routine,
    /// and ends when the object is hidden or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (!Node.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        m_Routines ??= [];
        m_Routines.RemoveAll(other => other.IsDone);
        m_Routines.Add(routine);
        World.Current.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        m_Routines?.ForEach(routine => routine.Stop());
        m_Routines?.Clear();
    }

    /// <summary>Calls the action after the delay, unless the object is hidden or destroyed first.</summary>
    public Routine Invoke(Action action, float delay)
    {
        return StartRoutine(Delayed());

        IEnumerator Delayed()
        {
            yield return Wait.Seconds(delay);
            action();
        }
    }

    /// <summary>Takes the component off its object for good.</summary>
    public void Remove()
    {
        if (m_IsRemoved)
            return;
        m_IsRemoved = true;
        Sync();
        Stage.Touch();
        Node.Forget(this);
        if (m_IsCreated)
            World.Guard(this, static self => self.OnDestroy());
    }

    /// <summary>Once, the first time the object is active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>The step of clips and tweens, after the routines.</summary>
    protected virtual void Animate() { }

    protected virtual void LateUpdate() { }

    /// <summary>The step of grids and anchors, just before drawing.</summary>
    protected virtual void Arrange() { }

    /// <summary>A child was added, removed, shown or hidden.</summary>
    protected internal virtual void OnChildrenChanged() { }

    internal void Attach(SceneObject node)
    {
        m_Node = node;
        if (node.ActiveInHierarchy)
            Stage.Touch();
        Sync();
    }

    internal void Run(Phase phase)
    {
        switch (phase)
        {
            case Phase.FixedUpdate:
                FixedUpdate();
                break;
            case Phase.Update:
                Update();
                break;
            case Phase.Animate:
                Animate();
                break;
            case Phase.LateUpdate:
                LateUpdate();
                break;
            case Phase.Arrange:
                Arrange();
                break;
        }
    }

    internal void Sync()
    {
        if (!IsPresent)
            StopAllRoutines();
        else if (!m_IsCreated)
        {
            m_IsCreated = true;
            World.Guard(this, static self => self.OnCreate());
        }

        if (IsLive == (IsPresent && Enabled))
            return;
        IsLive = !IsLive;
        if (WantsFrames)
            World.Current.Schedule(this);
        World.Guard(this, IsLive ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    bool IsPresent => !m_IsRemoved && m_Node is { ActiveInHierarchy: true };
}
