namespace CinderMarch.ContentBuilder.Frame;

using System.Security.Cryptography;
using System.Text;

/// <summary>Tells whether files have changed by their names and bytes, because a checkout changes their dates.</summary>
static class Fingerprint
{
    public static string Of(IEnumerable<string> files, string salt = "")
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes(salt));
        foreach (var file in files)
        {
            hash.AppendData(Encoding.UTF8.GetBytes($"\0{file}\0"));
            if (File.Exists(file))
                hash.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
