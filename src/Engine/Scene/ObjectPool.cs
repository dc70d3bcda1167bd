namespace CinderMarch.Engine.Scene;

using CinderMarch.Engine.Time;

/// <summary>Keeps used objects, inactive beneath itself, for the next spawn of the same item.</summary>
public sealed class ObjectPool : Component
{
    const int PreloadsPerFrame = 16;

    readonly Dictionary<Prefab, Transform> _shelves = [];

    public bool IsPreloading { get; private set; }

    /// <summary>An active object of that item under <paramref name="parent"/>, placed by local values; null for an unknown item.</summary>
    public Transform? Spawn(string name, Vector3 position, Quaternion rotation, Vector3 scale, Transform? parent)
    {
        if (Assets.FindPoolItem(name) is not { } item)
            return null;

        Transform shelf = ShelfOf(item);
        Transform spawned = shelf.ChildCount > 0 ? shelf.ChildList[^1] : Make(item);
        spawned.SetParent(parent, keepWorld: false);
        (spawned.LocalPosition, spawned.LocalRotation, spawned.LocalScale) = (position, rotation, scale);
        spawned.Object.Active = true;
        return spawned;
    }

    /// <summary>Takes an object back. One that no pool made is destroyed.</summary>
    public void Despawn(Transform spawned)
    {
        spawned.Object.Active = false;
        if (spawned.Object.PoolItem is { } item)
            spawned.SetParent(ShelfOf(item), keepWorld: false);
        else
            spawned.Object.Destroy();
    }

    /// <summary>Forgets the categories (one for each item) that hold nothing; they come back with the next spawn.</summary>
    public void ClearCategories()
    {
        foreach ((Prefab item, Transform shelf) in _shelves)
        {
            if (shelf.ChildCount > 0)
                continue;

            shelf.Object.DestroyNow();
            _shelves.Remove(item);
        }
    }

    protected override void Awake() => Run(Preload());

    IEnumerator<Wait> Preload()
    {
        IsPreloading = true;
        int made = 0;
        foreach (Prefab item in Assets.PoolItems.ToArray())
        {
            for (int i = 0; i < item.Preload; i++)
            {
                if (made++ % PreloadsPerFrame == 0)
                    yield return Wait.Frame;
                Make(item);
            }
        }

        IsPreloading = false;
    }

    Transform Make(Prefab item)
    {
        SceneObject made = item.Instantiate();
        made.PoolItem = item;
        Despawn(made.Transform);
        return made.Transform;
    }

    Transform ShelfOf(Prefab item) =>
        _shelves.TryGetValue(item, out Transform? shelf) ? shelf : _shelves[item] = Object.AddChild(item.Name).Transform;
}
