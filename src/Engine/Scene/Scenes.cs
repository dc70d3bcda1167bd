namespace CinderMarch.Engine.Scene;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Time;

/// <summary>The current scene and the change to the next, which destroys every object that is not persistent.</summary>
public static class Scenes
{
    static SceneLoad? _pending;

    public static string Current { get; private set; } = "";

    /// <summary>The scene changes before the next frame.</summary>
    public static void Load(string name) => _pending = new SceneLoad(name, Clock.Frame) { AllowActivation = true };

    /// <summary>The scene changes once the load is ready and allowed to.</summary>
    public static SceneLoad LoadInBackground(string name, bool holdActivation) =>
        _pending = new SceneLoad(name, Clock.Frame + 1) { AllowActivation = !holdActivation };

    /// <summary>The first component of that type on an active object.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (Transform root in Transform.Roots)
        {
            if (root.Object.GetInChildren<T>(includeInactive: false) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (Transform root in Transform.Roots)
            root.Object.CollectInChildren(found, includeInactive);
        return found;
    }

    internal static void ChangeIfDue()
    {
        if (_pending is not { IsReady: true, AllowActivation: true } load)
            return;

        _pending = null;
        if (Assets.FindScene(load.Name) is not { } scene)
        {
            Log.Error("There is no scene named {0}", load.Name);
            return;
        }

        DestroyRoots(includePersistent: false);
        Current = load.Name;
        load.IsDone = true;
        try
        {
            scene.Instantiate();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    internal static void DestroyRoots(bool includePersistent)
    {
        // Objects may be made or set loose while others are destroyed, so look again each time.
        while (Transform.Roots.Find(root => includePersistent || !root.Object.Persistent) is { } root)
            root.Object.DestroyNow();
    }

    [ResetsStatics]
    static void ResetStatics() => (_pending, Current) = (null, "");
}
