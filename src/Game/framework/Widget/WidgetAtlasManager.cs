namespace CinderMarch.framework.Widget;

using System.Diagnostics.CodeAnalysis;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.framework.Util;

/// <summary>Loads the interface's atlases in the resolution of the quality option, and finds them by name.</summary>
internal sealed class WidgetAtlasManager : DontDestroy<WidgetAtlasManager>
{
    public readonly List<SpriteCollection> AtlasList = [];

    /// <summary>"2x" or "1x". Counts from the next <see cref="LoadPlatform"/>.</summary>
    public static string CurrentPlatform { get; set; } = SpriteCollection.FullResolution;

    /// <summary>Does not make the manager when it is missing.</summary>
    public static bool TryGetAtlas(string atlasName, [NotNullWhen(true)] out SpriteCollection? atlas)
    {
        atlas = null;
        for (int i = 0; IsValid && atlas == null && i < Inst.AtlasList.Count; i++)
            atlas = Inst.AtlasList[i].Name == atlasName ? Inst.AtlasList[i] : null;
        return atlas != null;
    }

    /// <summary>An atlas that is missing in the chosen resolution stays as it is.</summary>
    public void LoadPlatform()
    {
        Log.Info("Loading the interface atlases at {0}", CurrentPlatform);
        for (int i = 0; i < AtlasList.Count; i++)
        {
            if (SpriteCollection.Load(AtlasList[i].Name, CurrentPlatform) is { } replacement)
                AtlasList[i] = replacement;
            else
                Log.Warning("The atlas {0} could not be loaded at {1}", AtlasList[i].Name, CurrentPlatform);
        }
        Assets.UnloadUnused();
        Log.Info("The interface atlases are loaded");
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        LoadPlatform();
    }

    [ResetsStatics]
    static void ResetStatics() => CurrentPlatform = SpriteCollection.FullResolution;
}
