namespace CinderMarch.framework.Util;

using System.Security.Cryptography;
using System.Text;

internal static partial class Util
{
    /// <summary>Base64 of the AES-CBC encryption of the text's UTF-16LE bytes; null for an empty text.</summary>
    public static string? EncryptString(string? inputText, byte[] rgbKey, byte[] rgbIV)
    {
        if (string.IsNullOrEmpty(inputText))
            return null;

        using var aes = Aes.Create();
        aes.Key = rgbKey;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.Unicode.GetBytes(inputText), rgbIV));
    }

    /// <summary>The reverse of <see cref="EncryptString"/>; null for an empty text.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The key is wrong or the data is damaged.</exception>
    public static string? DecryptString(string? inputText, byte[] rgbKey, byte[] rgbIV)
    {
        if (string.IsNullOrEmpty(inputText))
            return null;

        using var aes = Aes.Create();
        aes.Key = rgbKey;
        return Encoding.Unicode.GetString(aes.DecryptCbc(Convert.FromBase64String(inputText), rgbIV));
    }
}
