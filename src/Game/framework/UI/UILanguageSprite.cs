namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.User.Facade;

/// <summary>
/// Gives the sprite on its object the picture for the player's language, such as "logo_eng" for the key "logo".
/// </summary>
internal sealed class UILanguageSprite : Component
{
    public string key = "";

    public UiSprite Sprite => field ??= Object.Get<UiSprite>()!;

    public void UpdateSprite()
    {
        Sprite.SpriteName = $"{key}_{Util.GetLanguageFlag(USER.Option.Language)}";
        Sprite.UseNaturalSize();
    }

    protected override void Awake() => UpdateSprite();
}
