namespace TarnGame.Engine;

/// <summary>A recipe for a tree of scene objects.</summary>
public sealed class ObjectTemplate(string name, Func<SceneObject> build) : Asset(name)
{
    // A tree built before it was needed, and the game area that it was built for: one built for another size would
    // miss the refit that the trees in the scene had.
    SceneObject? m_Ahead;
    World? m_AheadWorld;
    Vector2 m_AheadSize;

    /// <summary>Whether the next instance is built already.</summary>
    public bool IsBuiltAhead => m_Ahead != null;

    /// <summary>Builds the tree under the parent, or at the top of the scene.</summary>
    public SceneObject Instantiate(SceneObject? parent, bool active = true)
    {
        var instance = TakeAhead() ?? build();
        instance.Name = Name;
        if (!active)
            instance.SetActive(false);
        instance.SetParent(parent ?? World.Current.Root);
        return instance;
    }

    /// <summary>
    /// Builds the next instance now, outside the scene, as in a frame that has time to spare: a large screen's widgets
    /// take several milliseconds to make, which the frame that shows it would add to its own.
    /// </summary>
    public void BuildAhead()
    {
        if (m_Ahead != null)
            return;
        m_Ahead = build();
        (m_AheadWorld, m_AheadSize) = (World.Current, World.Current.Stage.Size);
    }

    /// <summary>Destroys the tree built ahead that no instance took.</summary>
    public void DropAhead()
    {
        m_Ahead?.DestroyNow();
        (m_Ahead, m_AheadWorld) = (null, null);
    }

    SceneObject? TakeAhead()
    {
        if (m_Ahead != null && (m_AheadWorld != World.Current || m_AheadSize != World.Current.Stage.Size))
            DropAhead();
        var ahead = m_Ahead;
        (m_Ahead, m_AheadWorld) = (null, null);
        return ahead;
    }
}
