/*
 * Finds components by walking the live component and child lists with a type test, so T may be an
 * interface or base class, and disabled components match too.
 */
namespace CinderMarch.Engine.Scene;
// "In children" always includes the object itself, and goes depth first.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (Component component in _components)
        {
            // A destroyed object keeps its components listed, so the flag must be tested here;
            // among several matches the earliest added wins.
            if (component is T match && !component.Destroyed)
                return match;
        }

        return null;
    }

    /// <summary>
    /// On an active object, a newly added component has already woken when this returns.
    /// </summary>
    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>On this object or the nearest one above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = true) where T : class
    {
        // Nothing below an inactive object is active in the hierarchy, so the whole branch can be
        // skipped.
        if (!includeInactive && !ActiveInHierarchy)
            return null;

        T? found = Get<T>();
        // A match deep under the first child beats one directly on the second.
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
            found = Transform.ChildList[i].Object.GetInChildren<T>(includeInactive);
        return found;
    }

    /// <summary>
    /// The list is a snapshot: components destroyed later stay in it.
    /// </summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = true) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = true) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;

        foreach (Component component in _components)
        {
            if (component is T match && !component.Destroyed)
                found.Add(match);
        }

        foreach (Transform child in Transform.ChildList)
            child.Object.CollectInChildren(found, includeInactive);
    }
}
