namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Buttons;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;

/// <summary>A skill button of the endless modes: a strike of one army class, or for the commander the catapult.</summary>
public abstract class UIItemCtrlSkill : UIBaseItem
{
    const float Cooltime = 30;

    /// <summary>The skill of the class that the commander's weapon favours recovers sooner.</summary>
    const float FavouredCooltime = 20;

    public UICooltimeButton BtnSkill = null!;
    public UiLabel Text = null!;

    public eSpawnType SpawnType { get; private set; }

    /// <summary>The cooldown in game seconds.</summary>
    public float Duration { get; private set; } = Cooltime;

    public bool Locked { get; private set; }

    /// <summary>The unit that the strike starts from.</summary>
    protected abstract BaseChar? Owner { get; }

    /// <summary>The skill is held back between waves.</summary>
    protected virtual bool WaitsForFight => false;

    public abstract void UpdateBtn();

    public abstract string GetText();

    public string? GetIcon() => CtrlIcons.Skill(SpawnType);

    public void SetLock(bool locked)
    {
        Locked = locked;
        UpdateBtn();
    }

    /// <summary>What a press on the resting skill is told; null while a lesson or a duel holds the panel.</summary>
    public string? WhyNoSkill()
    {
        if (Locked)
            return null;
        return WaitsForFight ? STRING.Get(UIWindowCtrl.WaitForFightKey) : BtnSkill.RestingText;
    }

    public void OnSkill()
    {
        if (SpawnType == eSpawnType.Main)
        {
            BtnSkill.StartCooltime(Duration, UpdateBtn);
            ObjectManager.Inst.MainChar?.ShootCatapult(false);
            return;
        }

        if (Owner is not { } owner || !ObjectManager.Inst.FindTargetByLength(owner, out var target))
        {
            NOTICE.Show(STRING.Get("text_game_autoshoot_no_target"));
            return;
        }

        BtnSkill.StartCooltime(Duration, UpdateBtn);
        var (count, range) = SpawnType == eSpawnType.Archers ? (5, 1) : (3, 0.5f);
        if (GameUtil.TryGetArmyClass(SpawnType, out var armyClass))
            BattleManager.Inst.OnSurvivalSkill(owner, target, armyClass, count, scale: 1, range);
    }

    protected void InitInfo(eSpawnType spawnType, UiSprite icon)
    {
        SpawnType = spawnType;
        CtrlIcons.Show(icon, GetIcon());
        CtrlIcons.Show(BtnSkill.Fill, GetIcon());
    }

    protected void InitDuration() =>
        Duration = USER.GetMainItemEquip(eItemEquipType.Weapon) is { } weapon
            && GameUtil.TryGetSpawnSort(weapon.ArmyClass, out var favoured) && favoured == SpawnType
            ? FavouredCooltime
            : Cooltime;
}
