/*
 * Plays boss fights through a driven game and checks how a duel is judged, interrupted and ended.
 * Most tests start with BeforeTheBoss, open a duel with Challenge, answer it with clicks timed by
 * the state of the ring or gauge, and close with Finish, which also checks that the battle runs as
 * before. The tests about a duel that comes of its own accord use PlayUntilADuelIsDueIn instead of
 * Challenge. The duel window, commander and boss are read from shared managers, so they are valid
 * only once the fight, and for the window the first duel, has begun.
 */
namespace CinderMarch.Tests.Flow;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework;
using CinderMarch.framework.UI.Window;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Managers.Duel;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Windows;
using static CinderMarch.Playtest.Driver.GameDriver;
using static CinderMarch.Scripts.Managers.Duel.eQTEResultType;
using static CinderMarch.Tests.Flow.Battles;

public class DuelTests
{
    public enum Moment { JustBefore, AtThePrompt, InTheScene, JustAfter }

    static UIWindowQTE Duel => UIWindowQTE.This!;
    static MainChar Commander => ObjectManager.Inst.MainChar!;
    static BossChar Boss => BossBattleManager.Boss!;

    // The ring starts 680 across, and the perfect band lies between 180 and 150. At 0 it has run out unanswered.
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void A_boss_attack_is_judged_by_the_ring_at_the_click(int fps)
    {
        // The four rows stand for too early (195, above the band), perfect (172), late but still
        // answered (140) and unanswered (0). Only a perfect click hurts the boss, and only an
        // early or missing one hurts the commander.
        using var game = BeforeTheBoss(fps);
        (float Diameter, bool CommanderHurt, bool BossHurt)[] answers =
            [(195, true, false), (172, false, true), (140, false, false), (0, true, false)];
        foreach (var answer in answers)
        {
            Challenge(eQTEType.BossAttack);
            if (answer.Diameter > 0)
            {
                // The ring shrinks frame by frame, so the click lands at or somewhat below the
                // given diameter. The row of 172 has to be clicked while the ring is still above
                // 150, at 30 frames per second too.
                game.PlayUntil(() => Duel.ItemCircles[0].OutCircle.Diameter <= answer.Diameter);
                game.Click(ScreenCenter);
                // The second click must not alter the verdict of the first.
                game.Click(ScreenCenter);
            }

            Finish(game);
            Assert.Equal(answer, (answer.Diameter, Commander.HPRate < 1, Boss.HPRate < 1));
            // One game serves all the rows, and the check reads any health below full as a hit, so
            // both fighters are healed before the next row.
            Commander.SetHP(Commander.MaxHP);
            Boss.SetHP(Boss.MaxHP);
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void Three_rings_in_time_stop_the_boss_and_a_double_click_is_forgiven(int fps)
    {
        using var game = BeforeTheBoss(fps);
        // With a single point of health left, any healing would show: the final check expects
        // exactly 1, and no Power buff either.
        Boss.SetHP(1);
        Challenge(eQTEType.BossBuff);
        foreach (var ring in Duel.ItemCircles)
        {
            game.PlayUntil(() => ring.ResultType == Highlight);
            game.Click(ScreenCenter);
            game.Click(ScreenCenter);
        }

        Finish(game);
        // Six clicks were made, yet the index stands at 3, one for each ring.
        Assert.Equal((3, 1, 0f), (Duel.TouchIndex, Boss.CurHP, Boss.RemainBuff(eBuffType.Power)));
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(60, false)]
    public void A_missed_ring_gives_the_enemy_the_buff_that_was_announced(int fps, bool clicksEarly)
    {
        using var game = BeforeTheBoss(fps);
        Boss.SetHP(1);
        // A duel announces one of two buffs, so duels are repeated until both have turned up. The
        // set ignores repeats, and the number of rounds varies.
        for (HashSet<eBuffType> seen = []; seen.Count < 2;)
        {
            // Read anew in each round, because an earlier round may already have healed the boss.
            int health = Boss.CurHP;
            Challenge(eQTEType.BossBuff);
            game.Play(0.5f);
            // Half a second in, the ring is still too wide, so this click fails it. Without the
            // click the ring runs out, which must lead to the same buff.
            if (clicksEarly)
                game.Click(ScreenCenter);
            Finish(game);

            seen.Add(QTEManager.Inst.SelectedBuff);
            // Healing adds the boss's highest damage and stops at full health. Otherwise the whole
            // enemy army gets Power, of which slightly less than 60 is left because Finish plays
            // on a little before this check.
            if (QTEManager.Inst.SelectedBuff == eBuffType.Heal)
                Assert.Equal(Math.Min(health + Boss.DamageMax, Boss.MaxHP), Boss.CurHP);
            else
                Assert.All(BattleManager.Inst.SpawnedEnemys, enemy => Assert.InRange(enemy.RemainBuff(eBuffType.Power), 59, 60));
        }
    }

    // The gauge drains from 1, and the perfect band lies between 0.14 and 0.10. At 0 it has run out unanswered.
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void The_stone_falls_on_the_boss_on_its_army_or_on_the_player_as_the_gauge_was_stopped(int fps)
    {
        (float Fill, eQTEResultType Result, string Verdict)[] answers =
            [(0.13f, Highlight, "text_qte_perfect"), (0.08f, Success, "text_qte_good"), (0.17f, Fail, "text_qte_early"),
             (0, Fail, "text_qte_late")];
        foreach (var (fill, result, verdict) in answers)
        {
            // Each answer gets a new game, since the stone's damage is recognised by any unit that
            // is below full health.
            using var game = BeforeTheBoss(fps);
            Challenge(eQTEType.Catapult);
            // The second condition ends the wait when the gauge runs out and the window stops
            // taking clicks, as in the row of 0, which is never clicked.
            game.PlayUntil(() => Duel.ItemSemicircle.Cur <= fill || !Duel.TouchArea.Enabled);
            if (fill > 0)
                game.Click(ScreenCenter);
            game.Step();
            Assert.Contains(STRING.Get(verdict), Scenes.FindAll<UITextEffect>().Select(text => text.Label.Text));
            Finish(game);

            // The units are copied into a list before the stone lands, so that the search covers
            // the same units whatever happens to AllChars meanwhile.
            List<BaseChar> field = [.. ObjectManager.Inst.AllChars];
            game.PlayUntil(() => field.Exists(unit => unit.HPRate < 1), 5);
            Assert.Equal(result == Fail, Commander.HPRate < 1);
            // A perfect answer must hurt the boss, a good one some other enemy, and a failed one
            // the player's side, where the line above demands that the commander is among the
            // hurt.
            Assert.Contains(field, unit => unit.HPRate < 1 && result switch
            {
                Highlight => unit == Boss,
                Success => unit != Boss && !unit.IsAlly,
                _ => unit.IsAlly,
            });
        }
    }

    // A ring that runs out hands the screen straight to the boss: its verdict is read at once, and has gone before the
    // boss's blow or gathering power, half through his wind-up, asks to be watched.
    [Theory]
    [InlineData(eQTEType.BossAttack, eAnimClipType.QTEIdle)]
    [InlineData(eQTEType.BossBuff, eAnimClipType.QTEBufStart)]
    public void A_ring_that_runs_out_says_so_and_has_cleared_it_away_before_the_bosss_scene(eQTEType type, eAnimClipType windUp)
    {
        using var game = BeforeTheBoss();
        Boss.SetHP(Boss.MaxHP);
        Challenge(type);
        game.PlayUntil(() => !Duel.TouchArea.Enabled);
        game.Step();
        string late = STRING.Get("text_qte_late")!;
        // Text that has faded to an alpha of 0.02 or less counts as gone, even if its object is
        // still active.
        bool Showing() => Scenes.FindAll<UITextEffect>()
            .Exists(text => text.Object.ActiveInHierarchy && text.Label.Text == late && text.Label.Color.A > 0.02f);
        Assert.True(Showing());

        game.Play(QTEManager.Inst.CharR!.GetClipLength(windUp) / 2);
        Assert.False(Showing());
        Finish(game);
    }

    [Theory]
    [InlineData(eQTEType.Catapult)]
    [InlineData(eQTEType.BossAttack)]
    [InlineData(eQTEType.BossBuff)]
    public void A_perfect_answers_burst_leaves_the_instruction_line_whole(eQTEType type)
    {
        using var game = BeforeTheBoss();
        Boss.SetHP(1);
        Challenge(type);
        // Holds the lowest alpha seen in any frame of the duel, so that a brief dimming of the
        // line is caught as well; the final 1 means that it never dimmed.
        float hintAlpha = Duel.HintBand.Alpha;
        int bursts = 0;
        // Runs after every step, including those inside Finish, so the burst is checked in each
        // frame in which it is active.
        game.Stepped += () =>
        {
            foreach (var burst in Scenes.FindAll<SpriteAnimEffect>())
            {
                if (burst.Object.Layer != LayerUtil.UI || !burst.Object.ActiveInHierarchy)
                    continue;
                bursts++;
                // The sprite's whole frame, wherever its drawing reaches within it.
                var reach = burst.SpriteAnimator.Sprite.UntrimmedBounds;
                var frame = Rect.FromCorners(burst.Trans.ToWorld(reach.Min).XY(), burst.Trans.ToWorld(reach.Max).XY());
                Assert.False(Duel.HintBand.WorldBounds.Overlaps(frame), $"the burst over {frame} covers the instruction line");
            }

            hintAlpha = MathF.Min(hintAlpha, Duel.HintBand.Alpha);
        };

        if (type == eQTEType.Catapult)
        {
            game.PlayUntil(() => Duel.ItemSemicircle.ResultType == Highlight);
            game.Click(ScreenCenter);
        }
        else
        {
            // An attack is answered on its first ring alone, a buff on all of them.
            foreach (var ring in type == eQTEType.BossBuff ? Duel.ItemCircles : Duel.ItemCircles[..1])
            {
                game.PlayUntil(() => ring.ResultType == Highlight);
                game.Click(ScreenCenter);
            }
        }

        Finish(game);
        // Without this check the test would pass if no burst appeared, as the overlap would never
        // have been tested.
        Assert.True(bursts > 0);
        Assert.Equal(1, hintAlpha);
    }

    [Fact]
    public void Neither_the_back_key_nor_leaving_the_window_breaks_into_a_duel_and_both_pause_the_battle_around_it()
    {
        using var game = BeforeTheBoss();
        foreach (var interrupt in (Action[])[game.PressBack, game.SwitchAway])
        {
            // The pause and the challenge fall into the same frame.
            interrupt();
            Challenge(eQTEType.BossAttack);
            // The duel is left unanswered and plays to its end; only then must the pause be found,
            // and the back key lifts it.
            game.PlayUntil(() => !Duel.IsShow());
            Assert.True(GameCtrl.IsPause && Shown<UIWindowPause>() != null);
            game.PressBack();
            AssertRunning(game);

            Challenge(eQTEType.BossAttack);
            game.Play(1);
            // Interrupted once at the prompt and once in the scene, the duel must stay on top. A
            // third interruption after its end must bring up the pause as usual.
            interrupt();
            game.PlayUntil(() => QTEManager.Inst.CharR != null);
            interrupt();
            Assert.Same(Duel, UIWindow.TopWindow);

            game.PlayUntil(() => !Duel.IsShow());
            interrupt();
            Assert.NotNull(Shown<UIWindowPause>());
            game.PressBack();
            AssertRunning(game);
            // The unanswered attacks have hurt the commander, who must survive the second kind of
            // interruption too.
            Commander.SetHP(Commander.MaxHP);
        }
    }

    [Theory]
    [InlineData(Moment.JustBefore)]
    [InlineData(Moment.AtThePrompt)]
    [InlineData(Moment.InTheScene)]
    [InlineData(Moment.JustAfter)]
    public void A_commander_who_falls_around_a_duel_is_led_back_to_the_camp(Moment moment)
    {
        using var game = BeforeTheBoss();
        // Here the commander falls a tenth of a second before the duel would open by itself, so
        // the test covers a duel coming due around his death.
        if (moment == Moment.JustBefore)
            PlayUntilADuelIsDueIn(game, 0.1f);
        else
            Challenge(eQTEType.BossAttack);
        if (moment == Moment.InTheScene)
            game.PlayUntil(() => QTEManager.Inst.CharR != null);
        if (moment == Moment.JustAfter)
            game.PlayUntil(() => !Duel.IsShow());

        Slay(Commander);
        LeaveDefeated(game);
    }

    [Theory]
    [InlineData(eQTEType.Catapult)]
    [InlineData(eQTEType.BossAttack)]
    [InlineData(eQTEType.BossBuff)]
    public void A_duel_with_a_boss_who_falls_as_it_opens_still_ends(eQTEType type)
    {
        using var game = BeforeTheBoss();
        Challenge(type);
        Slay(Boss);
        Finish(game);
    }

    /// <summary>
    /// A retreat is held for three seconds. A duel due in 1.5 falls into the hold, and one due in
    /// 3.5 comes after the order has been given.
    /// </summary>
    [Theory]
    [InlineData(1.5f)]
    [InlineData(3.5f)]
    public void A_retreat_that_is_being_held_or_has_been_ordered_keeps_the_duel_away(float dueIn)
    {
        using var game = BeforeTheBoss();
        PlayUntilADuelIsDueIn(game, dueIn);
        // Subscribed before the retreat starts, so a duel that opens for even one frame fails the
        // test.
        game.Stepped += () => Assert.Null(Shown<UIWindowQTE>());
        game.Retreat();
        AssertBackFromRetreat(game);
    }

    [Fact]
    public void A_retreat_that_is_let_go_lets_the_duel_in_and_can_be_ordered_after_it()
    {
        using var game = BeforeTheBoss();
        PlayUntilADuelIsDueIn(game, 1);
        // The duel comes due after one second, in the middle of the hold. Letting go after two,
        // short of the three that a retreat needs, must bring it in within another second.
        game.Hold(ControlPanel.ItemCtrlExit, 2);
        game.WaitFor<UIWindowQTE>(1);
        Assert.Null(Reach(ControlPanel.ItemCtrlExit));

        Finish(game);
        game.Retreat();
        AssertBackFromRetreat(game);
    }

    /// <summary>The commander alone before the first boss, which is too weak to fell him with a blow.</summary>
    static TestGame BeforeTheBoss(int fps = 30)
    {
        // The save is edited before the fight: an early record keeps the army small, and the
        // raised level lets the commander last through repeated duels.
        var game = TestGame.Started(new GameSetup
        {
            Save = SaveKind.Early,
            FramesPerSecond = fps,
            EditSave = () =>
            {
                Saves.SkipInterruptions();
                Saves.RaiseTo(Saves.LateLevel);
            },
        });
        GameStateManager.Inst.GoBoss(GameCharId.FIRST_BOSS);
        game.WaitForFight();
        return game;
    }

    /// <summary>
    /// Opens the duel directly, without waiting for the battle's own timer.
    /// </summary>
    static void Challenge(eQTEType type) => UIWindowQTE.Show(type, Commander, Boss);

    /// <summary>
    /// Call it straight after BeforeTheBoss: it plays the whole interval less the given seconds, so
    /// time already played would bring the duel closer. Both fighters are kept standing, as the
    /// wait would otherwise be cut short by a death.
    /// </summary>
    static void PlayUntilADuelIsDueIn(TestGame game, float seconds)
    {
        KeepStanding(game, Commander, Boss);
        BreakFences(game);
        game.Play(BossBattleManager.DuelInterval - seconds);
        Assert.Null(Shown<UIWindowQTE>());
    }

    static void Finish(TestGame game)
    {
        game.PlayUntil(() => !Duel.IsShow());
        AssertRunning(game);
    }

    /// <summary>A duel has to hand the battle back just as it found it.</summary>
    static void AssertRunning(TestGame game)
    {
        // Gives the window and camera a moment to return to their battle state before they are
        // compared.
        game.Play(0.2f);
        Assert.Equal((1, false, false), (Clock.Scale, Camera.Main!.Blur, QTEManager.Inst.Cam.Enabled));
        Assert.True(UIWindowHud.This!.IsShow() && ControlPanel.IsShow());
        Assert.Null(QTEManager.Inst.CharR);
        Assert.Equal(3.6f * ObjectManager.Inst.FrameZoom, Camera.Main.OrthographicSize, 0.001f);
    }
}
