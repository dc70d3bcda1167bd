namespace CinderMarch.Engine.Text;

using System.Globalization;
using CinderMarch.Engine.Maths;

/// <summary>
/// Inline colours: "[E74C3C]" or "[E74C3C80]" begins one and "[-]" returns to the one before. Any other bracket is text.
/// </summary>
public static class Markup
{
    const string InvisibleJoiner = "\u2060";
    const int RgbDigits = 6;
    const int RgbaDigits = 8;

    /// <summary>Makes a text that a player typed safe to place inside marked-up text; it looks the same.</summary>
    public static string Escape(string text) => text.Replace("[", "[" + InvisibleJoiner);

    /// <summary>Wraps a text in the tags that give it a colour of its own.</summary>
    public static string Colored(string text, Color color) =>
        string.Create(CultureInfo.InvariantCulture, $"[{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}]{text}[-]");

    static int ToByte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    /// <summary>The length of the tag that the text begins with, or 0. A closing tag gives no colour.</summary>
    public static int ReadTag(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text is not ['[', ..])
            return 0;
        if (text.StartsWith("[-]"))
            return 3;

        int digits = text.IndexOf(']') - 1;
        if (digits is not (RgbDigits or RgbaDigits)
            || !uint.TryParse(text.Slice(1, digits), NumberStyles.AllowHexSpecifier, null, out uint value))
            return 0;

        color = digits == RgbDigits ? Color.Hex((int)value) : Color.Hex((int)(value >> 8)).WithAlpha((value & 0xFF) / 255f);
        return digits + 2;
    }
}
