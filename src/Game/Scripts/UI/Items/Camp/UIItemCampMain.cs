/*
 * Shows the main character in the camp from USER.MainChar. Init stores the character and draws the
 * whole plate through UpdateInfo, which ends in UpdateLv; UpdateLv alone redraws just the level
 * and experience. Both read Data, so Init must run first.
 */
namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>The main character's portrait, name and level in the camp.</summary>
internal sealed partial class UIItemCampMain : UIBaseItem
{
    public UiLabel Level = null!, Name = null!, ExpText = null!;
    public UiSprite CharImg = null!, ExpFill = null!;

    public UserMainChar Data { get; private set; } = null!;

    public void Init()
    {
        Data = USER.MainChar;
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        Name.Text = Data.DisplayName;
        // With no helmet in the main set, the portrait is left as it was.
        if (USER.GetMainItem(eItemEquipType.Helmet) is { } helmet)
            CharImg.SetPortrait(ITEM_HELMET.GetBust(helmet.Id, Data.GenderType));
        UpdateLv();
    }

    public void UpdateLv()
    {
        var (gained, needed) = Data.LevelProgress;
        Level.Text = CampUtil.LevelText(Data.Level);
        // The cast makes this a fractional division: 30 gained of 120 needed fills 0.25.
        ExpFill.FillAmount = (float)gained / needed;
        ExpText.Text = string.Create(STRING.Culture, $"{gained:N0} / {needed:N0}");
        Log.Info($"UpdateLv: {Data.Exp}, {Data.Exp - gained}, {gained}, {needed}");
    }
}
