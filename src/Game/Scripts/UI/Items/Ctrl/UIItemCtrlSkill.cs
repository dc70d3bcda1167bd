namespace CinderMarch.Scripts.UI.Items.Ctrl;

using System.Diagnostics.CodeAnalysis;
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
    const string NoTargetKey = "text_game_autoshoot_no_target";

    /// <summary>The skill of the class that the commander's weapon favours recovers sooner.</summary>
    const float FavouredCooltime = 20;

    public UICooltimeButton BtnSkill = null!;
    public UiLabel Text = null!;

    public eSpawnType SpawnType { get; private set; }

    /// <summary>The cooldown in game seconds.</summary>
    public float Duration { get; private set; } = Cooltime;

    public bool Locked { get; private set; }

    bool _refusedAtPress;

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

    /// <summary>
    /// A strike pressed with no enemy in reach is told so at once, and its release strikes nothing, even if an enemy has
    /// come meanwhile: a hold that was told it cannot act does not act after all.
    /// </summary>
    public void OnPressSkill()
    {
        _refusedAtPress = SpawnType != eSpawnType.Main && !HasTarget(out _, out _);
        if (_refusedAtPress)
            NOTICE.Show(STRING.Get(NoTargetKey));
    }

    public void OnSkill()
    {
        if (_refusedAtPress)
        {
            _refusedAtPress = false;
            return;
        }

        if (SpawnType == eSpawnType.Main)
        {
            BtnSkill.StartCooltime(Duration, UpdateBtn);
            ObjectManager.Inst.MainChar?.ShootCatapult(false);
            return;
        }

        if (!HasTarget(out var owner, out var target))
        {
            NOTICE.Show(STRING.Get(NoTargetKey));
            return;
        }

        BtnSkill.StartCooltime(Duration, UpdateBtn);
        var (count, range) = SpawnType == eSpawnType.Archers ? (5, 1) : (3, 0.5f);
        if (GameUtil.TryGetArmyClass(SpawnType, out var armyClass))
            BattleManager.Inst.OnSurvivalSkill(owner, target, armyClass, count, scale: 1, range);
    }

    bool HasTarget([NotNullWhen(true)] out BaseChar? owner, [NotNullWhen(true)] out BaseChar? target)
    {
        target = null;
        owner = Owner;
        return owner != null && ObjectManager.Inst.FindTargetByLength(owner, out target);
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
