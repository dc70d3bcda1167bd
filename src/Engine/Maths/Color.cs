namespace CinderMarch.Engine.Maths;

using System.Globalization;

/// <summary>A colour with straight (not premultiplied) alpha; channels run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Clear => default;

    public readonly Color Premultiplied => new(R * A, G * A, B * A, A);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    // The record's own would print Premultiplied, whose own would print Premultiplied, without end.
    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"Color({R}, {G}, {B}, {A})");

    /// <summary>Drained of colour by an amount from 0 to 1, keeping its lightness.</summary>
    public readonly Color Greyed(float amount)
    {
        float light = 0.3f * R + 0.59f * G + 0.11f * B;
        return LerpUnclamped(this, new Color(light, light, light, A), amount);
    }

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => FromBytes((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, MathUtil.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) => new(
        from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t, from.B + (to.B - from.B) * t, from.A + (to.A - from.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
