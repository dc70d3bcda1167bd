/*
 * Drives boss fights and their duels from a ShotSession and takes named pictures on the way.
 * BossBattles goes through the boss table and counters one attack per boss, while Duels stays with
 * one boss and runs several kinds of duel to different outcomes. Both use the same helpers:
 * Challenge opens the duel window, Answer clicks once the ring shows the wanted verdict, ShootBlow
 * pictures the blow and PlayOut waits for the window to go. A challenge needs both fighters on the
 * field, so WaitForFight comes first.
 */
namespace CinderMarch.Playtest.Shots;

using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Managers.Duel;
using CinderMarch.Scripts.UI.Windows;

/// <summary>Every boss on its own field, and the duels with their cut-scenes.</summary>
static class BossShots
{
    /// <summary>
    /// Read only after Challenge: the null-forgiving mark checks nothing, so a member read with no
    /// window would throw.
    /// </summary>
    static UIWindowQTE Duel => UIWindowQTE.This!;

    [Shots(SaveKind.Late)]
    static void BossBattles(ShotSession game)
    {
        // Kept outside the loop so that it holds from boss to boss: the first one with a locked
        // hero and an active hero card gets the extra picture.
        bool fenceShown = false;
        // ConvertAll copies the ids into a new list, so the loop does not walk the table's own
        // list while fights run.
        foreach (string id in BOSS.Rows.ConvertAll(boss => boss.Id))
        {
            GameStateManager.Inst.GoBoss(id);
            game.WaitForFight();
            game.Play(2);
            game.Shoot($"Boss-{id}");

            // What a press on the hero card is told while the fences keep him out, once is enough.
            if (!fenceShown && ObjectManager.Inst.LockHero && GameDriver.ControlPanel.ItemCtrlHero.Object.Active)
            {
                fenceShown = true;
                game.Press(GameDriver.ControlPanel.ItemCtrlHero);
                game.Play(0.5f);
                game.Shoot($"Boss-{id}-hero-fenced");
                game.Release();
            }

            Challenge(eQTEType.BossAttack);
            Answer(game, eQTEResultType.Highlight);
            ShootBlow(game, $"Boss-{id}-countered");
            GameStateManager.Inst.GoCamp(eReturnCampType.GoCamp);
            game.WaitUntilSettled();
        }
    }

    [Shots(SaveKind.Late)]
    static void Duels(ShotSession game)
    {
        GameStateManager.Inst.GoBoss(GameCharId.FIRST_BOSS);
        game.WaitForFight();

        Challenge(eQTEType.Catapult);
        // This duel is read from ItemSemicircle, not ItemCircles, so Answer cannot serve it and
        // the wait and click are written out.
        game.PlayUntil(() => Duel.ItemSemicircle.Cur < 0.4f);
        game.Shoot("UIWindowQTE-catapult");
        game.PlayUntil(() => Duel.ItemSemicircle.ResultType == eQTEResultType.Highlight);
        game.Click(GameDriver.ScreenCenter);
        game.Play(0.15f);
        game.Shoot("UIWindowQTE-catapult-answered");
        PlayOut(game);

        Challenge(eQTEType.BossAttack);
        game.Play(1.8f);
        game.Shoot(nameof(UIWindowQTE));
        Answer(game, eQTEResultType.Success);
        game.Play(0.8f);
        game.Shoot("Duel-stand-off");
        ShootBlow(game, "Duel-blocked");

        // No click follows, so the duel runs out unanswered and the blow pictured is the boss's.
        Challenge(eQTEType.BossAttack);
        ShootBlow(game, "Duel-struck");

        Challenge(eQTEType.BossBuff);
        game.Play(2.6f);
        game.Shoot("UIWindowQTE-rings");
        // Again unanswered. The waits hang on the scene's state, with short fixed delays after
        // each: the pictures fall 0.1 s and 0.6 s after CharR is set, then 0.3 s after the boss's
        // effect turns active.
        game.PlayUntil(() => QTEManager.Inst.CharR != null);
        game.Play(0.1f);
        game.Shoot("Duel-too-late");
        game.Play(0.5f);
        game.Shoot("Duel-gathering");
        game.PlayUntil(() => QTEManager.Inst.EffectBoss.Object.Active);
        game.Play(0.3f);
        game.Shoot("Duel-empowered");
    }

    static void Challenge(eQTEType type) => UIWindowQTE.Show(type, ObjectManager.Inst.MainChar!, BossBattleManager.Boss!);

    static void Answer(ShotSession game, eQTEResultType result)
    {
        // Only the first ring is watched. The click follows at once, with no play between, so it
        // lands while the ring still shows this verdict.
        game.PlayUntil(() => Duel.ItemCircles[0].ResultType == result);
        game.Click(GameDriver.ScreenCenter);
    }

    static void ShootBlow(ShotSession game, string name)
    {
        game.PlayUntil(() => QTEManager.Inst.Object.GetInChildren<TextEffect>() != null);
        game.Play(0.2f);
        game.Shoot(name);
        PlayOut(game);
    }

    static void PlayOut(ShotSession game)
    {
        game.PlayUntil(() => !Duel.IsShow());
        game.Play(1);
    }
}
