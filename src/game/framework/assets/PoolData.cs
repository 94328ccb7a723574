/*
 * Keeps instances of one template for reuse, so that taking one seldom has to build it. A
 * constructor fills the pool, Pop hands out the oldest free instance or makes one when none is
 * left, and Push hides it and parks it again. Only free instances are listed: one that is in use
 * is unknown here until it is pushed back, and Clear does not reach it.
 */
namespace TarnGame;

/// <summary>The free instances of one template, hidden and parked, first in first out.</summary>
public sealed class PoolData
{
    readonly List<TarnObject> m_ListObject = [];
    readonly ObjectTemplate? m_Prefab;
    readonly string m_PrefabPath = "";
    readonly SceneObject m_CacheTransform;

    public PoolData(SceneObject parking, string prefabPath, int count)
        : this(parking, ResourceManager.Instance.LoadResource<ObjectTemplate>(prefabPath), count) =>
        m_PrefabPath = prefabPath;

    public PoolData(SceneObject parking, ObjectTemplate? prefab, int count)
    {
        (m_CacheTransform, m_Prefab) = (parking, prefab);
        // Without a template the pool is still made, but empty; the exception comes from the first
        // Pop, through CreateInstance.
        for (var i = 0; i < count && prefab != null; i++)
            CreateInstance();
    }

    /// <summary>The instance is still hidden: its user shows it.</summary>
    public T? Pop<T>(SceneObject? parent)
        where T : TarnObject
    {
        if (m_ListObject.Count == 0)
            CreateInstance();
        var instance = m_ListObject[0];
        m_ListObject.RemoveAt(0);
        var node = instance.Node;
        // Position, scale and rotation are reset after the move, so nothing from the last use
        // carries over to the new parent.
        node.SetParent(parent ?? World.Current.Root);
        (node.Position, node.Scale, node.Rotation) = (Vector2.Zero, Vector2.One, 0);
        return instance as T;
    }

    /// <summary>One that is already free is ignored, or it would be handed out twice.</summary>
    public void Push(TarnObject obj)
    {
        if (obj.Node.IsDestroyed || m_ListObject.Contains(obj))
            return;
        m_ListObject.Add(obj);
        obj.Node.SetActive(false);
        obj.Node.SetParent(m_CacheTransform);
    }

    public void Clear()
    {
        // The loop walks a copy, because a change to m_ListObject during disposal would otherwise
        // break the enumeration.
        foreach (var instance in m_ListObject.ToArray())
        {
            instance.DisposeObject();
            instance.Node.Destroy();
        }
        m_ListObject.Clear();
    }

    void CreateInstance()
    {
        // It is created inactive under the parking node, so it is not shown before its user
        // activates it. A missing template and a template without a TarnObject both end in the
        // exception.
        var instance =
            m_Prefab?.Instantiate(m_CacheTransform, active: false).Get<TarnObject>()
            ?? throw new InvalidOperationException($"There is no template for the pool \"{m_PrefabPath}\".");
        (instance as TarnLayer)?.Initialization();
        m_ListObject.Add(instance);
    }
}
