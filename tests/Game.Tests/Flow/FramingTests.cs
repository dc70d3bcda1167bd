/*
 * Sends every boss in the table into a fight at three window shapes and compares the width of its
 * drawn model with what the camera shows. DrawnSpan measures the model from the vertices of its
 * limbs, and the test returns to camp between bosses so that one game serves them all.
 */
namespace CinderMarch.Tests.Flow;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;

/// <summary>A boss, however broad, stands wholly on screen, whatever the shape of the window.</summary>
public sealed class FramingTests
{
    public static TheoryData<int, int> Screens => new() { { 1280, 720 }, { 2520, 1080 }, { 1024, 768 } };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_boss_stands_wholly_on_screen_once_the_fight_begins(int width, int height)
    {
        using var game = TestGame.Started(new GameSetup { Save = SaveKind.Late, Size = (width, height), EditSave = Saves.SkipInterruptions });
        foreach (string id in BOSS.Rows.ConvertAll(boss => boss.Id))
        {
            GameStateManager.Inst.GoBoss(id);
            game.WaitForFight();
            game.Play(2);

            var camera = Camera.Main!;
            // The orthographic size is half the height of the view, so size times aspect is half
            // its width: a size of 3.6 at 1280x720 reaches 6.4 to either side.
            float centre = camera.Transform.Position.X, reach = camera.OrthographicSize * Screen.Aspect;
            var (left, right) = DrawnSpan(BossBattleManager.Boss!.Anim!.Object);
            Assert.True(left >= centre - reach && right <= centre + reach,
                $"At {width}x{height} {id} spans {left:0.00} to {right:0.00}, and the screen {centre - reach:0.00} to {centre + reach:0.00}");

            GameStateManager.Inst.GoCamp(eReturnCampType.GoCamp);
            game.WaitUntilSettled();
        }
    }

    /// <summary>From the leftmost to the rightmost corner of the drawn limbs of a model, in the world.</summary>
    static (float Left, float Right) DrawnSpan(SceneObject model)
    {
        var limbs = new List<MeshRenderer>();
        model.CollectInChildren(limbs);
        // Inactive limbs are left out, as they are not drawn. At least one must remain, since Min
        // and Max throw on an empty array.
        float[] xs = [.. from limb in limbs
                         where limb.Object.ActiveInHierarchy
                         from corner in limb.Mesh.Vertices
                         select limb.Transform.ToWorld(corner).X];
        return (xs.Min(), xs.Max());
    }
}
