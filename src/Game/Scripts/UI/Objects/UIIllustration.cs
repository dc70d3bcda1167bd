namespace CinderMarch;

/// <summary>Shows an illustration, at the quality the player chose, on this object's texture widget, and releases it after.</summary>
public sealed class UIIllustration : Component
{
    public string TextureName = "";

    UiTexture Picture => field ??= Object.Get<UiTexture>()!;

    protected override void Awake() => Picture.Texture = GameUtil.LoadIllustTexture(TextureName);

    protected override void OnDestroy() => Assets.Unload(Picture.Texture);
}
