namespace CinderMarch.Tests.Ui;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Dialogs;
using CinderMarch.Scripts.UI.Windows;

/// <summary>A battle in full swing stays readable: soldiers, their panels and the texts told over them keep apart.</summary>
public sealed class CrowdTests : IDisposable
{
    /// <summary>World units that count as under one another.</summary>
    const float Along = 1e-3f;

    /// <summary>World units above a unit's head at which its experience is told.</summary>
    const float ExpAboveHead = 0.3f;

    readonly TestGame _game = TestGame.OnQuietField(bs: 500, level: 12);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_rank_does_not_stand_in_a_column_and_each_shadow_and_panel_keeps_to_its_own_body()
    {
        var field = BgManager.Inst;
        BaseChar[] rank = [.. Enumerable.Range(0, 3).Select(row => Enemy(field.GetPos(9, row)))];
        _game.Play(0.2f);

        float[] bodies = [.. rank.Select(unit => unit.Anim!.Transform.Position.X)];
        for (int i = 0; i < bodies.Length; i++)
        {
            for (int j = i + 1; j < bodies.Length; j++)
                Assert.True(MathF.Abs(bodies[i] - bodies[j]) > field.Grid.CellX / 20, $"{bodies[i]} and {bodies[j]} stand in line");
        }
        foreach (var unit in rank)
        {
            float body = unit.Anim!.Transform.Position.X;
            Assert.Equal(body, unit.Shadow!.Trans.Position.X, Along);
            Assert.Equal(Util.WorldToScreenPoint(unit.HeadPos + unit.Stance).X, unit.Dialog!.Trans.Position.X, Along);
        }
    }

    [Fact]
    public void Experience_told_over_a_fighting_unit_rises_clear_of_its_name_and_gauge()
    {
        var soldier = Enemy(BgManager.Inst.GetPos(8, 1));
        soldier.Dialog!.SetBattle(true);
        _game.Play(0.3f);

        TextEffect.Exp(soldier, 27);
        TextEffect.Heal(soldier, 120);
        _game.Play(0.6f);

        var panel = soldier.Dialog;
        Rect[] shown = [panel.Gauge.WorldBounds, panel.LvBadge.WorldBounds, panel.Name.WorldBounds];
        foreach (var text in Texts())
            Assert.DoesNotContain(shown, part => part.Overlaps(OnScreen(text)));
    }

    [Fact]
    public void In_a_knot_only_the_gauges_in_front_keep_their_disc_and_name()
    {
        var middle = BgManager.Inst.GetPos(8, 1);
        var knot = new List<EnemyChar>();
        for (int i = 0; i < 6; i++)
            knot.Add(Enemy(middle + new Vector3(i % 2 * 0.15f, i / 2 * 0.06f, 0)));
        foreach (var unit in knot)
            unit.Dialog!.SetBattle(true);
        _game.Play(0.5f);

        var panels = knot.Select(unit => unit.Dialog!).ToList();
        Assert.Contains(panels, panel => panel.Gauge.Alpha < 0.5f);
        foreach (var panel in panels.Where(panel => panel.Gauge.Alpha < 0.5f))
        {
            Assert.True(panel.Lv.Alpha < 0.05f, "a dimmed gauge keeps its level disc");
            Assert.True(panel.Name.Alpha < 0.05f, "a dimmed gauge keeps its name");
        }
    }

    // A text made after the frame's late updates is drawn once before they could move it, so it must start clear.
    [Fact]
    public void Experience_told_under_a_button_of_the_head_up_display_is_below_it_from_its_first_frame()
    {
        var pause = UIWindowHud.This!.BtnPause.Object.Get<UiWidget>()!;
        var soldier = Enemy(BgManager.Inst.GetPos(8, 1));
        _game.Play(0.2f);
        var under = Util.ScreenToWorldPoint(new Vector3(pause.WorldBounds.Center, 0)) - Vector3.UnitY * ExpAboveHead;
        soldier.Trans.Position += under with { Z = 0 } - soldier.HeadPos with { Z = 0 };

        TextEffect.Exp(soldier, 27);
        var text = Assert.Single(Texts());
        Assert.False(pause.WorldBounds.Overlaps(OnScreen(text)), "the text is drawn under the pause button");
    }

    // On a small window names are drawn larger, and an archer at the back of the line stands half out of sight.
    [Fact]
    public void A_name_that_the_edge_of_the_screen_would_cut_gives_way_until_its_unit_is_in_sight()
    {
        var row = BgManager.Inst.GetPos(8, 1);
        var atEdge = Enemy(row with { X = 0 });
        var inSight = Enemy(row);
        atEdge.Dialog!.SetBattle(true);
        inSight.Dialog!.SetBattle(true);
        _game.Play(0.5f);
        Assert.True(atEdge.Dialog.Name.Alpha < 0.05f, "a name cut by the edge stays");
        Assert.True(inSight.Dialog.Name.Alpha > 0.95f, "a name in sight gives way");

        atEdge.Transform.Position = row with { X = 1.5f };
        _game.Play(0.5f);
        Assert.True(atEdge.Dialog.Name.Alpha > 0.95f, "the name does not come back in sight");
    }

