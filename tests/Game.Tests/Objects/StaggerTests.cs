/*
 * Plays a battle and fails if two soldiers of the same slot show the same animation frame for too
 * long. A handler on the game's Stepped event compares the pairs after each step and keeps the
 * longest streak, which is judged once the fight is over.
 */
namespace CinderMarch.Tests.Objects;

using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Chars;
using static CinderMarch.Playtest.Driver.GameDriver;
using static CinderMarch.Tests.Flow.Battles;

public class StaggerTests
{
    /// <summary>The clips are drawn as so many frames a second.</summary>
    const float ClipFrameRate = 30;

    /// <summary>
    /// Seconds that a pair may match by chance before it counts as moving in step.
    /// </summary>
    const float LongestLockStep = 0.5f;

    [Fact]
    public void No_two_soldiers_of_a_slot_move_as_one()
    {
        using var game = InLine();
        var types = GameUtil.CurArmySpawnTypes;
        var together = new Dictionary<(BaseChar, BaseChar), float>();
        float longest = 0;
        string worst = "";
        game.Stepped += () =>
        {
            foreach (var type in types)
            {
                var troops = Troops(type).FindAll(BaseChar.IsValid);
                for (int i = 0; i < troops.Count; i++)
                {
                    for (int j = i + 1; j < troops.Count; j++)
                    {
                        var pair = (troops[i], troops[j]);
                        bool same = ShowSameFrame(troops[i], troops[j], out string clip);
                        // The streak grows by the step's length while the pair matches and falls
                        // back to zero at the first difference, so brief matches do not add up.
                        float time = same ? together.GetValueOrDefault(pair) + Clock.Delta : 0;
                        together[pair] = time;
                        if (time > longest)
                            (longest, worst) = (time, $"{type} in {clip}");
                    }
                }
            }
        };

        // Makes sure there are pairs to compare. With fewer than two soldiers the test would pass
        // without checking anything.
        Assert.Equal(3, Troops(eSpawnType.Infantry).Count);
        game.Play(3);
        game.Fight(until: () => BattleManager.Inst.SpawnedEnemys.Count == 0);
        Assert.True(longest <= LongestLockStep, $"{worst} moved as one for {longest:F2} s");
    }

    /// <summary>Whether the clip that most shows on each unit is the same one, at the same moment of it.</summary>
    static bool ShowSameFrame(BaseChar a, BaseChar b, out string clip)
    {
        clip = "";
        // A unit with no current clip matches nobody.
        if (a.Anim?.GetCurState() is not { } first || b.Anim?.GetCurState() is not { } second || first.Name != second.Name)
            return false;

        clip = first.Name;
        return Frame(first) == Frame(second);
    }

    /// <summary>
    /// Cuts down to a whole frame: 0.51 and 0.53 seconds are both frame 15, and 0.54 is frame 16.
    /// </summary>
    static int Frame(ClipState state) => (int)(state.PoseTime * ClipFrameRate);
}
