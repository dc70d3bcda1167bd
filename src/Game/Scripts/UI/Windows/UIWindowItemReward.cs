/*
 * Plays a reveal for an item that is already owned, so closing the window grants nothing. Show
 * starts _PlayLoop, which runs _LoopItem beside it to change the candidate, waits, and then
 * flashes. At the height of the flash ShowResultItem replaces the last candidate with the real
 * item, lifts it and brings in the take button. The field _candidates is set for as long as the
 * roll is unfinished, and OnEnabled uses it to begin an interrupted roll again.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Sound;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.framework.Widget;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.User.Facade;

/// <summary>Rolls through what a boss might have dropped, and settles on the item that is already in the inventory.</summary>
internal sealed partial class UIWindowItemReward : UIWindow
{
    const float FadeInTime = 0.3f;
    const float RollTime = 2;
    /// <summary>
    /// With a roll of 2 seconds this gives about 20 candidates, and a few more while the flash
    /// rises.
    /// </summary>
    const float CandidateTime = 0.1f;
    const float FlashInTime = 0.3f;
    const float FlashOutTime = 0.5f;
    const float LiftTime = 1;
    const float ResultFadeTime = 0.5f;
    const float FadeOutTime = 0.2f;

    /// <summary>
    /// How far ItemArea rises at the end, making room for the text and button below.
    /// </summary>
    static readonly Vector3 _lifted = new(0, 80, 0);

#pragma warning disable IDE1006 // names fixed by the game's data layout
    /// <summary>By grade.</summary>
    static readonly string[] GradeIconNames = ["UI_Icon_Grade1", "UI_Icon_Grade2", "UI_Icon_Grade3"];
#pragma warning restore IDE1006

    public UiWidget Main = null!;
    public UiWidget ItemArea = null!;
    public UiWidget ResultArea = null!;
    public UiSprite Grow = null!;
    public UiSprite Item = null!;
    public UiSprite FrameDeactive = null!;
    public UiSprite FrameActive = null!;
    public UiTable ItemInfoTable = null!;
    public UiLabel ItemName = null!;
    public UiLabel GradeName = null!;
    public UiLabel Desc = null!;
    public UiSprite GradeIcon = null!;
    public UiButton BtnGet = null!;
    public SpriteAnimator ResultEffect = null!;
    public UiSprite FadeEffect = null!;

    /// <summary>What the window is still rolling through; null once it has settled.</summary>
    string[]? _candidates;

    /// <summary>
    /// Key of the item in the inventory; ShowResultItem looks up both the item and its equipment
    /// record by it.
    /// </summary>
    public long ResultItemKey { get; private set; }

    public static Color GetGradeColor(eItemGrade grade) => grade switch
    {
        eItemGrade.Common => Color.Hex(0x9D795E),
        eItemGrade.Rare => Color.Hex(0xC3C3C3),
        eItemGrade.Legendary => Color.Hex(0xECB55B),
        _ => Color.White,
    };

    public void Show(string[] itemIds, long itemKey)
    {
        ShowFrame(settled: false);
        Util.SetActive(ResultArea, false);
        BtnGet.Enabled = true;
        ResultItemKey = itemKey;
        // Gives the frame a first candidate before the window appears; the grade is random, as it
        // is throughout the roll.
        SetItem(ITEM.Get(Util.Rand(itemIds)), eItemGrade.None);
        // Undoes the lift that an earlier reveal left behind.
        ItemArea.Transform.LocalPosition = Vector3.Zero;
        Show();

        // Set after Show, so that on a first showing OnEnabled finds no roll to restart. StopAll
        // then clears what may be running, which leaves one _PlayLoop.
        _candidates = itemIds;
        StopAll();
        Run(_PlayLoop(itemIds));
        Util.PlayTweenAlpha(Main, 0, 1, FadeInTime);
    }

    /// <param name="fixedGrade"><see cref="eItemGrade.None"/> picks one at random.</param>
    public void SetItem(ItemInfo? data, eItemGrade fixedGrade)
    {
        if (data == null)
            return;

        // The grade indexes GradeIconNames below, so the random pick is bounded by its length, and
        // a fixed grade must lie within it too.
        var grade = fixedGrade == eItemGrade.None ? (eItemGrade)Rng.Range(0, GradeIconNames.Length) : fixedGrade;
        Item.SetSprite("UIItem", data.Img);
        ItemName.Text = ITEM.GetName(data);
        GradeIcon.SetSprite(Theme.Atlas, GradeIconNames[(int)grade]);
        FrameActive.SetSprite(Theme.Atlas, Theme.FrameSprite(grade));
        (GradeName.Text, GradeName.Color) = (GameUtil.GetItemGradeName(grade), GetGradeColor(grade));
        // The grade's name varies in width, so the row is laid out again after each change.
        ItemInfoTable.Reposition();
    }

    public void SetDesc(string itemName, eItemGrade grade) =>
        Desc.Text =
            $"{Markup.Colored(itemName, GetGradeColor(grade))}, {STRING.GetFormat("text_item_reward_desc", GameUtil.GetItemGradeName(grade))}";

    public void ShowResultItem()
    {
        // Cleared first: from here on, enabling the window again must not start another roll.
        _candidates = null;
        ShowFrame(settled: true);
        // If the key finds no item the texts stay as they are, but the lift still runs and brings
        // the button, so the player can leave.
        if (USER.Inventory.GetItem(ResultItemKey)?.Data is { } data)
        {
            // A relic has no equipment record, and so no grade of its own.
            var grade = USER.Inventory.GetItemEquip(ResultItemKey) is { Grade: not eItemGrade.None } equip
                ? equip.Grade : eItemGrade.Common;
            SetItem(data, grade);
            SetDesc(ITEM.GetName(data), grade);
        }
        // The result area waits for the end of the lift, so it does not appear under an item still
        // moving away.
        Util.PlayTweenPosition(ItemArea.Object, Vector3.Zero, _lifted, LiftTime, Util.UpCurve, callback: () =>
        {
            Util.SetActive(ResultArea, true);
            Util.PlayTweenAlpha(ResultArea, 0, 1, ResultFadeTime);
        });
    }

    public void OnGetItem()
    {
        // Stops a second click from starting another fade and another Close.
        BtnGet.Enabled = false;
        Util.PlayTweenAlpha(Main, Main.Alpha, 0, Main.Alpha * FadeOutTime, 0, Close);
    }

    // Another popup that hides this one stops its sequences; without a new roll the player could never take the item.
    protected override void OnEnabled()
    {
        // Once the burst is active the flash's callback finishes the reveal, and a new roll would
        // compete with it.
        if (_candidates != null && !Util.IsActive(ResultEffect))
            Run(_PlayLoop(_candidates));
    }

    IEnumerator<Wait> _PlayLoop(string[] itemIds)
    {
        // The handle is kept because the loop never ends by itself; the callback below stops it.
        var rolling = Run(_LoopItem(itemIds));
        yield return Wait.RealSeconds(RollTime);

        Util.SetActive(ResultEffect, true);
        ResultEffect.Play(ResultEffect.DefaultClip!);
        // The swap happens when the flash is at full strength, which hides the jump from candidate
        // to result.
        Util.PlayTweenAlpha(FadeEffect, 0, 1, FlashInTime, 0, () =>
        {
            Util.SetActive(ResultEffect, false);
            // Must precede ShowResultItem, or the next candidate would overwrite the result within
            // a tenth of a second.
            Stop(rolling);
            ShowResultItem();
            Util.PlayTweenAlpha(FadeEffect, 1, 0, FlashOutTime);
            SoundHelper.Inst.PlaySound(eSoundType.UI_gem_result);
        });
    }

    IEnumerator<Wait> _LoopItem(string[] itemIds)
    {
        // Looks the rows up once for the whole roll and drops ids that have none.
        var rows = itemIds.Select(ITEM.Get).OfType<ItemInfo>().ToList();
        while (true)
        {
            SetItem(Util.Rand(rows), eItemGrade.None);
            yield return Wait.RealSeconds(CandidateTime);
        }
    }

    void ShowFrame(bool settled)
    {
        Util.SetActive(Grow, settled);
        Util.SetActive(FrameActive, settled);
        Util.SetActive(FrameDeactive, !settled);
    }
}