    [Fact]
    public void Words_told_over_a_speaking_unit_stay_out_from_under_its_bubble()
    {
        var speaker = Enemy(BgManager.Inst.GetPos(8, 1));
        speaker.Dialog!.SetBattle(true);
        var bubble = MsgDialog.Create(speaker, "Hold the line!", 0)!;
        _game.Play(0.3f);

        TextEffect.Exp(speaker, 27);
        speaker.Dialog.AddStatus(eSkillType.Burning);
        for (int frame = 0; frame < 40; frame++)
        {
            _game.Step();
            var over = bubble.Sprite.WorldBounds;
            foreach (var text in Texts())
                Assert.False(over.Overlaps(OnScreen(text)), $"{text.Label.Text} passes under the bubble");
            Assert.False(over.Overlaps(speaker.Dialog.StatusEffect.WorldBounds), "the ailment passes under the bubble");
        }
    }

    [Fact]
    public void Numbers_that_fall_together_or_across_a_gauge_draw_apart()
    {
        // A fence's towers stand one above the other, so that a blow on the lower is told across the upper's gauge.
        var upper = Enemy(BgManager.Inst.GetPos(8, 0));
        var lower = Enemy(BgManager.Inst.GetPos(8, 1));
        upper.Dialog!.SetBattle(true);
        lower.Dialog!.SetBattle(true);
        _game.Play(0.3f);

        for (int blow = 0; blow < 4; blow++)
            TextEffect.Damage(lower, 600 + blow, lower.MaxHP, false);
        _game.Play(0.25f);

        var texts = Texts();
        Rect[] gauges = [upper.Dialog.Gauge.WorldBounds, upper.Dialog.LvBadge.WorldBounds];
        foreach (var text in texts)
            Assert.DoesNotContain(gauges, gauge => gauge.Overlaps(OnScreen(text)));
        AssertApart(texts);
    }

    [Fact]
    public void Numbers_told_on_a_three_tower_fence_and_beside_it_never_lie_on_one_another_nor_on_a_gauge()
    {
        // A fence of three towers, one to a row, with a number on every gauge's either side: those that fall across the
        // middle gauges are wedged, with room neither left nor right, and drop below them onto the others' line.
        BaseChar[] towers = [.. Enumerable.Range(0, 3).Select(row => Enemy(BgManager.Inst.GetPos(8, row)))];
        BaseChar[] beside = [Enemy(BgManager.Inst.GetPos(7, 1)), Enemy(BgManager.Inst.GetPos(9, 1))];
        foreach (var unit in towers.Concat(beside))
            unit.Dialog!.SetBattle(true);
        _game.Play(0.3f);

        for (int blow = 0; blow < 3; blow++)
        {
            foreach (var unit in beside.Concat(towers))
                TextEffect.Damage(unit, 400 + blow, unit.MaxHP, false);
            _game.Play(0.15f);
        }
        for (int frame = 0; frame < 20; frame++)
        {
            _game.Step();
            AssertApart(Texts());
        }
    }

    [Fact]
    public void Texts_told_one_after_another_over_a_unit_never_rise_into_each_other_nor_an_ailment_onto_the_plate_above()
    {
        // The soldier who makes a kill is bleeding: the tick comes just after the experience, and both rise over his head.
        var upper = Enemy(BgManager.Inst.GetPos(8, 0));
        var lower = Enemy(BgManager.Inst.GetPos(8, 1));
        upper.Dialog!.SetBattle(true);
        lower.Dialog!.SetBattle(true);
        _game.Play(0.3f);

        TextEffect.Exp(lower, 27);
        _game.Play(0.1f);
        TextEffect.DamageColor(lower, 44, lower.MaxHP, GameColor.CharDmg);
        lower.Dialog.AddStatus(eSkillType.Bloody);
        for (int frame = 0; frame < 90; frame++)
        {
            _game.Step();
            AssertApart(Texts());
            var word = lower.Dialog.StatusEffect;
            if (word.Alpha >= 0.05f)
            {
                Rect[] above = [upper.Dialog.Gauge.WorldBounds, upper.Dialog.LvBadge.WorldBounds];
                Assert.DoesNotContain(above, part => part.Overlaps(word.WorldBounds));
            }
        }
    }

    static EnemyChar Enemy(Vector3 at)
    {
        var unit = ObjectManager.CreateChar<EnemyChar>(at, CHAR.Get("kh_infantry")!, 12)!;
        unit.SetFlip(true);
        return unit;
    }

    static List<TextEffect> Texts() => [.. Scenes.FindAll<TextEffect>().Where(text => !text.Removed && text.GetColor().A > 0.05f)];

    /// <summary>No two of <paramref name="texts"/> lie on one another.</summary>
    static void AssertApart(List<TextEffect> texts)
    {
        for (int i = 0; i < texts.Count; i++)
        {
            for (int j = i + 1; j < texts.Count; j++)
                Assert.False(texts[i].WorldArea().Overlaps(texts[j].WorldArea()), $"{texts[i].Label.Text} lies on {texts[j].Label.Text}");
        }
    }

    /// <summary>Where a text lies in the interface's space, in which the panels are laid out.</summary>
    static Rect OnScreen(TextEffect text)
    {
        var world = text.WorldArea();
        var low = Util.WorldToScreenPoint(new Vector3(world.Min, 0)).XY();
        var high = Util.WorldToScreenPoint(new Vector3(world.Max, 0)).XY();
        return Rect.FromCorners(Vector2.Min(low, high), Vector2.Max(low, high));
    }
}
