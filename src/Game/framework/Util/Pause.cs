namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Time;

/// <summary>Stops game time, and remembers the speed at which it goes on.</summary>
internal class Pause
{
    public float CurTimeScale = 1;

    public bool IsPause => Clock.Scale == 0;

    public virtual void Set(bool pause) => Clock.Scale = pause ? 0 : CurTimeScale;
}
