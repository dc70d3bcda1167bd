namespace CinderMarch.ContentBuilder.Rigs;

using CinderMarch.Engine.Animation;

/// <summary>A clip as its source describes it: a few key poses, with sways and a gait on top.</summary>
/// <param name="Hit">Seconds in at which its blow lands or its shot leaves.</param>
sealed record RigClip(string Name, float Length, WrapMode Wrap, float Hit)
{
    public enum Ease { Smooth, In, Out, Linear }

    public enum Axis { Angle, X, Y }

    /// <param name="Poses">Named, not resolved, so that a later rig file may still replace them.</param>
    public sealed record Key(RigLine Source, float Time, Ease Ease, string[] Poses, List<Setting> Settings);

    public sealed record Wave(string Node, Axis Axis, float Amount, float Cycles, float Phase);

    public sealed record Step(string Limb, Vector2 Centre, float Lift, float Phase, float Roll);

    public List<Key> Keys { get; } = [];

    public List<Wave> Waves { get; } = [];

    public List<Step> Steps { get; } = [];

    /// <summary>How far a planted foot travels back, and the share of the clip for which it is planted.</summary>
    public (float Stride, float Contact) Gait { get; set; } = (0, 1);

    /// <summary>The speed of the ground under the feet, in SVG units a second.</summary>
    public float Pace => Gait.Stride / (Gait.Contact * Length);
}
