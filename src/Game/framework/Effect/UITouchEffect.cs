/*
 * Grows a touch mark to three times its size while fading it, both over 0.2 seconds.
 */
namespace CinderMarch.framework.Effect;

using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>A mark that swells and fades where the player touched.</summary>
internal sealed class UITouchEffect : BaseEffect
{
    const float Duration = 0.2f, EndScale = 3;

    public UiSprite Sprite = null!;

    public override void Init()
    {
        base.Init();
        // Set after the base Init, which zeroes it.
        PlayTime = Duration;
    }

    protected override IEnumerator<Wait> _UpdateEffect()
    {
        // Started with Run, not yielded, so it fades during the stamp.
        Run(Over(PlayTime, gone => Sprite.Alpha = 1 - gone, Wait.EndOfFrame));
        yield return Stamp(1, EndScale, PlayTime);
    }
}
