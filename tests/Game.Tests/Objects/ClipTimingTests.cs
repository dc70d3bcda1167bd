namespace CinderMarch.Tests.Objects;

using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Tests.Flow;

/// <summary>Soldiers idle at paces of their own, but a blow lands, and a fallen man leaves, when his clip says.</summary>
public class ClipTimingTests : Skirmish
{
    /// <summary>Two frames either way: a wait ends on the frame after its time has come.</summary>
    const float Slack = 2 * FrameTime + 1e-3f;

    [Fact]
    public void Blows_and_falls_keep_their_clips_timing_whatever_the_soldiers_tempo()
    {
        // Soldiers made one after another take the slow, the even and the quick tempo in turn.
        var soldiers = new[] { Muster<AllyChar>("df_infantry", 1), Muster<AllyChar>("df_infantry", 1), Muster<AllyChar>("df_infantry", 1) };
        Assert.Contains(soldiers, soldier => MathF.Abs(soldier.Anim!.Tempo - 1) > 0.05f);

        foreach (var soldier in soldiers)
        {
            var target = Enemy();
            soldier.SetTarget(target);
            var swing = soldier.Anim![soldier.GetAnimClip(eAnimClipType.Atk)]!;
            soldier.StartAttack();

            float attacking = 0, swungAtBlow = float.NaN;
            while (soldier.IsAtk && attacking < 10)
            {
                Advance(FrameTime);
                attacking += FrameTime;
                if (float.IsNaN(swungAtBlow) && target.Wounds > 0)
                    swungAtBlow = swing.PoseTime;
            }

            string who = $"at tempo {soldier.Anim.Tempo:F2}";
            Assert.True(MathF.Abs(attacking - swing.Length) <= Slack, $"{who} attacked {attacking:F3} s of a {swing.Length:F3} s clip");
            Assert.True(MathF.Abs(swungAtBlow - soldier.DataMeleeAtkTime) <= Slack,
                $"{who} the blow landed {swungAtBlow:F3} s into the swing, not at {soldier.DataMeleeAtkTime:F3} s");

            float dieLength = soldier.Anim[soldier.GetAnimClip(soldier.DieAnim)]!.Length;
            Assert.Equal(dieLength, soldier.GetDieTime());
            Battles.Slay(soldier);
            float lying = 0;
            while (soldier.Object.ActiveInHierarchy && lying < 10)
            {
                Advance(FrameTime);
                lying += FrameTime;
            }

            Assert.True(MathF.Abs(lying - dieLength) <= Slack, $"{who} lay {lying:F3} s after a {dieLength:F3} s fall");
        }
    }
}
