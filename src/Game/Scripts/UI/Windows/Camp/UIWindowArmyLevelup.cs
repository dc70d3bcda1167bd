namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Sound;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.LayoutItems;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>Trains an army unit by spending gems on it. No unit may outgrow the main character.</summary>
internal sealed partial class UIWindowArmyLevelup : UIWindowScrollView<UserItem, LayoutItemArmyLevelup>
{
    const float UnchosenAlpha = 0.4f;

    public UiSprite SortGrade = null!, SortType = null!, CharImg = null!, ExpFill = null!, ExpFillNext = null!;
    public UiLabel InfoExp = null!, InfoLvCur = null!, InfoLvNext = null!, CharName = null!, LevelLimit = null!;

    /// <summary>The arrow between the level now and the level that the chosen gems would give.</summary>
    public UiSprite ForecastArrow = null!;

    public UiButton BtnLevelup = null!;

    public List<long> CheckedKeys { get; } = [];
    public UserChar UserCharData { get; private set; } = null!;
    public bool AscendingGrade { get; private set; } = true;
    public bool AscendingType { get; private set; } = true;

    /// <summary>The gems on offer: all that are not set in a slot.</summary>
    public List<UserItem> AllGems { get; private set; } = [];

    public long TotalExp => USER.Inventory.GetItems(CheckedKeys).Sum(gem => (long)(ITEM_GEM.Get(gem.Id)?.Exp ?? 0));

    int NextLevel => GameUtil.CalLevel(MathUtil.AddClamped(UserCharData.Exp, TotalExp));

    public void Show(UserChar? userCharData)
    {
        if (userCharData is null)
            return;

        UserCharData = userCharData;
        AllGems = USER.Inventory.GetItems(eItemType.Gem).FindAll(gem => !USER.IsEquipedGem(gem.Key));
        Show();
    }

    public void Sort(List<UserItem> datas)
    {
        DataList = datas;
        InitList(0, forceMax: true, autoSortPos: false);
    }

    public void CheckItem(long key, bool check)
    {
        if (!check)
            CheckedKeys.Remove(key);
        else if (!CheckedKeys.Contains(key))
            CheckedKeys.Add(key);
        UpdateBtnLevel();
    }

    public void UpdateSortText()
    {
        SortGrade.Transform.LocalScale = new Vector3(1, AscendingGrade ? 1 : -1, 1);
        SortType.Transform.LocalScale = new Vector3(1, AscendingType ? 1 : -1, 1);
    }

    public void UpdateBtnLevel()
    {
        long total = TotalExp;
        var (gained, needed) = UserCharData.LevelProgress;
        InfoExp.Text = STRING.GetFormat("text_army_levelup_exp", total);
        InfoLvCur.Text = $"LV.{UserCharData.Level}";
        InfoLvNext.Text = $"LV.{NextLevel}";
        InfoLvNext.Color = NextLevel > USER.MainChar.Level
            ? Theme.Bad
            : NextLevel > UserCharData.Level ? Theme.Good : Color.White;
        ExpFill.FillAmount = (float)gained / needed;
        ExpFillNext.FillAmount = MathF.Min((float)(gained + total) / needed, 1);

        // A soldier above the Warden can take no experience at all, so no forecast is offered that the rules would refuse.
        bool outgrown = Outgrown;
        BtnLevelup.Enabled = total > 0 && !outgrown;
        Util.SetActive(ForecastArrow, !outgrown);
        Util.SetActive(InfoLvNext, !outgrown);
        Util.SetActive(ExpFillNext, !outgrown);

        // Until a gem is chosen there is no forecast, and the readouts wait for one instead of promising nothing.
        float forecast = total > 0 && !outgrown ? 1 : UnchosenAlpha;
        (ForecastArrow.Alpha, InfoLvNext.Alpha, InfoExp.Alpha) = (forecast, forecast, forecast);
    }

    /// <summary>The soldier has risen above the Warden in battle; training waits until the Warden catches up.</summary>
    bool Outgrown => UserCharData.Level > USER.MainChar.Level;

    /// <summary>Ticks the chosen gems again in a list that has been rebuilt.</summary>
    public void UpdateChecked()
    {
        foreach (var cell in LayoutItemList.Where(cell => CheckedKeys.Contains(cell.ItemKey) && !cell.Checked))
            cell.OnCheck();
    }

    public void OnSortGrade()
    {
        AscendingGrade = !AscendingGrade;
        Resort(GradeOf, AscendingGrade);
    }

    public void OnSortType()
    {
        AscendingType = !AscendingType;
        Resort(TypeOf, AscendingType);
    }

    public void OnSortChecked() => Resort(gem => CheckedKeys.Contains(gem.Key) ? 0 : 1, ascending: true);

    public void OnLevelup()
    {
        if (NextLevel > USER.MainChar.Level)
        {
            NOTICE.Show(STRING.Get("text_low_lv_mainchar"));
            return;
        }
        if (TotalExp <= 0)
            return;

        UserCharData.AddExp(TotalExp);
        foreach (long key in CheckedKeys)
            USER.Inventory.DelItem(key);
        // The gems are gone and the experience is gained in one flush, so that a kill keeps both or neither.
        USER.SAVE(force: true);
        UIWindowManager.UpdateWin<UIWindowArmy>();
        SoundHelper.Inst.PlaySound(eSoundType.UI_lv_up);
        Close();
    }

    protected override void OnShow()
    {
        base.OnShow();
        CharName.Text = UserCharData.DisplayName;
        CharImg.SetPortrait($"full_{UserCharData.Id}");
        // A soldier who has outgrown the Warden in battle can be trained no further until the Warden rises.
        int warden = USER.MainChar.Level;
        bool capped = UserCharData.Level >= warden;
        string limit = Outgrown ? "text_army_levelup_outgrown" : capped ? "text_army_levelup_capped" : "text_army_levelup_limit";
        LevelLimit.Text = STRING.GetFormat(limit, warden);
        LevelLimit.Color = capped ? Theme.Bad : LevelLimit.Style.Color;
        CheckedKeys.Clear();
        Sort([.. AllGems.OrderBy(GradeOf).ThenBy(TypeOf)]);
        UpdateSortText();
        UpdateBtnLevel();
    }

    void Resort(Func<UserItem, int> rank, bool ascending)
    {
        Sort([.. ascending ? AllGems.OrderBy(rank) : AllGems.OrderByDescending(rank)]);
        UpdateSortText();
        UpdateChecked();
    }

    static int GradeOf(UserItem gem) => ITEM_GEM.Get(gem.Id)?.Enhance ?? int.MinValue;

    static int TypeOf(UserItem gem) => (int)ITEM_GEM.GetItemGemType(gem.Id);
}
