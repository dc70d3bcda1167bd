/*
 * Stages a blocked blow in front of a knot of four enemies and checks that its word is drawn above
 * them with a thicker outline than an ordinary damage number has. The constructor brings the camp
 * game to rest at normal speed, Enemy puts units on the field, and Shown reads back the texts that
 * can still be seen.
 */
namespace CinderMarch.Tests.Ui;

using CinderMarch.Engine.Scene;
using CinderMarch.Scripts;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>The words told where a blow is blocked, which rise from the midst of the figures.</summary>
public sealed class BlockWordTests : IDisposable
{
    readonly TestGame _game = TestGame.InCamp(bs: 500, level: 12);

    public BlockWordTests()
    {
        GameStateManager.Inst.GoIdle();
        _game.WaitUntilSettled();
        BattleManager.Inst.StopAll();
        GameCtrl.SetTimeScale(1);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_block_is_told_over_every_figure_in_heavier_ink_and_the_next_number_keeps_its_own()
    {
        var field = BgManager.Inst;
        BaseChar[] knot = [.. Enumerable.Range(0, 3).Select(row => Enemy(field.GetPos(8, row))), Enemy(field.GetPos(7, 0))];
        _game.Play(0.2f);

        var front = knot[^1];
        TextEffect.Block(front, "Block!(-42)");
        var word = Shown().Single();
        Assert.All(knot, unit => Assert.True(word.SG.SortingOrder > unit.SortingOrder, $"{word.Label.Text} lies under a figure"));

        // A word's ink is at least a fifth of its size; the numbers keep the thinner ink they were made with.
        Assert.InRange(word.Label.Style.Outline, word.Label.FontSize / 5f, float.MaxValue);
        // The word must have faded before the number is made, since Single would fail on two
        // texts.
        _game.Play(3);
        Assert.Empty(Shown());
        TextEffect.Damage(front, 40, 1000, false);
        var number = Shown().Single();
        // The half unit keeps the two inks clearly apart: at a size of 30 a block has at least 6,
        // a number at most 5.5.
        Assert.InRange(number.Label.Style.Outline, 0, number.Label.FontSize / 5f - 0.5f);
        Assert.Equal(0, number.Label.Style.Shadow);
    }

    static EnemyChar Enemy(Vector3 at)
    {
        var unit = ObjectManager.CreateChar<EnemyChar>(at, CHAR.Get("kh_infantry")!, 12)!;
        unit.SetFlip(true);
        return unit;
    }

    static List<TextEffect> Shown() => [.. Scenes.FindAll<TextEffect>().Where(text => !text.Removed && text.GetColor().A > 0.05f)];
}
