/*
 * Ties one cell to a gem offered by the army level-up window. Init asks the window for the item at
 * its index and fills the picture, name and experience text from the gem table. After that each
 * click goes through OnCheck, which flips the tick and reports it to the window by item key.
 */
namespace CinderMarch.Scripts.UI.LayoutItems;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI.LayoutItem;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User;

/// <summary>A gem that can be ticked to be spent on a unit.</summary>
internal sealed partial class LayoutItemArmyLevelup : BaseLayoutItem
{
    public UiSprite Img = null!;
    public UiLabel Name = null!, Exp = null!;
    public UiWidget Checkbox = null!;

    public new UIWindowArmyLevelup? ParentWin { get; private set; }
    public UserItem? Data { get; private set; }
    public ItemGemInfo? ItemGemData { get; private set; }
    public bool Checked { get; private set; }

    /// <summary>
    /// Falls back to 0 while the cell has no item.
    /// </summary>
    public long ItemKey => Data?.Key ?? 0;

    public override void Init(UIWindow parentWin, Transform parent, int index)
    {
        base.Init(parentWin, parent, index);
        ParentWin = parentWin as UIWindowArmyLevelup;
        Data = ParentWin?.GetData(index);
        ItemGemData = ITEM_GEM.Get(Data?.Id);
        if (ItemGemData is { } gem)
        {
            Img.SetIcon($"icon_{gem.Sprite}");
            Name.Text = ITEM.GetName(gem.Id);
            Name.Color = gem.Color;
            Exp.Text = STRING.GetFormat("text_army_levelup_exp", gem.Exp);
        }
        // A cell can be initialised again for another gem, so the former tick must not carry over.
        // The window is not told of this reset.
        Checked = false;
        UpdateCheckbox();
    }

    public void UpdateCheckbox() => Util.SetActive(Checkbox, Checked);

    public void OnCheck()
    {
        // The flip comes first, so the plate and the window both get the new state: the first
        // click reports true, the second false.
        Checked = !Checked;
        UpdateCheckbox();
        ParentWin?.CheckItem(ItemKey, Checked);
    }
}
