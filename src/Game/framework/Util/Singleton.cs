namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Scene;

/// <summary>A manager that belongs to one scene or game state. It is made on first use and ends with its scene or <see cref="Clear"/>.</summary>
internal abstract class Singleton<T> : Component where T : Singleton<T>
{
#pragma warning disable IDE1006 // names fixed by the game's data layout
    static T? instance;
#pragma warning restore IDE1006

    public static T Inst => instance.IsAlive() ? instance : MakeInstance(null);

    /// <summary>Whether the manager exists; unlike <see cref="Inst"/>, this makes nothing.</summary>
    public static bool IsValid => instance.IsAlive();

    public static Transform? Node => IsValid ? Inst.Transform : null;

    /// <summary>Makes the manager from the resource of that name, which may hold a subclass. A live one is taken instead.</summary>
    public static T Create(string? name = null) => string.IsNullOrEmpty(name) ? Inst : MakeInstance(name);

    public static T Create(Transform parent, string? name)
    {
        T manager = Create(name);
        manager.Transform.SetParent(parent);
        return manager;
    }

    /// <summary>The manager is destroyed at the end of the frame; until then it is still <see cref="Inst"/>.</summary>
    public static void Clear()
    {
        if (IsValid)
            Inst.Object.Destroy();
    }

    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected virtual void OnDestroyed() => instance = null;

    protected sealed override void Awake()
    {
        if (!IsValid)
            MakeInstance(null);
        else if (instance != this)
        {
            Object.Destroy();
            return;
        }

        OnAwake();
    }

    protected sealed override void Start()
    {
        if (instance == this)
            OnStart();
    }

    protected sealed override void OnDestroy() => OnDestroyed();

    static T MakeInstance(string? name)
    {
        instance = Scenes.Find<T>();
        return instance ??= ManagerResource.Load<T>(name ?? typeof(T).Name);
    }
}
