namespace CinderMarch.Engine.Maths;

/// <summary>One pixel: red, green, blue and alpha bytes, in that order in memory.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public Color32(Color color) : this(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A))
    {
    }

    public Color ToColor() => Color.FromBytes(R, G, B, A);

    static byte ToByte(float channel) => (byte)MathF.Round(MathUtil.Clamp01(channel) * 255);
}
