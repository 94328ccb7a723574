namespace TarnGame;

/// <summary>One pool to a class. Rows, toasts and popups are taken and given back, never destroyed.</summary>
public sealed class PoolManager : SingletonGameObject<PoolManager>
{
    readonly Dictionary<Type, PoolData> m_DicObject = [];
    SceneObject? m_TransDefault;

    public void Initialization(Enum rootTag) => m_TransDefault = UtilManager.Instance.FindObject(rootTag);

    // A free instance is shown with other pictures when it is taken, so the ones it showed last are not worth keeping.
    protected override void OnCreate() => Node.IsParking = true;

    /// <summary>Does nothing when the pool exists.</summary>
    public void Create<T>(string path, int count)
        where T : TarnObject
    {
        if (!HasKey<T>())
            m_DicObject[typeof(T)] = new PoolData(Node, path, count);
    }

    public void Create<T>(ObjectTemplate prefab, int count)
        where T : TarnObject
    {
        if (!HasKey<T>())
            m_DicObject[typeof(T)] = new PoolData(Node, prefab, count);
    }

    public bool HasKey<T>() => m_DicObject.ContainsKey(typeof(T));

    public T? Pop<T>()
        where T : TarnObject => Pop<T>(m_TransDefault);

    /// <summary>Null when there is no such pool.</summary>
    public T? Pop<T>(SceneObject? parent)
        where T : TarnObject => m_DicObject.GetValueOrDefault(typeof(T))?.Pop<T>(parent);

    /// <summary>Takes an instance, making its pool first when that is missing.</summary>
    public T Take<T>(string path, SceneObject parent)
        where T : TarnObject
    {
        Create<T>(path, 1);
        return Pop<T>(parent)!;
    }

    public void Push<T>(params ReadOnlySpan<TarnObject> objects)
        where T : TarnObject
    {
        foreach (var obj in objects)
            m_DicObject.GetValueOrDefault(typeof(T))?.Push(obj);
    }

    /// <summary>For a base class, which does not know its object's pool by name.</summary>
    public void PushByClass(TarnObject obj) => m_DicObject.GetValueOrDefault(obj.GetType())?.Push(obj);

    public void Clear<T>()
        where T : TarnObject => Clear(typeof(T));

    public void Clear()
    {
        foreach (var type in m_DicObject.Keys.ToArray())
            Clear(type);
    }

    public override void DisposeObject()
    {
        Clear();
        m_TransDefault = null;
        base.DisposeObject();
    }

    void Clear(Type type)
    {
        if (m_DicObject.Remove(type, out var pool))
            pool.Clear();
    }
}
