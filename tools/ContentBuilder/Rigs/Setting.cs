namespace CinderMarch.ContentBuilder.Rigs;
/// <summary>What a pose says about one node or limb. Whatever is null it leaves as it was.</summary>
/// <param name="Place">A node's shift from its joint, or the point that a limb reaches for.</param>
/// <param name="On">The node in whose space a limb's point lies; null for the figure's own.</param>
/// <param name="Clears">Takes away a node's angle, or a limb's point.</param>
sealed record Setting(
    string Target, float? Angle = null, Vector2? Place = null, float? Scale = null, string? On = null, bool Clears = false);
