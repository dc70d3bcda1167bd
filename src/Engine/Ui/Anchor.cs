namespace CinderMarch.Engine.Ui;

/// <summary>How a widget holds on to its parent along one axis, measured from the left or the bottom.</summary>
public readonly record struct Anchor
{
    bool Stretches { get; init; }

    float Fraction { get; init; }

    float Near { get; init; }

    float Far { get; init; }

    /// <summary>Lays the widget's point at a fraction of its length on the parent's same point, then shifts it.</summary>
    public static Anchor Point(float fraction, float offset) => new() { Fraction = fraction, Near = offset };

    /// <summary>Spans the parent, leaving a margin at each end.</summary>
    public static Anchor Stretch(float near, float far) => new() { Stretches = true, Near = near, Far = far };

    internal int? Length(float parentLength) => Stretches ? Math.Max(0, (int)MathF.Round(parentLength - Near - Far)) : null;

    /// <summary>Where the widget's near edge belongs, from the parent's near edge.</summary>
    internal float Start(float parentLength, float length) => (parentLength - length) * Fraction + Near;
}
