namespace CinderMarch.Tests.Flow;

using System.Globalization;
using System.Text.RegularExpressions;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts;
using CinderMarch.Scripts.Datas;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;
using static CinderMarch.Playtest.Driver.GameDriver;
using static CinderMarch.Tests.Flow.Battles;

public class StageBattleTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(9, 2)]
    public void A_busy_player_wins_all_waves_and_brings_the_survivors_home(int level, int seed)
    {
        using var game = OnTheMarch(level: level, seed: seed);
        game.Fight();

        Assert.NotNull(Shown<UIWindowResult>());
        Assert.Equal(5, ((IdleBattleManager)BattleManager.Inst).WaveCur);
        Assert.Equal(
            200 + BattleLogManager.GetValue(eBattleLogType.BS) - BattleLogManager.GetValue(eBattleLogType.UsedBS),
            USER.Data.GetBS());

        int survivors = Troops(eSpawnType.Infantry).Count;
        GameStateManager.Inst.GoCamp(eReturnCampType.ClearIdle);
        game.WaitUntilSettled();
        Assert.Equal(survivors, Army(eSpawnType.Infantry).Count);
        Assert.False(BgManager.IsValid || ObjectManager.IsValid || GameCtrl.IsPause);
    }

    // A rider's kill is worth 3 x (10 + the level gap). From level 10 the Warden takes a quarter of it and the archers a
    // tenth; a share above a half rounds up, a half to the even neighbour.
    [Theory]
    [InlineData(-1, 27, 7, 3)]
    [InlineData(1, 36, 9, 4)]
    [InlineData(-4, 18, 4, 2)]
    [InlineData(-5, 15, 4, 2)]
    public void A_kill_shares_its_experience_out_in_whole_points(int gap, int rider, int warden, int archers)
    {
        using var game = InLine(level: 12);
        BattleManager.Inst.StopAll();
        var killer = Troops(eSpawnType.Cavalry)[0];
        var enemy = BattleManager.Inst.SpawnedEnemys.Find(BaseChar.IsValid)!;
        enemy.Level = killer.Level + gap;
        CharData[] records = [Army(eSpawnType.Cavalry), USER.MainChar, Army(eSpawnType.Archers)];
        long[] before = Array.ConvertAll(records, record => record.Exp);

        enemy.OnDamage(enemy.MaxHP * 10, killer, false, false);
        game.Step();
        Assert.Equal([rider, warden, archers], records.Select((record, i) => (int)(record.Exp - before[i])));
    }

    [Fact]
    public void The_commanders_fall_ends_the_battle_and_the_next_starts_afresh()
    {
        using var game = InLine();
        Slay(ObjectManager.Inst.MainChar!);
        game.PressBack();
        Assert.Null(Shown<UIWindowPause>());
        game.WaitFor<UIWindowGameOver>();

        GameStateManager.Inst.GoCamp(eReturnCampType.GameOver);
        game.WaitUntilSettled();
        Assert.False(UiPointer.IgnoreKeys || UiPointer.IgnoreController);
        GameStateManager.Inst.GoIdle();
        game.WaitForFight();
        Assert.Equal((0, 1f), (ObjectManager.Inst.MainChar!.Id, ObjectManager.Inst.MainChar.HPRate));
    }

    // Come through a gap in the line to within a cell of the spears behind it, where they do not reach, a charging
    // soldier strikes from where it stands. Before, it stepped back to its approach point and turned round, then looked
    // ahead the other way, found nobody and came on again, frame after frame, and the wave never ended.
    [Fact]
    public void A_charge_that_comes_within_a_cell_of_its_target_strikes()
    {
        using var game = InLine();
        var foe = BattleManager.Inst.SpawnedEnemys.Find(BaseChar.IsValid)!;
        var inRow = ObjectManager.Inst.SpawnedChars.FindAll(unit => BaseChar.IsValid(unit) && unit.Row == foe.Row);
        Slay(inRow.Find(unit => unit.SpawnType == eSpawnType.Infantry)!);
        var spearman = inRow.Find(unit => unit.SpawnType == eSpawnType.Spearmen)!;
        KeepStanding(game, foe, spearman);

        foe.SetPos(spearman.Trans.Position + new Vector3(BgManager.Inst.Grid.CellX / 2, 0, 0));
        foe.StartGo();
        game.PlayUntil(() => !foe.IsState(eCharState.Go), 2);
        Assert.Equal(spearman, foe.CurTarget);
    }

    [Fact]
    public void A_retreat_takes_three_seconds_and_costs_up_to_half_of_the_army()
    {
        using var game = InLine();
        game.Hold(ControlPanel.ItemCtrlExit, 2.9f);
        game.Play(1);
        Assert.True(GameStateManager.Inst.IsIdle);

        game.Retreat();
        game.WaitUntilSettled();
        Assert.True(GameStateManager.Inst.IsCamp);
        int home = GameUtil.CurArmySpawnTypes.Sum(type => Army(type).Count);
        Assert.InRange(home, 6, 11);
        Assert.True(USER.IsSpawned(GameCharId.MAIN));

        // The camp says what was left behind, soldier by soldier, and what the battle did to the purse.
        var toll = Regex.Replace(game.WaitFor<UIWindowMessage>().Text.Text!, @"\s+", " ");
        Assert.True(toll.StartsWith(STRING.Get("text_retreat_toll_lost"), StringComparison.Ordinal), toll);
        Assert.Equal(12 - home, Regex.Matches(toll, @" x(\d+)").Sum(count => int.Parse(count.Groups[1].Value, CultureInfo.InvariantCulture)));
        game.Click(Shown<UIWindowMessage>()!.OKBtn);
        game.Play(1);
        Assert.False(MESSAGE.IsShow);
    }

    // A level won with the battle's last blow is announced behind the result, over a field that the player then leaves;
    // what it opened must still be told, once, in the camp. An announcement seen to its end is not told twice.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(5f, false)]
    public void What_a_new_level_opened_is_told_in_camp_when_the_battles_end_cut_its_announcement_off(float seen, bool told)
    {
        using var game = InLine(level: 2);
        USER.MainChar.Exp = GameUtil.GetNeedExp(USER.MainChar.Level) - 1;
        ObjectManager.Inst.MainChar!.AddExp(USER.MainChar.Level + 1);
        Assert.Equal(3, USER.MainChar.Level);
        game.Play(seen);

        // The battle ends with that blow: its result covers the field until the player leaves for the camp.
        UIWindowManager.Show<UIWindowResult>();
        game.Click(game.WaitFor<UIWindowResult>().Object.GetInChildren<UiButton>()!);
        game.WaitUntilSettled();
        game.Play(1);

        string unlock = STRING.Get("text_unlocked_df_spearmen");
        Assert.Equal(told, Shown<UIWindowMessage>()?.Text.Text?.Contains(unlock, StringComparison.Ordinal) == true);
    }

    [Fact]
    public void The_back_key_and_leaving_the_window_pause_the_march_which_resumes_at_its_own_speed()
    {
        using var game = OnTheMarch();
        foreach (var interrupt in (Action[])[game.PressBack, game.SwitchAway])
        {
            interrupt();
            Assert.True(GameCtrl.IsPause && Shown<UIWindowPause>() != null);
            game.PressBack();
            game.Step();
            Assert.Equal(1.5f, Clock.Scale);
        }
    }

    [Theory]
    [InlineData(19, 5)]
    [InlineData(20, 6)]
    [InlineData(150, 10)]
    public void Higher_levels_may_bring_more_waves(int level, int most)
    {
        int[] counts = [.. Enumerable.Range(0, 300).Select(_ => IdleBattleManager.DrawWaveCount(level))];
        Assert.Equal((5, most), (counts.Min(), counts.Max()));
    }

    [Fact]
    public void The_enemy_announces_a_charge_and_sends_it_ten_seconds_later()
    {
        using var game = InLine(level: 1);
        var battle = BattleManager.Inst;
        game.PlayUntil(() => battle.SelectedGo == eSpawnType.Infantry, 2.6f);
        game.Play(9.8f);
        Assert.Empty(battle.EnemyGoList);
        game.Play(0.4f);
        Assert.Equal([eSpawnType.Infantry], battle.EnemyGoList);
    }

    [Fact]
    public void A_slain_enemy_of_the_players_own_people_does_not_cost_the_player_a_soldier()
    {
        using var game = InLine(level: 1);
        var twin = ObjectManager.CreateChar<EnemyChar>(BgManager.Inst.GetPos(9, 1), Army(eSpawnType.Infantry).Data!, 1)!;
        twin.Row = 1;
        Slay(twin);
        Assert.Equal(3, USER.Data.SpawnedChars.Count(record => record.SpawnType == eSpawnType.Infantry));
    }

    [Fact]
    public void Auto_battle_wins_a_stage_unattended_and_uses_up_one_of_its_battles()
    {
        using var game = OnTheMarch(level: 9, edit: () =>
        {
            USER.Data.SetAutoBattleCount(3);
            USER.Data.IsAutoBattle = true;
        });
        game.PressBack();
        game.PressBack();
        game.WaitFor<UIWindowResult>(900);
        Assert.Equal(2, USER.Data.GetAutoBattleCount());
        Assert.True(BattleLogManager.GetValue(eBattleLogType.Go) > 0);
    }
}
