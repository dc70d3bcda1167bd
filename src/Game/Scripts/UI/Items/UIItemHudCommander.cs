/*
 * Fills the commander's plate from the user's data. Start writes the portrait and the name once,
 * then calls UpdateUI for the level and the experience bar. After that, Update compares the
 * commander's experience with the amount last shown and calls UpdateUI only when the two differ.
 */
namespace CinderMarch.Scripts.UI.Items;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Widget;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.User.Facade;

/// <summary>Who the commander is and how far the next level lies, beside the health gauge of the head-up display.</summary>
internal sealed partial class UIItemHudCommander : UIBaseItem
{
    public UiSprite Portrait = null!;
    public UiLabel Name = null!;
    public UiLabel Level = null!;
    public UiSprite ExpFill = null!;

    long _shownExp;

    public override void UpdateUI()
    {
        var commander = USER.MainChar;
        var (gained, needed) = commander.LevelProgress;
        Level.SetNumber(STRING.Culture, "{0}", commander.Level);
        // The cast comes before the division, so 30 gained of 120 fills 0.25. When needed is zero
        // the bar is full, and nothing is divided by zero.
        ExpFill.FillAmount = needed > 0 ? (float)gained / needed : 1;
        _shownExp = commander.Exp;
    }

    protected override void Start()
    {
        Portrait.SetSprite("UIChar", ITEM_HELMET.GetBust(USER.GetMainItem(eItemEquipType.Helmet)?.Id, USER.MainChar.GenderType));
        Name.Text = USER.MainChar.DisplayName;
        UpdateUI();
    }

    protected override void Update()
    {
        if (USER.MainChar.Exp != _shownExp)
            UpdateUI();
    }
}
