namespace CinderMarch.framework.Widget;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>Loads the picture of the texture widget on its object, and frees it when the object goes.</summary>
internal sealed class WidgetTextureUtil : Component
{
    public string TextureFile = "";

    public UiTexture Texture => field ??= Object.Get<UiTexture>()!;

    public void UpdateTexture() => Texture.Texture = Assets.LoadTexture(TextureFile);

    protected override void Awake() => UpdateTexture();

    protected override void OnDestroy() => Texture.Texture?.Evict();
}
