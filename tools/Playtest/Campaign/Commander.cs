namespace CinderMarch.Playtest.Campaign;

using CinderMarch.Engine.Scene;
using CinderMarch.framework.UI.Window;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Items.Ctrl;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;
using static CinderMarch.Playtest.Driver.GameDriver;

/// <summary>The player in battle, who does one thing at a time and needs a moment for each.</summary>
public sealed class Commander(Player player)
{
    const float GlanceTime = 0.3f;
    const float LongestBattleMinutes = 30;
    const float EndlessRunMinutes = 8;

    /// <summary>The share of enemy charges that the player sees coming in time to brace.</summary>
    const double Alertness = 0.7;

    /// <summary>How near, in world units, a charging enemy is let come before bracing.</summary>
    const float BraceDistance = 2.5f;

    const float LongestBrace = 4;

    // The front rank is filled first. The rearmost has the longest run-up, so it charges first.
    static readonly eSpawnType[] _deployOrder = [eSpawnType.Infantry, eSpawnType.Spearmen, eSpawnType.Cavalry, eSpawnType.Archers];
    static readonly eSpawnType[] _chargeOrder = [eSpawnType.Cavalry, eSpawnType.Infantry, eSpawnType.Spearmen, eSpawnType.Archers];

    readonly Duelist _duelist = new(player);
    bool _isChargeAnswered;

    public Command Command { get; init; } = Command.Lead;

    /// <summary>True while the player fights with whoever is on the field, and keeps all that they earn.</summary>
    public bool IsSaving { get; set; }

    GameDriver Game => player.Game;

    static ObjectManager Field => ObjectManager.Inst;

    static IEnumerable<BaseChar> Enemies => BattleManager.Inst.SpawnedEnemys.Where(BaseChar.IsValid);

    static bool IsEndless => BattleManager.BattleType is eBattleType.Survival or eBattleType.Hero;

    /// <summary>Fights the battle that is starting, and returns to camp.</summary>
    public BattleReport Fight()
    {
        Game.WaitUntilSettled();
        double start = Chronicle.Minutes;
        float lowestHealth = 1;
        while (UIWindow.TopWindow is not (UIWindowResult or UIWindowGameOver))
        {
            double minutes = Chronicle.Minutes - start;
            if (minutes > LongestBattleMinutes)
                throw Failure($"the battle does not end: {DescribeField()}");

            if (IsEndless && minutes > EndlessRunMinutes && IsUsable(ControlPanel.ItemCtrlExit))
                Game.Retreat();
            else if (!AnswerWindow() && !GiveOrder())
                Game.Play(GlanceTime);
            lowestHealth = Math.Min(lowestHealth, Field.MainChar?.HPRate ?? 0);
        }

        var report = new BattleReport(UIWindow.TopWindow is UIWindowResult, (float)(Chronicle.Minutes - start),
            BattleLogManager.GetValue(eBattleLogType.Kill), BattleLogManager.GetValue(eBattleLogType.BS),
            BattleLogManager.GetValue(eBattleLogType.UsedBS), lowestHealth);
        ReturnToCamp(report.Won);
        return report;
    }

    static string DescribeField() => string.Join(", ", Field.AllChars.Where(BaseChar.IsValid)
        .Select(unit => $"{(unit.IsAlly ? "own" : "foe")} {unit.CharId} {unit.CurState} at {unit.GetRealtimeCol()}/{unit.Row}"));

    void ReturnToCamp(bool won)
    {
        if (won)
        {
            player.Study<UIWindowResult>();
            player.Reach();
            Game.ClickText("text_result_camp");
        }
        else
        {
            player.Click(player.Study<UIWindowGameOver>().BtnReturnCamp);
        }

        Game.PlayUntil(() => IsSettled && GameStateManager.Inst.IsCamp);
    }

    bool AnswerWindow()
    {
        if (UIWindow.TopWindow is UIWindowItemReward reward && IsUsable(reward.BtnGet))
            player.Click(player.Study<UIWindowItemReward>().BtnGet);
        else if (Command == Command.Lead && UIWindowQTE.This is { TouchArea.Enabled: true } duel && duel.IsShow())
            _duelist.Answer(duel);
        else
            return player.ReadOn();
        return true;
    }

    bool GiveOrder() => Command switch
    {
        Command.Watch => false,
        Command.Send => BattleManager.BattleType is eBattleType.Idle or eBattleType.Boss && (Reinforce() || CallCompanion()),
        _ => Lead(),
    };

