namespace CinderMarch.ContentBuilder.Rigs;
/// <summary>A joint of a rig. Lengths are SVG units, with y down.</summary>
/// <param name="Parent">Null for a node that hangs on the model's root.</param>
/// <param name="Joint">Where it hangs on its parent.</param>
sealed record RigNode(string Name, string? Parent, Vector2 Joint)
{
    /// <summary>Higher layers are drawn in front. A node without one shows no picture.</summary>
    public int? Layer { get; init; }

    /// <summary>The textured part that its picture belongs to, as the tables name it.</summary>
    public string Sheet { get; init; } = "Body";

    /// <summary>The limb of the figure that it shows.</summary>
    public string Piece { get; init; } = Name;

    /// <summary>The group with which the game switches it on and off, as the tables name it.</summary>
    public string? Role { get; init; }
}
