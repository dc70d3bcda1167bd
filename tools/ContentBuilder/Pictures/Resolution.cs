namespace CinderMarch.ContentBuilder.Pictures;

/// <summary>One of the two sizes in which all art is baked.</summary>
/// <param name="Scale">Pixels to one virtual pixel.</param>
sealed record Resolution(string Name, float Scale)
{
    public static readonly Resolution Low = new("1x", 1);
    public static readonly Resolution High = new("2x", 2);
    public static readonly Resolution[] All = [Low, High];
}
