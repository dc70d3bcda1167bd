namespace CinderMarch.Scripts.UI;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.framework.Widget;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>The small steps that the camp's screens share.</summary>
internal static class CampUtil
{
    public const string InterfaceAtlas = "UIGame";
    public const string PortraitAtlas = "UIChar";
    public const string ItemAtlas = "UIItem";

    public static string LevelText(int level) => $"Lv.{level}";

    /// <summary>The level that an item counts with. The starting gear grows with the main character.</summary>
    public static int GetItemLevel(ItemInfo item, UserItemEquip? state) =>
        state is { Level: > 0 } && !ITEM.IsDefault(item) ? state.Level : USER.MainChar.Level;

    /// <summary>Whether the purse holds the price. If it does not, the player is told so.</summary>
    public static bool CheckPurse(long price)
    {
        if (USER.EnoughPrice(ePriceType.BS, price))
            return true;

        NOTICE.Show(STRING.Get("text_game_not_enough_bs"));
        return false;
    }

    /// <summary>Takes the price from the purse, or tells the player that it holds too little.</summary>
    public static bool TryPay(long price)
    {
        if (!CheckPurse(price))
            return false;

        USER.AddBS(-price);
        return true;
    }

    public static void SetIcon(this UiSprite sprite, string? name) => sprite.SetSprite(InterfaceAtlas, name, false);

    public static void SetPortrait(this UiSprite sprite, string? name) => sprite.SetSprite(PortraitAtlas, name, false);

    /// <summary>Shows the style of the weapon that a character carries.</summary>
    public static void SetWeaponStyle(this UiSprite sprite, string charId) =>
        sprite.SetIcon(GameUtil.GetItemStyleSprite(ITEM_WEAPON.GetItemStyle(CHAR_ITEM.GetWeapon(charId))));

    /// <summary>The class and the weapon style of a unit in words, to explain the two icons beside them.</summary>
    public static string DescribeTraits(CharInfo unit)
    {
        var style = ITEM_WEAPON.GetItemStyle(CHAR_ITEM.GetWeapon(unit.Id));
        return $"{GameUtil.GetClassName(unit.ArmyClass)}\n{GameUtil.GetItemStyleName(style)}";
    }

    /// <summary>Shows a unit's scene as out of reach at a glance: the figure drained of colour, the scene in shadow.</summary>
    public static void ShowLocked(UiSprite figure, UiWidget veil, bool locked)
    {
        Util.SetGrayScale(figure, locked ? 1 : 0);
        Util.SetActive(veil, locked);
    }

    /// <summary>Shows the empty places that follow the cards of a short list.</summary>
    public static void ShowVacancies(UiWidget[] places, int filled)
    {
        for (int i = 0; i < places.Length; i++)
        {
            Util.SetActive(places[i], i >= filled);
            // Only the first empty place says how they fill, rather than every one repeating it.
            if (places[i].Object.GetInChildren<UiLabel>(includeInactive: true) is { } note)
                Util.SetActive(note, i == filled);
        }
    }

    public static void SetActive(UiWidget[] widgets, bool active)
    {
        foreach (var widget in widgets)
            Util.SetActive(widget, active);
    }
}
