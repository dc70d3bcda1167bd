namespace CinderMarch.Engine.Scene;

using CinderMarch.Engine.Graphics;

/// <summary>A named node of the scene: a <see cref="Engine.Scene.Transform"/> and the components on it.</summary>
public sealed partial class SceneObject : Destructible
{
    static readonly List<SceneObject> _doomed = [];

    readonly List<Component> _components = [];
    bool _active;
    bool _dying;

    /// <summary>A new object at its parent's origin, on its parent's layer.</summary>
    public SceneObject(string name, Transform? parent = null, bool active = true)
    {
        Name = name;
        Layer = parent?.Object.Layer ?? Layers.Default;
        Transform = new Transform(this, parent);
        this._active = active;
        ActiveInHierarchy = ShouldBeActive;
        LiveCount++;
    }

    /// <summary>How many objects exist; for finding leaks.</summary>
    public static int LiveCount { get; private set; }

    public string Name { get; set; }
    public Transform Transform { get; }

    /// <summary>One of <see cref="Layers"/>: decides which cameras and rays see the object.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>A persistent object without a parent survives scene loads, with all beneath it.</summary>
    public bool Persistent { get; set; }

    /// <summary>The object's own flag; see <see cref="ActiveInHierarchy"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActive();
        }
    }

    public bool ActiveInHierarchy { get; private set; }
    public IReadOnlyList<Component> Components => _components;

    internal SortingGroup? Group { get; set; }
    internal List<Renderer>? RunningRenderers { get; set; }
    internal Prefab? PoolItem { get; set; }

    bool ShouldBeActive => _active && !_dying && (Transform.Parent?.Object.ActiveInHierarchy ?? true);

    public SceneObject AddChild(string name, bool active = true) => new(name, Transform, active);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active object the component wakes during this call, so set it up first.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Destroys one component at once.</summary>
    public void Remove(Component component)
    {
        component.Enabled = false;
        component.StopAll();
        component.Notify(Hook.OnDestroy);
        component.Destroyed = true;
        _components.Remove(component);
    }

    /// <summary>Moves the object and all beneath it to a layer.</summary>
    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (Transform child in Transform.ChildList)
            child.Object.SetLayerDeep(layer);
    }

    /// <summary>Destroys the object and all beneath it at the end of the frame.</summary>
    public void Destroy() => _doomed.Add(this);

    public void DestroyNow()
    {
        if (_dying)
            return;

        _dying = true;
        RefreshActive();
        Release();
    }

    internal static void DestroyDoomed()
    {
        for (int i = 0; i < _doomed.Count; i++)
            _doomed[i].DestroyNow();
        _doomed.Clear();
    }

    internal void RefreshActive()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        // All flags change before any hook runs, so that a waking parent finds its children active.
        SpreadActiveFlag();
        RefreshComponents();
    }

    internal void NotifyParentChanged()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].OnParentChanged();
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.ChildList[i].Object.NotifyParentChanged();
    }

    void SpreadActiveFlag()
    {
        ActiveInHierarchy = ShouldBeActive;
        foreach (Transform child in Transform.ChildList)
            child.Object.SpreadActiveFlag();
    }

    void RefreshComponents()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].Refresh();

        List<Transform> children = Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            Transform child = children[i];
            child.Object.RefreshComponents();

            // A hook may have taken children away; going over the rest again is harmless.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    void Release()
    {
        _dying = true;
        for (int i = 0; i < _components.Count; i++)
            _components[i].Notify(Hook.OnDestroy);

        while (Transform.ChildCount > 0)
        {
            SceneObject child = Transform.ChildList[0].Object;
            if (child._dying)
                child.Transform.Detach();
            else
                child.Release();
        }

        foreach (Component component in _components)
            component.Destroyed = true;
        Transform.Detach();
        Transform.Destroyed = Destroyed = true;
        LiveCount--;
    }

    [ResetsStatics]
    static void ResetStatics() => _doomed.Clear();
}
