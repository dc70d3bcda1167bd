namespace CinderMarch.Scripts.UI.Items;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;

/// <summary>The pictures of an illustrated scene, stacked so that each fades in over the last.</summary>
internal sealed partial class UIItemScenarioEpisode : UIBaseItem
{
    static readonly Vector2 _designSize = new(1280, 720);

    /// <summary>Stretches pictures made for 16:9 to the screen's own shape.</summary>
    public bool FullScreen;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    List<UiSprite> Sprites = [];
#pragma warning restore IDE1006

    public void Init()
    {
        Sprites = Object.GetAllInChildren<UiSprite>();
        if (!FullScreen)
            return;

        Util.GetScreenPixel(out int width, out int height);
        foreach (var sprite in Sprites)
        {
            var size = new Vector2(width, height) / _designSize * sprite.Size;
            sprite.SetSize((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        }
    }

    /// <summary>Fades a picture in, then calls back. One that the panel lacks is logged and skipped.</summary>
    public void Play(string name, float duration, Action? callback)
    {
        if (Sprites.Find(sprite => sprite.SpriteName == name) is not { } picture)
        {
            Log.Warning($"{Object.Name} has no picture '{name}'.");
            callback?.Invoke();
            return;
        }

        Util.SetActive(picture, true);
        Util.PlayTweenAlpha(picture, 0, 1, duration, 0, callback);
    }
}
