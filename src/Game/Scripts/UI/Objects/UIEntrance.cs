/*
 * Plays a short entrance from OnEnable, so it starts again each time the object is enabled, with
 * Update advancing it on real time.
 */
namespace CinderMarch.Scripts.UI.Objects;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;

/// <summary>Lets the widget on this object swell and fade into view whenever it appears.</summary>
internal sealed class UIEntrance : Component
{
    const float Duration = 0.14f;
    const float StartScale = 0.96f;
    const float StartAlpha = 0.3f;

    float _elapsed;

    UiWidget Widget => field ??= Object.Get<UiWidget>()!;

    protected override void OnEnable() => Pose(0);

    protected override void Update()
    {
        if (_elapsed < Duration)
            Pose(Math.Min(_elapsed + Clock.RealDelta, Duration));
    }

    void Pose(float time)
    {
        _elapsed = time;
        float progress = Util.UpCurve.Evaluate(time / Duration);
        float scale = float.Lerp(StartScale, 1, progress);
        Transform.LocalScale = new Vector3(scale, scale, 1);
        Widget.Alpha = float.Lerp(StartAlpha, 1, progress);
    }
}
