namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;

/// <summary>Draws the sprite or texture on its object as a shape of one colour.</summary>
internal sealed class UIOnlyColor : Component
{
    public Color Value = Color.White;

    public UiSprite? Sprite => field ??= Object.Get<UiSprite>();

    public UiTexture? Texture => field ??= Object.Get<UiTexture>();

    public void UpdateOnlyColor()
    {
        if (Sprite != null)
            Util.SetOnlyColor(Sprite, Value);
        if (Texture != null)
            Util.SetOnlyColor(Texture, Value);
    }

    protected override void Awake() => UpdateOnlyColor();
}
