/*
 * Shows a barracks section on a toggle, with its title and icon set by SetInfo and the item or
 * unit in use set separately by SetName, so that a change of gear need not rebuild the tab.
 */
namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI;
using CinderMarch.Scripts.UI.Windows.Camp;

/// <summary>A tab of the barracks, which also names what is in use.</summary>
internal sealed partial class UIItemTabBarracks : UIButtonToggle
{
    public UiLabel Title = null!, Name = null!;
    public UiSprite Image = null!;

    public eBarracksType MainBarracksType { get; private set; } = eBarracksType.None;

    public void SetInfo(eBarracksType type, string title)
    {
        MainBarracksType = type;
        Title.Text = title;
        Image.SetIcon(GetImage());
    }

    /// <summary>
    /// A null or empty name shows a dash, so the line is never blank.
    /// </summary>
    public void SetName(string? name) => Name.Text = string.IsNullOrEmpty(name) ? "-" : name;

    /// <summary>
    /// Types without a tab picture, None among them, give null.
    /// </summary>
    public string? GetImage() => MainBarracksType switch
    {
        eBarracksType.ItemWeapon => "icon_weapon",
        eBarracksType.ItemShield => "icon_shield",
        eBarracksType.ItemArmor => "icon_armor",
        eBarracksType.Hero => "icon_hero",
        eBarracksType.Sister => "icon_sister",
        eBarracksType.Catapult => "icon_catapult",
        _ => null,
    };
}
