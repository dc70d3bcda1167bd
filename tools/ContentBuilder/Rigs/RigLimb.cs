namespace CinderMarch.ContentBuilder.Rigs;

/// <summary>Three nodes in a row that can reach for a point: an arm or a leg.</summary>
/// <param name="BendsForward">Whether the middle joint points forward, as a knee does, while the limb hangs.</param>
sealed record RigLimb(string Name, string Upper, string Lower, string End, bool BendsForward);
