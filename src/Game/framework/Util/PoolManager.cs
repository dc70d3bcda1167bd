namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Scene;
using CinderMarch.framework.UI;

/// <summary>The game's one way to the object pool. A generic spawn takes the item that is named after its class.</summary>
internal sealed class PoolManager : Singleton<PoolManager>
{
    ObjectPool Pool => field ??= Object.Get<ObjectPool>()!;

    public static bool IsLoading() => IsValid && Inst.Pool.IsPreloading;

    public static Transform? Spawn(string name, Transform? parent) => Spawn(name, Quaternion.Identity, Vector3.One, parent);

    public static Transform? Spawn(string name, Quaternion rot, Vector3 scale, Transform? parent) =>
        Inst.Pool.Spawn(name, Vector3.Zero, rot, scale, parent);

    public static T? Spawn<T>(string name, Transform? parent) where T : Component => Spawn(name, parent)?.Object.Get<T>();

    public static T? Spawn<T>(Transform? parent, bool isWorldPos) where T : Component => Spawn<T>(Vector3.Zero, parent, isWorldPos);

    public static T? Spawn<T>(Vector3 pos, Transform? parent, bool isWorldPos) where T : Component =>
        Spawn<T>(pos, Quaternion.Identity, parent, isWorldPos);

    public static T? Spawn<T>(Quaternion rot, Transform? parent, bool isWorldPos) where T : Component =>
        Spawn<T>(Vector3.Zero, rot, parent, isWorldPos);

    public static T? Spawn<T>(Vector3 pos, Quaternion rot, Transform? parent, bool isWorldPos) where T : Component =>
        Spawn<T>(pos, rot, Vector3.One, parent, isWorldPos);

    public static T? Spawn<T>(Vector3 pos, Vector3 scale, Transform? parent, bool isWorldPos) where T : Component =>
        Spawn<T>(pos, Quaternion.Identity, scale, parent, isWorldPos);

    public static T? Spawn<T>(Vector3 pos, Quaternion rot, Vector3 scale, Transform? parent, bool isWorldPos) where T : Component
    {
        if (Spawn(typeof(T).Name, rot, scale, parent) is not { } spawned)
            return null;

        Util.SetPos(spawned, pos, isWorldPos);
        return spawned.Object.Get<T>();
    }

    /// <summary>A copy of a pool item that the pool knows nothing of; its owner destroys it.</summary>
    public static T? SpawnInstantiate<T>(string name) where T : Component => Assets.FindPoolItem(name)?.Instantiate().Get<T>();

    public static void Despawn(Transform t)
    {
        if (t.IsAlive())
            Inst.Pool.Despawn(t);
    }

    /// <summary>Those that wait in the pool.</summary>
    public static List<T> GetAllClones<T>() where T : Component => IsValid ? Inst.Object.GetAllInChildren<T>() : [];

    public static void ClearPool()
    {
        if (!IsValid)
            return;

        foreach (UIString label in GetAllClones<UIString>())
            label.UpdateText();
        Inst.Pool.ClearCategories();
    }
}