    bool Lead() => BattleManager.BattleType switch
    {
        eBattleType.Survival => UseSkill(ControlPanel.ItemCtrlSurvivals) || CallCompanion(),
        eBattleType.Hero => CallHero() || UseSkill(ControlPanel.ItemCtrlHeros) || CallCompanion(),
        _ => Brace() || Shoot() || Reinforce() || Charge() || CallCompanion(),
    };

    /// <summary>Holds the defence button from just before an enemy charge strikes until it has.</summary>
    bool Brace()
    {
        bool IsCharging(BaseChar enemy) => enemy.IsState(eCharState.Go);
        bool IsClose(BaseChar enemy) => Field.SpawnedChars.Exists(own =>
            !own.IsGo() && own.Row == enemy.Row && Math.Abs(enemy.Trans.Position.X - own.Trans.Position.X) < BraceDistance);

        _isChargeAnswered &= Enemies.Any(IsCharging);
        if (_isChargeAnswered || !Enemies.Any(enemy => IsCharging(enemy) && IsClose(enemy)))
            return false;

        _isChargeAnswered = true;
        if (!player.Chance(Alertness) || !IsUsable(ControlPanel.ItemCtrlDefence))
            return false;

        Game.Press(ControlPanel.ItemCtrlDefence);
        Game.TryPlayUntil(() => !Enemies.Any(IsCharging) || UIWindow.TopWindow != null, LongestBrace);
        Game.Release();
        return true;
    }

    bool Shoot()
    {
        int column = USER.GetCharColumns()[eSpawnType.Archers];
        bool canLoose = !Field.EnableAutoShoot && Field.FindRangeTargets(true, column, out _)
            && Troops(eSpawnType.Archers).Exists(archer => !archer.IsState(eCharState.Battle));
        return (canLoose && TryClick(ArmySlot(eSpawnType.Archers).BtnShoot))
            || (Field.FindHalfRandTargets(true, out _) && TryClick(ArmySlot(eSpawnType.Main).BtnHeroSkill));
    }

    bool Reinforce() =>
        _deployOrder.Select(ArmySlot).Any(slot => TryDeploy(slot.BtnSpawn, slot.SpawnBS, Deployment.MaxCount));

    /// <summary>In a stage battle those who need experience go first; then those who counter the enemy's front.</summary>
    bool Charge()
    {
        if (Enemies.MinBy(enemy => enemy.Trans.Position.X) is not { } foremost)
            return false;

        bool Lags(eSpawnType type) =>
            GameStateManager.Inst.IsIdle && USER.GetCharLevel(USER.GetSlotCharId(type)) < USER.MainChar.Level - 1;
        bool Counters(eSpawnType type) =>
            GameUtil.TryGetArmyClass(type, out var own) && GameUtil.ConfirmCounter(own, foremost.ArmyClass);

        return _chargeOrder.OrderByDescending(Lags).ThenByDescending(Counters).Any(type => TryClick(ArmySlot(type).BtnGo));
    }

    /// <summary>The hero is held for a level bonus only while there is no fighting to attend to.</summary>
    bool CallCompanion()
    {
        var (hero, sister) = (ControlPanel.ItemCtrlHero, ControlPanel.ItemCtrlSister);
        return TryDeploy(hero, hero.SpawnBS, BattleManager.InBattlePhase ? 1 : Deployment.MaxCount)
            || TryDeploy(sister, sister.SpawnBS, 1);
    }

    bool CallHero() => ControlPanel.ItemCtrlHeros.Any(hero => TryDeploy(hero.BtnSpawn, UIItemCtrlHero.SpawnBS, 1));

    bool UseSkill(IEnumerable<UIItemCtrlSkill> skills) => Enemies.Any() && skills.Any(skill => TryClick(skill.BtnSkill));

    bool TryClick(Component button) => Try(button, () => Game.Click(button));

    bool TryDeploy(Component button, int price, int count) =>
        !IsSaving && USER.EnoughPrice(ePriceType.BS, price) && Try(button, () => Game.Deploy(button, count));

    /// <summary>Reaches for a button, and acts unless the battle has taken it away in the meantime.</summary>
    bool Try(Component button, Action act)
    {
        if (!IsUsable(button))
            return false;

        player.Reach();
        if (IsUsable(button))
            act();
        return true;
    }
}
