namespace CinderMarch.Engine.Text;

using System.Text;
using ICU4N;
using ICU4N.Globalization;

/// <summary>Which characters a reader expects as coloured pictures rather than as letters.</summary>
static class Emoji
{
    const int PresentationSelector = 0xFE0F;
    const int KeycapMark = 0x20E3;

    /// <summary>
    /// Whether the character at <paramref name="index"/> begins a picture: one that is a picture by default, or one
    /// that the next character asks to be shown as a picture, as in a flag, a keycap or a heart.
    /// </summary>
    public static bool StartsPicture(ReadOnlySpan<char> text, int index, Rune rune)
    {
        if (UChar.HasBinaryProperty(rune.Value, UProperty.Emoji_Presentation))
            return true;
        if (!UChar.HasBinaryProperty(rune.Value, UProperty.Emoji))
            return false;
        int next = index + rune.Utf16SequenceLength;
        return next < text.Length
            && Rune.DecodeFromUtf16(text[next..], out var following, out _) == System.Buffers.OperationStatus.Done
            && following.Value is PresentationSelector or KeycapMark;
    }
}
