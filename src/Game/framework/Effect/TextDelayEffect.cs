/*
 * Spawns a text in the world, lifts it for half a second, then fades it for another half. Create
 * does it all: it spawns from the pool, and SetInfo fills the label and starts the play.
 */
namespace CinderMarch.framework.Effect;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;

/// <summary>A world text that rises a little and fades.</summary>
internal sealed class TextDelayEffect : WorldTextEffect
{
    const float Rise = 0.2f, RiseTime = 0.5f;

    /// <summary>
    /// Paces only the fade here; the rise is a tween with its own duration.
    /// </summary>
    protected override float DeltaTime => Clock.SmoothDelta;

    public static TextDelayEffect? Create(Vector3 pos, float height, string text, int fontSize, Color color)
    {
        var effect = PoolManager.Spawn<TextDelayEffect>(pos + Vector3.UnitY * height, ObjectManager.Inst.CharNode, true);
        effect?.SetInfo(text, fontSize, color);
        // Sorted by the unraised position, so height does not change the drawing order.
        effect?.SetSorting(SortingLayerUtil.OBJECT_ID, GameUtil.CalSortingOrder(pos.X, pos.Y));
        return effect;
    }

    public void SetInfo(string text, int fontSize, Color color)
    {
        SetLabel(text, fontSize, color);
        Play(false);
    }

    protected override IEnumerator<Wait> _UpdateEffect()
    {
        Util.PlayTweenPosition(Object, Trans.Position, Trans.Position + Vector3.UnitY * Rise, RiseTime, Util.Curve, true);
        // The tween runs by itself; this wait holds the fade back until the rise is over.
        yield return Wait.Seconds(RiseTime);
        yield return FadeLabel();
    }
}
