namespace CinderMarch.Playtest.Shots;

using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Managers.Duel;
using CinderMarch.Scripts.UI.Windows;

/// <summary>A duel ring clicked too soon: the ring stays where the click caught it, and the verdict names the side.</summary>
static class DuelMissShots
{
    // Long before the ring has shrunk to its band.
    const float TooSoon = 0.4f;

    // Within the ring's fade, after the verdict has risen into view.
    const float Verdict = 0.12f;

    [Shots(SaveKind.Late)]
    static void DuelMissed(ShotSession game)
    {
        GameStateManager.Inst.GoBoss(GameCharId.FIRST_BOSS);
        game.WaitForFight();
        UIWindowQTE.Show(eQTEType.BossAttack, ObjectManager.Inst.MainChar!, BossBattleManager.Boss!);
        game.PlayUntil(() => UIWindowQTE.This!.ItemCircles[0].IsVisible);
        game.Play(TooSoon);
        game.Click(GameDriver.ScreenCenter);
        game.Play(Verdict);
        game.Shoot("UIWindowQTE-early");
    }
}
