namespace CinderMarch.Scripts.Objects.Shots;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;

/// <summary>An archer's shot: flat over a short distance, and in a high arc over a long one.</summary>
internal class Arrow : Bullet
{
    /// <summary>An arrow loosed at this angle or steeper flies the full arc.</summary>
    const float FullArcAngle = 15;

    /// <summary>World units above the straight line, over the share of the way; 0 at both ends.</summary>
    public Curve CurveHeight = new(new Curve.Key(0, 0));

    public bool IsNear;

    public void Move(Vector3 toPos, float toHeight, bool isNear, float startAngle)
    {
        IsNear = isNear;
        Move(toPos, toHeight, startAngle);
    }

    /// <summary>How far above the straight line the arrow is at that share of the way.</summary>
    public float GetLift(float rate, float startAngle) =>
        CurveHeight.Evaluate(rate) * Math.Clamp(startAngle / FullArcAngle, 0, 1);

    protected override IEnumerator<Wait> _Move(float startAngle) => IsNear ? base._Move(startAngle) : _MoveCurve(startAngle);

    IEnumerator<Wait> _MoveCurve(float startAngle)
    {
        var baseHeight = MoveHeight;
        var startHeading = From.Pos.X < To.Pos.X ? startAngle : 180 - startAngle;
        SetRot(startHeading);
        BeginSorting();

        var time = FlightTime;
        for (var elapsed = 0f; elapsed < time;)
        {
            var rate = elapsed / time;
            var lift = GetLift(rate, startAngle);
            var previous = Trans.Position;
            MoveHeight = baseHeight + lift;
            Trans.Position = Vector3.Lerp(From.Pos, To.Pos, rate).Add(0, lift, 0).To2D();
            UpdateSorting(GetGroundY(MoveRate));

            // The arrow swings from the angle at which it left the bow into the direction of its flight.
            if (Trans.Position != previous)
                SetRot(startHeading + float.Ieee754Remainder(GetHeading(Trans.Position - previous) - startHeading, 360) * rate);

            yield return Wait.Frame;
            elapsed += Clock.Delta * CurveSpeed.Evaluate(rate);
        }

        Trans.Position = To.Pos;
        yield return Wait.FixedStep;
        yield return Wait.EndOfFrame;
        EndMove();
    }
}
