namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.User.Facade;

/// <summary>The sprites that stand for each spawn type on the control panel; none for a type without one.</summary>
internal static class CtrlIcons
{
    public static string? Deploy(eSpawnType type) => type switch
    {
        eSpawnType.Infantry => "icon_infantry",
        eSpawnType.Spearmen => "icon_spearmen",
        eSpawnType.Cavalry => "icon_cavalry",
        eSpawnType.Archers => "icon_archers",
        eSpawnType.Main => "icon_mainchar",
        _ => null,
    };

    public static string? Charge(eSpawnType type) => type switch
    {
        eSpawnType.Infantry => "icon_go_i",
        eSpawnType.Spearmen => "icon_go_s",
        eSpawnType.Cavalry => "icon_go_c",
        eSpawnType.Archers => "icon_go_a",
        _ => null,
    };

    public static string? Skill(eSpawnType type) => type switch
    {
        eSpawnType.Infantry => "icon_skl_i",
        eSpawnType.Spearmen => "icon_skl_s",
        eSpawnType.Cavalry => "icon_skl_c",
        eSpawnType.Archers => "icon_skl_a",
        eSpawnType.Main => "icon_catapult",
        _ => null,
    };

    /// <summary>Shows the icon; without one the sprite keeps its picture.</summary>
    public static void Show(UiSprite sprite, string? icon)
    {
        if (icon is not null)
            sprite.SpriteName = icon;
    }

    /// <summary>Shows a character's head and shoulders.</summary>
    public static void ShowPortrait(UiSprite sprite, string? charId) => Show(sprite, charId switch
    {
        null => null,
        GameCharId.MAIN => ITEM_HELMET.GetBust(USER.GetMainItem(eItemEquipType.Helmet)?.Id, USER.MainChar.GenderType),
        _ => $"bust_{charId}",
    });
}
