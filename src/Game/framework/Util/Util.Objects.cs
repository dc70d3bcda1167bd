namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;

// Making, finding and switching scene objects.
internal static partial class Util
{
    public static Prefab? LoadPrefab(string path) => Assets.FindPrefab(path);

    public static SceneObject? LoadResource(Prefab? template) => template?.Instantiate();

    /// <summary>A new object at its parent's origin. It wakes even when it is then left inactive.</summary>
    public static SceneObject? LoadResource(string path, Transform? parent, bool active)
    {
        if (LoadResource(LoadPrefab(path)) is not { } copy)
            return null;

        copy.Transform.SetParent(parent, keepWorld: false);
        (copy.Transform.LocalPosition, copy.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
        copy.Active = active;
        return copy;
    }

    /// <summary>At the end of the frame.</summary>
    public static void Destroy(SceneObject? go) => go?.Destroy();

    /// <summary>The component's whole object, at the end of the frame.</summary>
    public static void Destroy(Component com) => Destroy(com.Object);

    public static void ClearMemory()
    {
        Assets.UnloadUnused();
        GC.Collect();
    }

    public static Type? GetType(string typeName) => Type.GetType(typeName)
        ?? AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(typeName)).FirstOrDefault(type => type != null);

    public static void SetActive(Component? com, bool value) => SetActive(com?.Object, value);

    public static void SetActive(SceneObject? go, bool value)
    {
        if (go.IsAlive() && go.Active != value)
            go.Active = value;
    }

    /// <summary>Looks the path up only while <paramref name="target"/> is empty.</summary>
    public static Transform? Find(Transform? trans, string path, ref Transform? target) =>
        trans.IsAlive() && !target.IsAlive() ? target = trans.Find(path) : target;

    /// <summary>The first descendant of that name, depth first.</summary>
    public static Transform? FindName(Transform? trans, string name)
    {
        for (int i = 0; i < trans?.ChildCount; i++)
        {
            Transform child = trans.Children[i];
            if ((child.Object.Name == name ? child : FindName(child, name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Looks the component up only while <paramref name="cache"/> is empty; so do the forms below.</summary>
    public static T? GetComponent<T>(SceneObject? owner, ref T? cache) where T : Component =>
        owner.IsAlive() && !cache.IsAlive() ? cache = owner.Get<T>() : cache;

    public static T? GetComponent<T>(Component? owner, ref T? cache) where T : Component => GetComponent(owner?.Object, ref cache);

    public static T? GetComponentInChildren<T>(SceneObject? owner, ref T? cache) where T : Component =>
        owner.IsAlive() && !cache.IsAlive() ? cache = owner.GetInChildren<T>() : cache;

    public static T? GetComponentInChildren<T>(Component? owner, ref T? cache) where T : Component =>
        GetComponentInChildren(owner?.Object, ref cache);

    public static T? GetComponentInParent<T>(Component? owner, ref T? cache) where T : Component =>
        owner.IsAlive() && !cache.IsAlive() ? cache = owner.Object.GetInParent<T>() : cache;

    /// <summary>Runs the routines on <paramref name="owner"/>, each after the one before has ended.</summary>
    public static IEnumerator<Wait> _StartArrayCoroutine(Component owner, params IEnumerator<Wait>[] sequences)
    {
        foreach (IEnumerator<Wait> routine in sequences)
            yield return Wait.For(owner.Run(routine));
    }

    public static void StopCroutine(Component? owner, Sequence? sequence) => owner?.Stop(sequence);

    /// <summary>A place to hook a timer in while profiling; it does nothing in the shipped game.</summary>
    public static void StartStopwatch() { }

    /// <inheritdoc cref="StartStopwatch"/>
    public static void StopStopwatch(string log) { }
}
