/*
 * Shows the army unit handed to Set, which stores its data and then draws through UpdateInfo,
 * UpdateUI and UpdateBtn, each calling the next. Later changes can enter lower in that chain:
 * deploying a unit or enabling the card again refreshes the buttons without redrawing the portrait
 * or name. Lock state and deployment are asked for at each use, but LinkedItemKey is looked up in
 * Set alone and holds until the next Set.
 */
namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.ItemSkills;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>The card of an army unit: what it is, and whether it serves, can serve, or is still locked.</summary>
internal sealed partial class UIItemArmy : UIBaseItem
{
    public UiLabel Title = null!, Level = null!, LockedDesc = null!, Traits = null!;
    public UiSprite CharImg = null!, ArmyClass = null!, ItemStyle = null!;
    public UiButton BtnInfo = null!, BtnDeploy = null!, BtnLevelup = null!;
    public UiWidget LockedLevelup = null!, WidgetDeployed = null!, WidgetLocked = null!, WidgetLockImg = null!;

    /// <summary>Shades the scene of a unit that cannot serve yet.</summary>
    public UiWidget LockVeil = null!;

    public CharInfo? Data { get; private set; }
    public AllyInfo? AllyData { get; private set; }
    public GroupInfo? GroupData { get; private set; }

    /// <summary>The worn item whose skill brings this unit, and whose level it then has.</summary>
    public long LinkedItemKey { get; private set; } = UserItem.NoKey;

    public string? CharId => Data?.Id;
    public eSpawnType SpawnType => Data?.SpawnType ?? eSpawnType.None;
    public eGroupUnlockType GroupUnlockType => GroupData?.GroupUnlockType ?? eGroupUnlockType.None;
    /// <summary>
    /// False without ally data, so such a unit stays locked whatever its group says.
    /// </summary>
    public bool IsUnlockLevel => AllyData is not null && ALLY.IsUnlockLevel(AllyData);
    public bool IsUnlockedGroup => GroupData is not null && GROUP.Unlocked(GroupData, CharId);
    public bool Unlocked => IsUnlockedGroup && IsUnlockLevel;
    public bool Deployed => USER.EquipedSlotChar(CharId);

    /// <summary>0 for a unit that only an item can bring, while none does.</summary>
    public int CharLevel => ComesWithItem ? USER.Inventory.GetItemEquip(LinkedItemKey)?.Level ?? 0 : USER.GetCharLevel(CharId);

    bool ComesWithItem => GroupUnlockType == eGroupUnlockType.ItemSkill;

    public void Set(CharInfo charData, GroupInfo? groupData)
    {
        (Data, AllyData, GroupData) = (charData, ALLY.Get(charData.Id), groupData);
        // Needs GroupData stored first, because both conditions read it. A unit that does not come
        // with an item, or whose group is locked, never asks the manager.
        var forced = ComesWithItem && IsUnlockedGroup ? ItemSkillManager.Inst.GetForceSpawnGroup(SpawnType) : null;
        // Falls back to NoKey so that a card set to another unit does not keep the former one's
        // item.
        LinkedItemKey = forced?.ItemKey ?? UserItem.NoKey;
        UpdateInfo();
        Util.RepositionAllTable(this, false);
    }

    public void UpdateInfo()
    {
        if (Data is null)
            return;

        Title.Text = CHAR.GetName(Data);
        CharImg.SetPortrait($"full_{Data.Id}");
        ArmyClass.SetIcon(GameUtil.GetClassSprite(Data.ArmyClass));
        ItemStyle.SetWeaponStyle(Data.Id);
        Traits.Text = CampUtil.DescribeTraits(Data);

        // Looks at the level condition alone: an item unit that meets it while its group is locked
        // keeps a white tint here, though UpdateBtn still marks it locked.
        bool isUnknown = ComesWithItem && !IsUnlockLevel;
        CharImg.Color = isUnknown ? Color.Black : Color.White;
        Util.SetActive(WidgetLockImg, isUnknown);
        Util.SetActive(BtnInfo, Data.Desc is not null);
        UpdateUI();
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        // Level 0, as for an item unit with no linked item, reads as unknown.
        Level.Text = CharLevel > 0 ? CampUtil.LevelText(CharLevel) : "Lv.??";
        UpdateBtn();
    }

    public void UpdateBtn()
    {
        bool unlocked = Unlocked;
        Util.SetActive(WidgetDeployed, unlocked && Deployed);
        Util.SetActive(BtnDeploy, unlocked && !Deployed);
        // A negative key means no linked item. An unlocked unit thus shows either the level-up
        // button or, when its level comes from an item, the note in the same place.
        Util.SetActive(BtnLevelup, unlocked && LinkedItemKey < 0);
        Util.SetActive(LockedLevelup, unlocked && LinkedItemKey >= 0);
        Util.SetActive(WidgetLocked, !unlocked);
        CampUtil.ShowLocked(CharImg, LockVeil, !unlocked);
        // The button may be visible yet disabled: while an item skill forces a group into this
        // spawn type, the player cannot deploy here.
        BtnDeploy.Enabled = !ItemSkillManager.Inst.HasForceSpawnGroup(SpawnType);
        // A card without group data has type None and gets the plain locked text; types other than
        // None and ItemSkill name the level to reach.
        LockedDesc.Text = GroupUnlockType switch
        {
            eGroupUnlockType.None => STRING.Get("text_locked"),
            eGroupUnlockType.ItemSkill => $"{STRING.Get("text_unlock_condition")}: {ITEM.GetName(AllyData?.UnlockItem)}",
            _ => $"{STRING.Get("text_unlock_condition")}: LV.{ALLY.GetUnlockLevel(CharId)}",
        };
    }

    public void OnInfo()
    {
        if (Data is not null)
            UIWindowItemInfo.Show(STRING.Get(Data.Desc), Data);
    }

    /// <summary>
    /// The slot is written before the refresh, so Deployed already sees the new unit and the button
    /// gives way to the deployed mark.
    /// </summary>
    public void OnDeploy()
    {
        USER.SetSlotChar(CharId);
        USER.SAVE();
        UpdateBtn();
    }

    public void OnLevelup() => UIWindowManager.Find<UIWindowArmyLevelup>()?.Show(USER.FindChar(CharId));

    protected override void OnEnable()
    {
        // The card can be enabled before Set has given it a unit, and then there is nothing to
        // draw.
        if (Data is null)
            return;

        UpdateBtn();
        Util.RepositionAllTable(this, false);
    }
}
