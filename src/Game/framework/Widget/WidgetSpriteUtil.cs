namespace CinderMarch.framework.Widget;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>Gives the sprite on its object a picture by atlas and name.</summary>
internal sealed class WidgetSpriteUtil : Component
{
    public string AtlasName = "";
    public string SpriteName = "";

    public UiSprite Sprite => field ??= Object.Get<UiSprite>()!;

    public void UpdateSprite() => Sprite.SetSprite(AtlasName, SpriteName);

    protected override void Awake() => UpdateSprite();
}
