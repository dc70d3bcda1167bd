namespace CinderMarch.Scripts.UI.Objects;

using CinderMarch.Engine.Time;

/// <summary>Swallows the second half of a double click where the first has put another button under the pointer.</summary>
internal sealed class DoubleClickGuard
{
    const float DoubleClickTime = 0.35f;

    float _lastClick = float.NegativeInfinity;

    /// <returns>False for a click that follows the last accepted one too closely.</returns>
    public bool Accept()
    {
        if (Clock.RealNow - _lastClick < DoubleClickTime)
            return false;

        _lastClick = Clock.RealNow;
        return true;
    }
}
