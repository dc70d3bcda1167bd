/*
 * Shows one people's name, emblem and unlock condition on a toggle. Init works out once whether
 * the people is open, so it must be called again for a later unlock to show.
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

/// <summary>The tab of one people, with what it takes to muster them.</summary>
internal sealed partial class UIItemTabArmy : UIButtonToggle
{
    public UiLabel GroupName = null!, UnlockContents = null!;
    public UiSprite Emblem = null!;
    public UiWidget Lock = null!;

    public GroupInfo? Data { get; private set; }

    /// <summary>
    /// None until Init has run.
    /// </summary>
    public eGroupType GroupType => Data?.GroupType ?? eGroupType.None;

    public void Init(GroupInfo data)
    {
        Data = data;
        GroupName.Text = GameUtil.GetGroupName(data.GroupType);
        UnlockContents.Text = data.GroupUnlockType switch
        {
            eGroupUnlockType.Free => STRING.Get("text_unlock_default"),
            eGroupUnlockType.Level => $"LV.{GROUP.GetValue(data, 0)}",
            eGroupUnlockType.ItemSkill => STRING.Get(GROUP.GetValue(data, 0)),
            _ => UnlockContents.Text,
        };

        // One unlocked unit is enough to open the people; a people with no units stays locked.
        bool isOpen = CHAR.GetArmyByGroup(data.GroupType).Exists(unit => GROUP.Unlocked(data, unit.Id));
        Emblem.SetIcon($"emblem_{data.GroupType.ToString().ToLowerInvariant()}");
        Util.SetGrayScale(Emblem, isOpen ? 0 : 1);
        Util.SetActive(Lock, !isOpen);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Util.RepositionAllTable(this, false);
    }
}
