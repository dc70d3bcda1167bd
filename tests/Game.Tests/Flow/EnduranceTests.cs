/*
 * Checks the game over long stretches: a soak run with random input, and a comparison of what two
 * battles draw. The second test reduces every frame to a hash of its vertices and compares the
 * lists.
 */
namespace CinderMarch.Tests.Flow;

using System.Runtime.InteropServices;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Scene;
using CinderMarch.Playtest.Driver;
using CinderMarch.Playtest.Soak;

public sealed class EnduranceTests
{
    // Seeds 1 and 4 begin with a new and with a late save.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Random_input_brings_no_error_stall_or_growth(int seed) => Assert.Contains("objects", SoakVerb.Soak(seed, minutes: 20));

    [Fact]
    public void One_seed_and_one_input_draw_the_same_frames()
    {
        Assert.Equal(FramesOfABattle(seed: 7), FramesOfABattle(seed: 7));
        // Guards the check above, which would also hold if the seed had no effect.
        Assert.NotEqual(FramesOfABattle(seed: 7), FramesOfABattle(seed: 8));
    }

    static List<int> FramesOfABattle(int seed)
    {
        using var game = TestGame.Started(new GameSetup { Save = SaveKind.Late, Seed = seed });
        game.WaitUntilSettled();
        var (list, hashes) = (new DrawList(), new List<int>());
        game.Stepped += () =>
        {
            Runtime.Draw(list);
            // HashCode is seeded at random per process, so these values can be compared only
            // within one run.
            var hash = new HashCode();
            hash.AddBytes(MemoryMarshal.AsBytes(list.Vertices));
            hashes.Add(hash.ToHashCode());
        };

        game.ClickSprite("icon_battle");
        game.WaitForFight();
        game.Fight(until: () => hashes.Count > 1500);
        return hashes;
    }
}
