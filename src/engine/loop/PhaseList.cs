using System.Reflection;

namespace TarnGame.Engine;

/// <summary>The per-frame callbacks of <see cref="Component"/>, by their method names.</summary>
enum Phase
{
    FixedUpdate,
    Update,
    Animate,
    LateUpdate,
    Arrange,
}

/// <summary>The components that get one per-frame callback, in the order in which they woke.</summary>
sealed class PhaseList(Phase phase)
{
    readonly Dictionary<Type, bool> m_Overrides = [];
    readonly List<Component> m_Components = [];
    readonly int m_Bit = 1 << (int)phase;

    public void Add(Component component)
    {
        if ((component.Scheduled & m_Bit) != 0 || !Overrides(component.GetType()))
            return;
        component.Scheduled |= m_Bit;
        m_Components.Add(component);
    }

    public void Run()
    {
        // One that wakes meanwhile waits for the next frame, except to be arranged before it is first drawn.
        var due = phase == Phase.Arrange ? int.MaxValue : m_Components.Count;
        for (var i = 0; i < Math.Min(due, m_Components.Count); i++)
            if (m_Components[i].WantsFrames)
                World.Guard((component: m_Components[i], phase), static call => call.component.Run(call.phase));

        var kept = 0;
        for (var i = 0; i < m_Components.Count; i++)
        {
            if (m_Components[i].WantsFrames)
                m_Components[kept++] = m_Components[i];
            else
                m_Components[i].Scheduled &= ~m_Bit;
        }
        m_Components.RemoveRange(kept, m_Components.Count - kept);
    }

    bool Overrides(Type type)
    {
        if (m_Overrides.TryGetValue(type, out var overrides))
            return overrides;
        var method = type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return m_Overrides[type] = method!.DeclaringType != typeof(Component);
    }
}
