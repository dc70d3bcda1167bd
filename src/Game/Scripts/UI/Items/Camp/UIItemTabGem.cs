/*
 * Shows a gem slot and the gem set in it. Set ties the tab to a slot type and draws it; after
 * that, UpdateGem or Refresh reads USER again for the same slot, so Set must come first.
 */
namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.User.Facade;

/// <summary>The tab of a gem slot, which shows the gem that is set in it.</summary>
internal sealed partial class UIItemTabGem : UIButtonToggle
{
    public UiLabel Title = null!, GemName = null!;
    public UiSprite Icon = null!, GemSprite = null!;
    public UiWidget Empty = null!;

    public eEquipGemType EquipGemType { get; private set; }

    /// <summary>
    /// Passes straight to the toggle's button, which must exist before this is read or set.
    /// </summary>
    public bool IsEnabled
    {
        get => button!.Enabled;
        set => button!.Enabled = value;
    }

    public void Set(eEquipGemType type)
    {
        EquipGemType = type;
        Title.Text = STRING.Get(TextKeys.GemTab(type));
        Icon.SetIcon(GameUtil.GetEquipGemSprite(type));
        UpdateGem();
    }

    public void UpdateGem()
    {
        // An empty slot gives null, which flows through the lookups below as a null id and sprite,
        // then hides the gem and shows the empty note.
        var gem = USER.GetEquipedGemData(EquipGemType);
        GemName.Text = ITEM.GetName(gem?.Id);
        GemName.Color = ITEM_GEM.GetColor(gem?.Id);
        GemSprite.SetIcon(gem?.Sprite);
        Util.SetActive(GemSprite, gem is not null);
        Util.SetActive(Empty, gem is null);
    }

    public void Refresh() => UpdateGem();
}
