/*
 * Picks and fades the arrow that compares a unit with its current target. Create spawns a panel
 * for a living unit and SetDialog binds it, still hidden. SetBattle then chooses the sprite
 * through IconFor and fades Main in, and Close fades it out without returning the panel to the
 * pool.
 */
namespace CinderMarch.Scripts.UI.Dialogs;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Dialog;
using CinderMarch.framework.Widget;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>
/// An arrow on a unit that says whether it counters its target or is countered; doubled when their peoples do too.
/// </summary>
public sealed partial class CounterDialog : BaseDialog
{
    const float FadeTime = 0.2f;

    public UiWidget Main = null!;
    public UiSprite Icon = null!;

    public BaseChar? OwnerChar { get; private set; }

    public static CounterDialog? Create(BaseChar? owner)
    {
        var dialog = owner.IsAlive() ? DialogManager.Spawn<CounterDialog>(owner.Trans.Position + Vector3.UnitY) : null;
        dialog?.SetDialog(owner!);
        return dialog;
    }

    public void SetDialog(BaseChar owner)
    {
        OwnerChar = owner;
        Clear();
        SetDialog(owner.Trans, Vector3.UnitY);
    }

    /// <summary>Shows how the unit stands against its present target, whatever <paramref name="isBattle"/> is.</summary>
    public void SetBattle(bool isBattle)
    {
        // Cleared first, so that a unit without a target does not keep the arrow of an earlier
        // one; Main fades in all the same.
        Icon.Atlas = null;
        if (OwnerChar.IsAlive() && OwnerChar.CurTarget is { } target)
            Icon.SetSprite(Theme.Atlas, IconFor(OwnerChar, target));
        DialogManager.Fade(Main, Main.Alpha, 1, (1 - Main.Alpha) * FadeTime);
    }

    public void Close() => DialogManager.Fade(Main, Main.Alpha, 0, Main.Alpha * FadeTime);

    public override void RemovePool()
    {
        Clear();
        base.RemovePool();
    }

    /// <summary>
    /// Army class decides the direction and group only doubles it: a group advantage without a
    /// class advantage gives null. The unit's own advantage is tested first.
    /// </summary>
    static string? IconFor(BaseChar unit, BaseChar target)
    {
        if (GameUtil.ConfirmCounter(unit.ArmyClass, target.ArmyClass))
            return GROUP_COUNTER.IsCounter(unit.GroupType, target.GroupType) ? "counter_high_02" : "counter_high_01";
        if (GameUtil.ConfirmCounter(target.ArmyClass, unit.ArmyClass))
            return GROUP_COUNTER.IsCounter(target.GroupType, unit.GroupType) ? "counter_low_02" : "counter_low_01";
        return null;
    }

    void Clear()
    {
        Icon.Atlas = null;
        DialogManager.Hide(Main);
    }
}
