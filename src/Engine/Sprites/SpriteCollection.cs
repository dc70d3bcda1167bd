namespace CinderMarch.Engine.Sprites;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;

/// <summary>Named sprites and clips on shared atlas pages, in one resolution.</summary>
public sealed class SpriteCollection
{
    public const string FullResolution = "2x";
    public const string HalfResolution = "1x";

    static readonly Dictionary<(string Name, string Resolution), SpriteCollection> _loaded = [];

    readonly Dictionary<string, SpriteDefinition> _spritesByName;
    readonly Texture[] _pages;
    readonly int _sparePages;

    SpriteCollection(string name, string folder, SpriteSheetFile file)
    {
        (Name, _sparePages) = (name, file.SparePages);
        _pages = Array.ConvertAll(file.Pages, page => Assets.FindTexture($"{folder}/{Path.GetFileNameWithoutExtension(page)}")
            ?? throw new FileNotFoundException($"A page of the sprite collection {name} is missing", page));
        Sprites = Array.ConvertAll(file.Sprites, sprite => new SpriteDefinition(this, sprite, _pages[sprite.Page]));
        _spritesByName = Sprites.ToDictionary(sprite => sprite.Name);
        Clips = Array.ConvertAll(file.Clips,
            clip => new SpriteClip(clip.Name, Array.ConvertAll(clip.Frames, frame => _spritesByName[frame]), clip.Fps, clip.Wrap));
    }

    /// <summary>The resolution in which collections are loaded from now on.</summary>
    public static string Resolution { get; set; } = FullResolution;

    public string Name { get; }
    public IReadOnlyList<SpriteDefinition> Sprites { get; }
    public IReadOnlyList<SpriteClip> Clips { get; }
    public IReadOnlyList<Texture> Pages => _pages;

    /// <summary>Every collection loaded so far, in every resolution.</summary>
    public static IEnumerable<SpriteCollection> AllLoaded => _loaded.Values;

    /// <summary>Everyone gets the same collection; null when there is none of that name.</summary>
    public static SpriteCollection? Load(string name, string? resolution = null)
    {
        resolution ??= Resolution;
        if (!_loaded.TryGetValue((name, resolution), out SpriteCollection? collection))
        {
            string folder = $"{SpriteSheetFile.Folder}/{name}";
            if (!Assets.Exists($"{folder}/{resolution}.json"))
                return null;

            using FileStream json = File.OpenRead(Assets.FileName($"{folder}/{resolution}.json"));
            _loaded[(name, resolution)] = collection = new SpriteCollection(name, folder, SpriteSheetFile.Read(json));
        }

        foreach (Texture page in collection._pages.AsSpan(..^collection._sparePages))
            page.Prefetch();
        return collection;
    }

    /// <summary>The sprite of a collection; a missing one is a logged error.</summary>
    public static SpriteDefinition? LoadSprite(string collection, string sprite)
    {
        if (Load(collection) is { } found)
            return found.Get(sprite);

        Log.Error("There is no sprite collection {0}", collection);
        return null;
    }

    /// <summary>Null for an unknown name.</summary>
    public SpriteDefinition? Find(string name) => _spritesByName.GetValueOrDefault(name);

    /// <summary>As <see cref="Find"/>, but an unknown name is a logged error.</summary>
    public SpriteDefinition? Get(string name)
    {
        SpriteDefinition? sprite = Find(name);
        if (sprite is null)
            Log.Error("There is no sprite {0} in {1}", name, Name);
        return sprite;
    }

    public SpriteClip? FindClip(string name)
    {
        for (int i = 0; i < Clips.Count; i++)
        {
            if (Clips[i].Name == name)
                return Clips[i];
        }

        return null;
    }

    /// <summary>Frees the pages' memory. Sprites that are still shown bring their page back by themselves.</summary>
    public void Unload()
    {
        foreach (Texture page in _pages)
            page.Evict();
    }

    [ResetsStatics]
    static void ResetStatics()
    {
        _loaded.Clear();
        Resolution = FullResolution;
    }
}
