namespace CinderMarch.Engine.Ui.Containers;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;

/// <summary>Eases the scroll view on its object to an offset, then switches itself off. The player's hand overrules it.</summary>
public sealed class UiSpring : Component
{
    const float Arrived = 0.3f;

    float? _target;

    /// <summary>The remaining distance falls to 1/e of itself this many times a second.</summary>
    public float Strength { get; set; } = 12;

    public void PullTo(float offset)
    {
        _target = offset;
        Enabled = true;
    }

    protected override void Update()
    {
        if (_target is not { } goal || Object.Get<UiScrollView>() is not { IsDragging: false } view || view.Momentum != default)
        {
            Enabled = false;
            return;
        }

        float offset = float.Lerp(goal, view.Offset, MathF.Exp(-Strength * Clock.RealDelta));
        Enabled = Math.Abs(offset - goal) > Arrived;
        view.Offset = Enabled ? offset : goal;
    }
}
