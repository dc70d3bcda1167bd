/*
 * Set chooses the spawn type, UpdateData looks up the user's unit in that slot, and UpdateUI
 * paints it. The unit found is kept in UserCharData, so UpdateData must run again when another
 * unit takes the slot; UpdateUI alone would repaint the former one. Recruiting changes the kept
 * unit directly and repaints its count.
 */
namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Sound;
using CinderMarch.framework.UI.Window;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>
/// One of the army's four slots in the camp: who serves in it, the reserve, and the button that recruits one more.
/// </summary>
internal sealed partial class UIItemCampArmy : UIBaseItem
{
    public UiSprite Img = null!, ExpFill = null!, ArmyClass = null!;
    public UiLabel LabelLevel = null!, LabelCount = null!, LabelBS = null!;
    public UiButton BtnAddCount = null!;

    public eSpawnType SpawnType { get; private set; }
    public UserChar? UserCharData { get; private set; }

    public void Set(eSpawnType spawnType)
    {
        SpawnType = spawnType;
        UpdateData();
    }

    public void UpdateData()
    {
        UserCharData = USER.FindChar(USER.GetSlotCharId(SpawnType));
        UpdateUI();
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        // Set before the early return, so that an empty slot also disables recruiting.
        BtnAddCount.Enabled = UserCharData is not null;
        if (UserCharData is not { } unit)
            return;

        UpdateImg(unit);
        UpdateLevel(unit);
        UpdateArmyClass(unit);
        UpdateCount(unit);
        UpdateBtn(unit);
    }

    public void OnAddCount()
    {
        if (UserCharData is not { } unit)
            return;

        // Checked before TryPay, so a full unit shows the notice and costs nothing.
        if (unit.IsMax)
        {
            NOTICE.Show(STRING.Get("text_full_army"));
        }
        else if (CampUtil.TryPay(ALLY.GetSpawnBS(unit.Id)))
        {
            // Reached only when TryPay succeeds; the save comes after the count has risen, so it
            // includes the recruit.
            unit.AddCount(1);
            USER.SAVE(force: true);
            UpdateCount(unit);
            SoundHelper.Inst.PlaySound(eSoundType.UI_deploy);
        }
    }

    /// <summary>
    /// An empty slot, or a unit without data, opens the window on the DF tab.
    /// </summary>
    public void OnClickImg() => UIWindowManager.Show<UIWindowArmy>()?.SetTab(UserCharData?.Data?.GroupType ?? eGroupType.DF);

    void UpdateImg(UserChar unit) => Img.SetPortrait($"bust_{unit.Id}");

    void UpdateLevel(UserChar unit)
    {
        var (gained, needed) = unit.LevelProgress;
        LabelLevel.Text = CampUtil.LevelText(unit.Level);
        // The cast keeps the fraction: 30 gained of 120 needed fills 0.25 of the bar.
        ExpFill.FillAmount = (float)gained / needed;
    }

    void UpdateArmyClass(UserChar unit) => ArmyClass.SetIcon(GameUtil.GetClassSprite(CHAR.GetArmyClass(unit.Id)));

    void UpdateCount(UserChar unit) => LabelCount.Text = $"{unit.Count} / {unit.MaxCount}";

    void UpdateBtn(UserChar unit) => LabelBS.Text = $"{ALLY.GetSpawnBS(unit.Id)}";
}
