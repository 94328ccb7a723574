namespace TarnGame;

/// <summary>The base of every component that the framework manages.</summary>
public abstract class TarnObject : Component
{
    public SceneObject CacheGameObject => Node;

    /// <summary>The same object: in this engine a scene object is its own transform.</summary>
    public SceneObject CacheTransform => Node;

    /// <summary>Releases what the object holds, before it is destroyed or returned to its pool.</summary>
    public abstract void DisposeObject();

    public virtual void Show() => Node.SetActive(true);

    public virtual void Hide() => Node.SetActive(false);
}
