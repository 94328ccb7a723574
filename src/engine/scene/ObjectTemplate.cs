namespace TarnGame.Engine;

/// <summary>A recipe for a tree of scene objects.</summary>
public sealed class ObjectTemplate(string name, Func<SceneObject> build) : Asset(name)
{
    /// <summary>Builds the tree under the parent, or at the top of the scene.</summary>
    public SceneObject Instantiate(SceneObject? parent, bool active = true)
    {
        var instance = build();
        instance.Name = Name;
        if (!active)
            instance.SetActive(false);
        instance.SetParent(parent ?? World.Current.Root);
        return instance;
    }
}
