/*
 * Fills the card of one unit and handles its deploy and level-up clicks. SetInfo looks up the
 * table rows and the player's own record, then runs the Update methods, each of which redraws one
 * area from those fields. Clicks change the USER data, save it, and then redraw the card or its
 * window. What may be done depends on two tests: whether the unit is unlocked, and whether its
 * level is still below the main character's.
 */
namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Sound;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>The barracks card of a hero, a supporter or a siege engine.</summary>
internal sealed partial class UIItemCharInfo : UIBaseItem
{
    const int PricePerLevel = 2;

    public UiButton BtnInfo = null!, BtnDeploy = null!, BtnLevelUp = null!, LockedLevelUp = null!;
    public UiWidget Type1 = null!, Type2 = null!, ArmyClass = null!, ItemStyle = null!, Locked = null!, Deployed = null!;
    public UiLabel LockCondition = null!, Title = null!, Level = null!;
    public UiLabel[] LevelUpBSLabel = [];
    public UiSprite ArmyClassIcon = null!, ItemStyleIcon = null!, CharImg1 = null!, CharImg2 = null!;

    /// <summary>Shades the scene of a unit that cannot serve yet.</summary>
    public UiWidget LockVeil = null!;

    public BarracksData? Data { get; private set; }
    public UserChar? UserData { get; private set; }
    public CharInfo CharData { get; private set; } = null!;
    public AllyInfo? AllyData { get; private set; }

    public string CharId => CharData.Id;
    /// <summary>
    /// A unit without an ally row counts as locked.
    /// </summary>
    public bool Unlocked => AllyData is not null && ALLY.IsUnlockLevel(AllyData);
    /// <summary>
    /// A unit the player has no record of is shown and priced as level 1.
    /// </summary>
    public int CharLevel => UserData?.Level ?? 1;
    public long LevelUpPrice => GetLevelUpPrice(CharLevel);

    bool IsHero => CharData.CharType == eCharType.Hero;
    bool IsSpecial => CharData.CharType is eCharType.Hero or eCharType.Sister or eCharType.Catapult;
    /// <summary>
    /// Strictly below: a unit that has reached the main character's level cannot rise until that
    /// level does.
    /// </summary>
    bool IsBelowMainChar => CharLevel < USER.MainChar.Level;

    /// <summary>
    /// The price grows with the current level, not the one being bought: going from 7 to 8 costs
    /// 14.
    /// </summary>
    public static long GetLevelUpPrice(int level) => PricePerLevel * level;

    public void SetInfo(BarracksData data)
    {
        Data = data;
        // UserData must be set before the other overload runs, because that one draws the level
        // and the price from it.
        UserData = USER.FindChar(data.CharId);
        SetInfo(data.CharId!);
    }

    public void SetInfo(string charId)
    {
        // CharData and AllyData come first, since the Update calls below read them; the tables are
        // repositioned last, once visibility is settled.
        CharData = CHAR.Get(charId)!;
        AllyData = ALLY.Get(charId);
        Util.SetActive(BtnInfo, CharData.Desc is not null);
        UpdateTitle();
        UpdateLevel();
        UpdateWidget();
        UpdateImg();
        UpdateBtn();
        Util.RepositionAllTable(this, false);
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        UpdateBtn();
    }

    public void UpdateTitle() => Title.Text = CHAR.GetName(CharData);

    public void UpdateLevel()
    {
        Level.Text = CampUtil.LevelText(CharLevel);
        LockCondition.Text = $"{STRING.Get("text_unlock_level")}: {ALLY.GetUnlockLevel(CharId)}";
    }

    public void UpdateWidget()
    {
        Util.SetActive(Type1, true);
        Util.SetActive(Type2, false);
        Util.SetActive(ArmyClass, IsHero);
        Util.SetActive(ItemStyle, IsHero);
        if (!IsHero)
            return;

        ArmyClassIcon.SetIcon(GameUtil.GetClassSprite(CharData.ArmyClass));
        ItemStyleIcon.SetWeaponStyle(CharId);
    }

    public void UpdateImg()
    {
        // The portrait's name is built from the id, with a different prefix for heroes than for
        // other units.
        CharImg1.SetPortrait(IsHero ? $"hero_{CharId}" : $"full_{CharId}");
        CampUtil.ShowLocked(CharImg1, LockVeil, !Unlocked);
    }

    public void UpdateBtn()
    {
        bool unlocked = Unlocked;
        bool deployed = USER.EquipedSlotChar(CharId);
        // Only heroes, sisters and catapults get the lock note or the deploy controls; for other
        // units all three stay hidden.
        bool locked = IsSpecial && !unlocked;
        bool canRise = unlocked && IsBelowMainChar;
        Util.SetActive(Locked, locked);
        Util.SetActive(Deployed, IsSpecial && unlocked && deployed);
        Util.SetActive(BtnDeploy, IsSpecial && unlocked && !deployed);
        Util.SetActive(BtnLevelUp, canRise);
        // Shown when the unit is not locked but cannot rise, so it never appears together with
        // BtnLevelUp or the lock note.
        Util.SetActive(LockedLevelUp, !locked && !canRise);
        foreach (var label in LevelUpBSLabel)
            label.Text = $"{LevelUpPrice}";
    }

    public void OnInfo() => UIWindowItemInfo.Show(STRING.Get(CharData.Desc), CharData);

    public void OnDepoly()
    {
        if (!Unlocked)
            return;

        USER.SetSlotChar(CharId);
        USER.SAVE();
        // The window redraws after the slot has changed, so that other cards can drop or gain
        // their deployed mark.
        ParentWin?.UpdateWin();
    }

    public void OnLevelUp()
    {
        if (!Unlocked || UserData is null)
            return;

        // The level limit is tested before TryPay, so a refused click costs nothing.
        if (!IsBelowMainChar)
        {
            NOTICE.Show(STRING.Get("text_low_lv_mainchar"));
        }
        else if (CampUtil.TryPay(LevelUpPrice))
        {
            UserData.AddLevel();
            USER.SAVE(force: true);
            UpdateLevel();
            // The buttons are redrawn because the price and the limit both depend on the level. A
            // unit at 4 under a level 5 main character pays 8; at 5 it has met the limit, and the
            // faded button shows 10.
            UpdateBtn();
            SoundHelper.Inst.PlaySound(eSoundType.UI_lv_up);
        }
    }
}
