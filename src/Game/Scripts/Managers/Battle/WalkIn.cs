namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>The opening of a battle on a standing field: units start off screen and walk to where they were placed.</summary>
internal sealed class WalkIn
{
    const float Speed = 1.2f;
    const float PollTime = 0.1f;

    /// <summary>Virtual pixels added to the screen's width, so that nobody starts in view.</summary>
    const int Margin = 100;

    readonly List<BaseChar> _walkers = [];

    static float Distance
    {
        get
        {
            Util.GetScreenPixel(out int width, out _);
            return Util.ConvertWP((width + Margin) * 0.5f);
        }
    }

    public WalkIn FromLeft(List<BaseChar> units) => From(units, -Distance);

    public WalkIn FromRight(List<BaseChar> units) => From(units, Distance);

    /// <summary>Ends when everyone has arrived and walks at their own pace again.</summary>
    public IEnumerator<Wait> _WaitArrival()
    {
        var underWay = new List<BaseChar>(_walkers);
        while (underWay.Count > 0)
        {
            yield return Wait.Seconds(PollTime);
            underWay.RemoveAll(static unit => !BaseChar.IsValid(unit) || !unit.IsMoving);
        }

        foreach (var unit in _walkers)
            unit.ForceMoveSpeed = 0;
    }

    WalkIn From(List<BaseChar> units, float shift)
    {
        foreach (var unit in units)
        {
            var place = unit.Trans.Position;
            unit.SetPos(place + Vector3.UnitX * shift);
            unit.ForceMoveSpeed = Speed;
            unit.MoveAuto(place, false, null);
        }

        _walkers.AddRange(units);
        return this;
    }
}
