namespace CinderMarch.framework.Event;

using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.Util;

/// <summary>Reports the moment at which its model's clip "atk01" strikes.</summary>
internal sealed class AnimationAddEvent : Component
{
    const string Clip = "atk01";
    const float HitTime = 0.2f;

    ModelAnimator? _anim;

    public event Action? hit;

    protected override void Start() => Util.GetComponentInChildren(this, ref _anim)?[Clip]?.AddEvent(HitTime, () => hit?.Invoke());
}
