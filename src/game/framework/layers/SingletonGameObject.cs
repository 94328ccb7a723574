namespace TarnGame;

/// <summary>A manager on a scene object of its own, from its first use until it is disposed.</summary>
public abstract class SingletonGameObject<T> : TarnObject
    where T : SingletonGameObject<T>, new()
{
    static T? m_Instance;

    public static T Instance => m_Instance ?? Create();

    public override void DisposeObject()
    {
        m_Instance = null;
        Node.DestroyNow();
    }

    static T Create()
    {
        var root = World.Current.Root;
        if (root.GetInChildren<T>().FirstOrDefault(found => found.Node.ActiveInHierarchy) is { } present)
            return m_Instance = present;

        // Stored before it joins the scene, since its creation step may ask for the instance.
        var created = m_Instance = new SceneObject(typeof(T).FullName!).Add<T>();
        created.Node.SetParent(root);
        return created;
    }
}
