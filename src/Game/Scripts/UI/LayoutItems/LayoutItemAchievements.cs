/*
 * Shows one achievement and pays out its reward. Init fetches the data from the parent window and
 * then fills the texts, the reward, the progress and the state, all of which read Data. An
 * achievement is in progress, ready to collect or done, as told by IsDone and IsReward, which ask
 * USER anew each time. OnReward records the collection, pays, saves and then has the window
 * update.
 */
namespace CinderMarch.Scripts.UI.LayoutItems;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Sound;
using CinderMarch.framework.UI.LayoutItem;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User.Facade;

/// <summary>An achievement with its progress and its reward.</summary>
internal sealed partial class LayoutItemAchievements : BaseLayoutItem
{
    static readonly Color _collectedColor = new(0.5f, 0.5f, 0.5f, 1);
    static readonly Color _titleColor = "#FFCD7D".ToColor();

    public UiWidget[] Actives = [], Deactives = [];
    public UiSprite Dot = null!, RewardIcon = null!, Emblem = null!, ProgressFill = null!;
    public UiLabel Name = null!, Desc = null!, RewardCount = null!, ProgressText = null!;
    public UiWidget Progress = null!, Done = null!;
    public UiButton BtnReward = null!;

    public AchievementsInfo Data { get; private set; } = null!;

    public bool IsDone => USER.IsDoneAchievements(Data.Index);
    /// <summary>
    /// Excludes IsDone, so the two never hold together, and UpdateBtn can show exactly one of its
    /// three widgets.
    /// </summary>
    public bool IsReward => USER.IsRewardAchievements(Data.Index) && !IsDone;

    public override void Init(UIWindow parentWin, Transform parent, int index)
    {
        base.Init(parentWin, parent, index);
        // Must come before the updates below. The parent has to be the achievements window, and
        // the index one for which it has data.
        Data = ((UIWindowAchievements)parentWin).GetData(index)!;
        UpdateContents();
        UpdateReward();
        UpdateProgress();
        UpdateBtn();
    }

    public void UpdateContents()
    {
        Name.Text = STRING.Get(Data.Name);
        Desc.Text = STRING.Get(Data.Desc);
        Dot.Color = Name.Color = IsDone ? _collectedColor : _titleColor;
        Desc.Color = IsDone ? _collectedColor : Color.White;
        CampUtil.SetActive(Actives, !IsDone);
        CampUtil.SetActive(Deactives, IsDone);
        UpdateEmblem();
    }

    public void UpdateReward()
    {
        RewardIcon.SetIcon(IsDone ? "icon_bs_bl" : "icon_bs");
        RewardCount.Text = STRING.Number(Data.RewardBS);
        RewardCount.Color = IsDone ? _collectedColor : Color.White;
    }

    public void UpdateProgress()
    {
        // Types not listed, such as KillBoss, count as 0. Whether a reward is due is asked of USER
        // and does not follow from this number.
        long progress = Data.AchievementsType switch
        {
            eAchievementsType.CollectBS => USER.Data.GetBS(),
            eAchievementsType.LevelUp => USER.MainChar.Level,
            eAchievementsType.BattleCount => USER.Data.BattleCount,
            _ => 0,
        };
        ProgressText.Text = $"{progress} / {Data.Count}";
        // Held at 1 when the goal is passed: 150 of 120 fills the bar, though the text still reads
        // "150 / 120". A goal of 0 is divided as 1.
        ProgressFill.FillAmount = Math.Min((float)progress / Math.Max(Data.Count, 1), 1);
    }

    public void UpdateBtn()
    {
        Util.SetActive(Done, IsDone);
        Util.SetActive(BtnReward, IsReward);
        Util.SetActive(Progress, !IsDone && !IsReward);
    }

    public void OnReward()
    {
        // Asked again at the click, because the button only shows the state as it was at the last
        // UpdateBtn.
        if (!IsReward)
            return;

        // The mark and the payment both come before the save, so that one save holds them
        // together.
        USER.Data.DoneAchievements.Add(Data.Index);
        USER.AddBS(Data.RewardBS);
        USER.SAVE(force: true);
        string reward = STRING.GetFormat("text_achievements_rewards", Data.RewardBS);
        NOTICE.Show($"{STRING.GetFormat("text_achievements_complete", Name.Text)}\n\n{Markup.Colored(reward, Theme.Good)}");
        SoundHelper.Inst.PlaySound(eSoundType.UI_item_sell);
        // Nothing above redraws the row, so this comes last, when the data has changed.
        UpdateParentWin();
    }

    void UpdateEmblem()
    {
        // Only for this type is Value looked up as a boss, whose portrait takes the place of an
        // icon.
        if (Data.AchievementsType == eAchievementsType.KillBoss)
        {
            Emblem.SetPortrait(BOSS.Get(Data.Value)?.Img);
        }
        else
        {
            Emblem.SetIcon(Data.AchievementsType switch
            {
                eAchievementsType.BattleCount => "icon_battle",
                eAchievementsType.EquipSet => "icon_armor",
                eAchievementsType.CollectBS => "icon_coins",
                _ => "icon_exp_up",
            });
        }
        Util.SetGrayScale(Emblem, IsDone ? 1 : 0);
    }
}
