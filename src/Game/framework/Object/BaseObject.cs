namespace CinderMarch.framework.Object;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;

/// <summary>The root of everything in the world that comes from the pool and goes back to it.</summary>
public class BaseObject : Component
{
    /// <summary>True from <see cref="Remove"/> until the next <see cref="Init"/>; whoever still holds the object lets go.</summary>
    public bool Removed { get; protected set; }

    public Transform Trans => Transform;

    /// <summary>Resets the object: when it wakes, and again each time it is reused.</summary>
    public virtual void Init()
    {
        Removed = false;
        Trans.LocalRotation = Quaternion.Identity;
    }

    public virtual void Remove()
    {
        Removed = true;
        PoolManager.Despawn(Trans);
    }

    /// <param name="delay">Game seconds.</param>
    public virtual void DelayRemove(float delay) => Run(_DelayRemove(delay));

    public virtual void SetParent(Transform? parent) => Trans.SetParent(parent);

    public virtual void SetPos(Vector3 pos) => Trans.Position = pos with { Z = 0 };

    public virtual void SetLocalPos(Vector3 pos) => Trans.LocalPosition = pos with { Z = 0 };

    /// <param name="rot">Degrees about z.</param>
    public virtual void SetRot(float rot) => Trans.LocalEuler = new Vector3(0, 0, rot);

    public virtual void SetScale(float scale) => Trans.LocalScale = new Vector3(scale);

    public virtual float GetScale() => Trans.LocalScale.Z;

    public virtual void SetFlip(bool flip) { }

    public virtual void SetSorting(int layerID, int order) { }

    public virtual void SetSorting(int order) { }

    protected virtual void OnAwake() => Init();

    protected virtual IEnumerator<Wait> _DelayRemove(float delay)
    {
        yield return Wait.Seconds(delay);
        Remove();
    }

    protected sealed override void Awake() => OnAwake();
}
