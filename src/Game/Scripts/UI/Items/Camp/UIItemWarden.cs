namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.User.Facade;

/// <summary>
/// The main character in the barracks, wearing what the player has chosen, with the numbers that the gear gives.
/// </summary>
internal sealed partial class UIItemWarden : UIBaseItem
{
    /// <summary>The figure's feet, inside a stage and scaled from world units to pixels.</summary>
    public Transform Stand = null!;

    public UiLabel Name = null!, Power = null!, Defence = null!;

    List<long>? _shownGear;

    public override void UpdateUI()
    {
        base.UpdateUI();
        var (weaponStyle, weaponLevel) = Worn(eItemEquipType.Weapon);
        var (shieldStyle, shieldLevel) = Worn(eItemEquipType.Shield);
        Name.Text = USER.MainChar.DisplayName;
        Power.Text = STRING.Number(DAMAGE.GetMax(eArmyClass.Main, weaponStyle, weaponLevel));
        Defence.Text = STRING.Number(BLOCK.GetMax(shieldStyle, shieldLevel));
        UpdateFigure();
    }

    // The figure's clip ends with the window's visibility, so each opening gets a fresh one.
    protected override void OnDisable() => _shownGear = null;

    void UpdateFigure()
    {
        var gear = USER.MainChar.GetAllEquipedKeys();
        if (_shownGear?.SequenceEqual(gear) == true || USER.MainChar.Data is not { } data)
            return;

        _shownGear = gear;
        foreach (var old in Stand.Children.ToArray())
            old.Object.DestroyNow();
        if (PoolManager.SpawnInstantiate<DummyChar>(nameof(DummyChar)) is not { } figure)
            return;

        figure.Transform.SetParent(Stand, keepWorld: false);
        figure.Object.Active = true;
        figure.SetByData(data);
        figure.Transform.LocalPosition = Vector3.Zero;
        figure.PlayIgnoreTimeScale(eAnimClipType.Idle);
    }

    static (eItemStyle Style, int Level) Worn(eItemEquipType slot) => USER.GetMainItem(slot) is { Data: { } row } item
        ? (ITEM.GetItemStyle(row), CampUtil.GetItemLevel(row, USER.Inventory.GetItemEquip(item.Key)))
        : (eItemStyle.None, 0);
}
