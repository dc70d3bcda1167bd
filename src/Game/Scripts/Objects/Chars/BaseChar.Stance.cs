namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Background;

// Soldiers of a rank do not stand on the marks of their cells as if on a drill ground: each is drawn a little off his mark,
// so that a host reads as a crowd and not as a grid. The unit itself keeps the place the battle gives it; what hangs on the
// model goes with the drawing, so an arrow still leaves the bow that is drawn.
public partial class BaseChar
{
    /// <summary>How far a soldier may stand off his mark along the field, as a share of a column.</summary>
    const float StanceAlong = 0.3f;

    /// <summary>How far a soldier may stand off his mark in depth, as a share of a row; little, so feet stay on their row.</summary>
    const float StanceDepth = 0.06f;

    /// <summary>
    /// The share of a stance band left empty on either side. Units take the bands in turn as they are made, so that the three
    /// of a slot or of a group never stand on one line.
    /// </summary>
    const float StanceMargin = 0.15f;

    /// <summary>The order in which the bands are taken, from one side to the other and back to the middle.</summary>
    static readonly int[] _stanceBands = [0, 2, 1];

    /// <summary>How tall a soldier of each band is drawn beside the figure as it is made; a man is not his neighbour's copy.</summary>
    static readonly float[] _heightBands = [1.045f, 0.955f, 1];

    const float HeightJitter = 0.01f;

    static int _stanceTurn;

    /// <summary>Where the unit is drawn, in world units from where it stands; the same whichever way it faces.</summary>
    public Vector3 Stance { get; private set; }

    /// <summary>The rank and file stand off their marks; a commander, a hero, a boss or a tower stands where the battle puts him.</summary>
    protected virtual bool TakesStance => IsStaggered && CharType == eCharType.Army;

    [ResetsStatics]
    static void ResetStance() => _stanceTurn = 0;

    /// <summary>Draws a stance for the unit, from the stream that only changes how things look.</summary>
    void TakeStance()
    {
        Stance = Vector3.Zero;
        if (!TakesStance || !BgManager.IsValid)
            return;

        var grid = BgManager.Inst.Grid;
        int band = _stanceBands[_stanceTurn++ % _stanceBands.Length];
        float along = (band + Rng.LookRange(StanceMargin, 1 - StanceMargin)) / _stanceBands.Length;
        Stance = new Vector3(
            (along * 2 - 1) * StanceAlong * grid.CellX,
            Rng.LookRange(-StanceDepth, StanceDepth) * grid.CellY,
            0);
        Grow(_heightBands[band] + Rng.LookRange(-HeightJitter, HeightJitter));
    }

    /// <summary>
    /// Sizes the model on top of how it was placed when loaded, which a model from the pool has had anew. A gait's stride
    /// follows the model's size, so the feet stay planted.
    /// </summary>
    void Grow(float height)
    {
        if (Anim.IsAlive())
            Anim.Transform.LocalScale *= height;
    }

    /// <summary>Puts the model on its stance. The unit turns about its own middle, so a mirrored unit takes the mirrored offset.</summary>
    void KeepStance()
    {
        if (!Anim.IsAlive())
            return;

        float scale = Trans.LocalScale.X;
        if (scale == 0)
            return;
        var local = new Vector3(IsFlip ? -Stance.X : Stance.X, Stance.Y, 0) / scale;
        if (Anim.Transform.LocalPosition != local)
            Anim.Transform.LocalPosition = local;
    }
}
