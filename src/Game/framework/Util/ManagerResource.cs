namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Scene;

/// <summary>Makes managers from their resources, for both kinds of single instance.</summary>
static class ManagerResource
{
    public static T Load<T>(string name) where T : Component
    {
        string path = $"Prefab/{name}";
        SceneObject? made = Util.LoadResource(Util.LoadPrefab(path));
        if (made?.Get<T>() is not { } manager)
        {
            made?.DestroyNow();
            throw new InvalidOperationException($"The resource {path} is missing or holds no {typeof(T).Name}");
        }

        made.Name = name;
        return manager;
    }
}
