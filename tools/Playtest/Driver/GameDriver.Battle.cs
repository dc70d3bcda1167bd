namespace CinderMarch.Playtest.Driver;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Items.Ctrl;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;

// The player at the control panel.
public partial class GameDriver
{
    const float LongestHold = 20;
    const float LongestBattle = 1800;

    public static UIWindowCtrl ControlPanel => UIWindowCtrl.This!;

    public static UIItemCtrlArmy ArmySlot(eSpawnType type) => ControlPanel.GetItemCtrlArmy(type)!;

    /// <summary>The player's units of one spawn type that are on the field.</summary>
    public static List<BaseChar> Troops(eSpawnType type) =>
        ObjectManager.Inst.SpawnedChars.FindAll(unit => unit.SpawnType == type);

    /// <summary>Plays until the next fighting phase has begun.</summary>
    public void WaitForFight() => PlayUntil(() => IsSettled && BattleManager.InBattlePhase, 60);

    /// <summary>Holds a deploy button until it has counted so many, or can count no further.</summary>
    public void Deploy(Component button, int count = Deployment.MaxCount)
    {
        Press(button);
        TryPlayUntil(() => ControlPanel.ItemCtrlProgress.SpawnValue >= count || !IsUsable(button), LongestHold);
        Release();
    }

    /// <summary>Drags an army slot by its handle onto the place of another.</summary>
    public void Reorder(eSpawnType slot, eSpawnType onto) =>
        Drag(Hover(ArmySlot(slot).BtnMove), ArmySlot(onto).Move.ScreenCenter);

    /// <summary>Holds the retreat button until the order has been given.</summary>
    public void Retreat() => Hold(ControlPanel.ItemCtrlExit, UIWindowCtrl.RetreatHoldTime + 0.1f);

    /// <summary>Fights a stage battle as a plain but busy player would, until it is won or lost.</summary>
    /// <param name="until">Stops earlier, as soon as this holds.</param>
    public void Fight(Func<bool>? until = null)
    {
        for (float giveUpAt = Clock.RealNow + LongestBattle; !IsBattleOver && until?.Invoke() != true; Step(10))
        {
            if (Clock.RealNow > giveUpAt)
                throw Failure("the battle does not end");
            if (!AnswerInterruption())
                GiveOrders();
        }
    }

    static bool IsBattleOver => Shown<UIWindowResult>() != null || Shown<UIWindowGameOver>() != null;

    /// <summary>Whether a button is enabled, on screen and not covered.</summary>
    public static bool IsUsable(Component control) =>
        control.Object.Get<UiButton>() is { Enabled: true } && Reach(control) != null;

    /// <summary>
    /// Clicks a lesson or a story scene away. The lesson on deploying is not one: it is answered with an order.
    /// </summary>
    bool AnswerInterruption()
    {
        bool waitsForClick = InputManager.OnClick != null || UIWindowScenario.Playing;
        if (waitsForClick)
            Click(ScreenCenter);
        return waitsForClick;
    }

    void GiveOrders()
    {
        foreach (var slot in ControlPanel.ItemCtrlArmys.ToArray())
        {
            if (IsUsable(slot.BtnSpawn) && USER.EnoughPrice(ePriceType.BS, slot.SpawnBS))
                Deploy(slot.BtnSpawn);
            else if (IsUsable(slot.BtnHeroSkill))
                Click(slot.BtnHeroSkill);
            else if (IsUsable(slot.BtnGo))
                Click(slot.BtnGo);
            else if (IsUsable(slot.BtnShoot) && !ObjectManager.Inst.EnableAutoShoot)
                Click(slot.BtnShoot);
        }

        foreach (var special in (UIItemCtrlSpawnChar[])[ControlPanel.ItemCtrlSister, ControlPanel.ItemCtrlHero])
        {
            if (IsUsable(special) && USER.EnoughPrice(ePriceType.BS, special.SpawnBS))
                Deploy(special, 1);
        }
    }
}
