namespace CinderMarch.Engine.Scene;

/// <summary>A recipe for a scene object.</summary>
public sealed class Prefab(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>For a pool item: how many the pool makes in advance.</summary>
    public int Preload { get; init; }

    /// <summary>Builds a new object while it is inactive, then wakes it whole.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var root = new SceneObject(name, parent, active: false);
        try
        {
            build(root);
        }
        catch
        {
            root.DestroyNow();
            throw;
        }

        root.Active = true;
        return root;
    }
}
