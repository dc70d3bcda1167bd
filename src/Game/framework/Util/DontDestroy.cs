namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Scene;

/// <summary>A manager that is made on first use and outlives scene loads, until <see cref="Clear"/>.</summary>
public abstract class DontDestroy<T> : Component where T : DontDestroy<T>
{
#pragma warning disable IDE1006 // names fixed by the game's data layout
    static T? instance;
#pragma warning restore IDE1006

    public static T Inst
    {
        get
        {
            if (instance.IsAlive())
                return instance;

            instance = Scenes.Find<T>() ?? ManagerResource.Load<T>(typeof(T).Name);
            instance.Object.Persistent = true;
            return instance;
        }
    }

    /// <summary>Whether the manager is registered; unlike <see cref="Inst"/>, this makes nothing.</summary>
    public static bool IsValid => instance.IsAlive();

    public static Transform? Node => IsValid ? Inst.Transform : null;

    public static T Create() => Inst;

    /// <summary>Destroys the manager at once.</summary>
    public static void Clear()
    {
        if (IsValid)
            Inst.Object.DestroyNow();
    }

    /// <summary>Runs before the new manager is registered; <see cref="Inst"/> already finds it.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected override void Awake()
    {
        if (IsValid && instance != this)
            Object.Destroy();
        else
            OnAwake();
    }

    protected sealed override void Start()
    {
        if (instance == this)
            OnStart();
    }

    protected override void OnDestroy() => instance = null;
}
