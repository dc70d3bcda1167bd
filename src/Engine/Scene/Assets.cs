namespace CinderMarch.Engine.Scene;

using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Platform;

/// <summary>Resources by path: prefabs registered from code, and the baked files of the content folder. A missing one is null.</summary>
public static class Assets
{
    const string ModelSuffix = "@default";

    static readonly Dictionary<string, Prefab> _prefabs = [];
    static readonly Dictionary<string, Prefab> _scenes = [];
    static readonly SortedDictionary<string, Prefab> _poolItems = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Texture> _textures = [];

    /// <summary>How the baked JSON files are written and read.</summary>
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Converters = { new JsonStringEnumConverter() },
    };

    internal static IEnumerable<Prefab> PoolItems => _poolItems.Values;

    /// <summary>Takes in every prefab, pool item and scene that the assembly marks with an attribute.</summary>
    public static void Register(Assembly assembly)
    {
        foreach (MethodInfo method in StaticMethods.Of(assembly))
        {
            foreach (Attribute attribute in method.GetCustomAttributes())
            {
                if (attribute is PrefabAttribute prefab)
                    RegisterPrefab(prefab.Path, method.CreateDelegate<Action<SceneObject>>());
                else if (attribute is PoolItemAttribute item)
                    RegisterPoolItem(item.Name, method.CreateDelegate<Action<SceneObject>>(), item.Preload);
                else if (attribute is SceneAttribute scene)
                    RegisterScene(scene.Name, method.CreateDelegate<Action<SceneObject>>());
            }
        }
    }

    public static void RegisterPrefab(string path, Action<SceneObject> build) =>
        _prefabs[path] = new Prefab(Path.GetFileName(path), build);

    public static void RegisterPoolItem(string name, Action<SceneObject> build, int preload = 0) =>
        _poolItems[name] = new Prefab(name, build) { Preload = preload };

    public static void RegisterScene(string name, Action<SceneObject> build) => _scenes[name] = new Prefab(name, build);

    public static Prefab? FindPrefab(string path) => _prefabs.GetValueOrDefault(path);

    /// <summary>A registered item, or for "name@default" the baked model of that name.</summary>
    public static Prefab? FindPoolItem(string name)
    {
        if (!_poolItems.ContainsKey(name) && name.EndsWith(ModelSuffix, StringComparison.Ordinal)
            && LoadJson<ModelFile>($"Models/{name[..^ModelSuffix.Length]}") is { } file)
            RegisterPoolItem(name, new Model(file).Build);

        return _poolItems.GetValueOrDefault(name);
    }

    /// <summary>The full name of a file in the content folder; <paramref name="path"/> includes the extension.</summary>
    public static string FileName(string path) => Path.Combine(App.Platform.ContentFolder, path);

    public static bool Exists(string path) => File.Exists(FileName(path));

    /// <summary>Reads "path.txt".</summary>
    public static string? LoadText(string path) => Exists(path + ".txt") ? File.ReadAllText(FileName(path + ".txt")) : null;

    /// <summary>Reads "path.json".</summary>
    public static T? LoadJson<T>(string path) where T : class =>
        Exists(path + ".json") ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(FileName(path + ".json")), JsonOptions) : null;

    /// <summary>The texture of "path.png". Everyone gets the same one until it is destroyed.</summary>
    public static Texture? LoadTexture(string path)
    {
        Texture? texture = FindTexture(path);
        texture?.Prefetch();
        return texture;
    }

    /// <summary>Frees the memory of the textures that were read from files and are not on screen; each comes back when drawn.</summary>
    public static void UnloadUnused()
    {
        foreach (Texture texture in _textures.Values)
            texture.EvictIfIdle();
    }

    /// <summary>As <see cref="LoadTexture"/>, but nothing is decoded ahead.</summary>
    internal static Texture? FindTexture(string path)
    {
        if (_textures.TryGetValue(path, out Texture? texture) && texture.IsAlive())
            return texture;

        return Exists(path + ".png") ? _textures[path] = Texture.FromFile(FileName(path + ".png")) : null;
    }

    internal static Prefab? FindScene(string name) => _scenes.GetValueOrDefault(name);

    [ResetsStatics]
    static void ResetStatics()
    {
        _prefabs.Clear();
        _scenes.Clear();
        _poolItems.Clear();
        _textures.Clear();
    }
}
