using static CinderMarch.Playtest.GameDriver;

namespace CinderMarch.Tests;

public class DuelTests
{
    static UIWindowQTE Duel => UIWindowQTE.This!;
    static MainChar Commander => ObjectManager.Inst.MainChar!;
    static BossChar Boss => BossBattleManager.Boss!;

    // The ring starts 680 across, and the perfect band lies between 180 and 150.
    [Theory]
    [InlineData(60, 300, true, false)]
    [InlineData(60, 172, false, true)]
    [InlineData(30, 172, false, true)]
    [InlineData(60, 100, false, false)]
    public void A_boss_attack_is_judged_by_the_ring_at_the_click(int fps, float diameter, bool commanderHurt, bool bossHurt)
    {
        using var game = Challenge(eQTEType.BossAttack, fps);
        game.PlayUntil(() => Duel.ItemCircles[0].OutCircle.Diameter <= diameter);
        game.Click(ScreenCenter);
        game.Click(ScreenCenter);
        Finish(game);
        Assert.Equal((commanderHurt, bossHurt), (Commander.HPRate < 1, Boss.HPRate < 1));
    }

    [Fact]
    public void Three_rings_in_time_stop_the_boss_and_a_double_click_is_forgiven()
    {
        using var game = Challenge(eQTEType.BossBuff);
        foreach (var ring in Duel.ItemCircles)
        {
            game.PlayUntil(() => ring.ResultType == eQTEResultType.Highlight);
            game.Click(ScreenCenter);
            game.Click(ScreenCenter);
        }

        game.Play(0.25f);
        Assert.Equal((3, false), (Duel.TouchIndex, Duel.IsShow()));
    }

    [Fact]
    public void An_unanswered_ring_gives_the_boss_its_buff()
    {
        using var game = Challenge(eQTEType.BossBuff);
        Boss.SetHP(1);
        Finish(game);
        Assert.True(QTEManager.Inst.SelectedBuff == eBuffType.Heal ? Boss.CurHP > 1 : Boss.RemainBuff(eBuffType.Power) > 59);
    }

    [Fact]
    public void A_perfect_catapult_answer_turns_the_stone_on_the_boss()
    {
        using var game = Challenge(eQTEType.Catapult);
        game.PlayUntil(() => Duel.ItemSemicircle.Cur <= 0.13f);
        game.Click(ScreenCenter);
        Finish(game);
        game.PlayUntil(() => Boss.HPRate < 1, 4);
    }

    static TestGame Challenge(eQTEType type, int fps = 60)
    {
        var game = TestGame.Started(new GameSetup
        {
            Save = SaveKind.Early,
            FramesPerSecond = fps,
            EditSave = () =>
            {
                Saves.SkipInterruptions();
                Saves.RaiseTo(10);
            },
        });
        GameStateManager.Inst.GoBoss(GameCharId.FIRST_BOSS);
        game.WaitForFight();
        UIWindowQTE.Show(type, Commander, Boss);

        // Neither may break into a duel.
        game.PressBack();
        game.SwitchAway();
        return game;
    }

    /// <summary>Plays to the end of the duel, which has to hand the battle back just as it found it.</summary>
    static void Finish(TestGame game)
    {
        game.PlayUntil(() => !Duel.IsShow());
        Assert.Equal((1, false), (Clock.Scale, Camera.Main!.Blur));
        Assert.True(UIWindowHud.This!.IsShow() && ControlPanel.IsShow());
        Assert.Null(QTEManager.Inst.CharR);
        game.Play(0.2f);
        Assert.Equal(3.6f, Camera.Main.OrthographicSize, 0.001f);
    }
}
