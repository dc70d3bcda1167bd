namespace CinderMarch.Scripts.DataTables;

using System.Globalization;
using System.Security.Cryptography;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Storage;
using CinderMarch.framework.Util;

/// <summary>The integrity check of the table files. The content build writes the expected hashes beside the tables.</summary>
internal static class DataParserChecker
{
    public const string HashesPath = "Data/Hashes";

    const int Val1 = 0x2B5D;
    const uint FnvOffset = 2166136261;
    const uint FnvPrime = 16777619;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    static Dictionary<string, int>? Dic;
#pragma warning restore IDE1006

    /// <summary>The cipher key of the tables.</summary>
    public static DataSecurity Security { get; } = new(BuildSettings.GetBytes("tableKey"), BuildSettings.GetBytes("tableIv"));

    /// <summary>Whether <paramref name="code"/> is the hash that the table of that record class was built with.</summary>
    public static bool Confirm(string key, int code) =>
        (Dic ??= ReadHashes()).TryGetValue(SecureConverter.SecureString(key, Val1), out int expected)
        && expected == SecureConverter.SecureInt(code, Val1);

    /// <summary>32-bit FNV-1a, which unlike a string's own hash code is the same in every process.</summary>
    public static int Hash(string storedText)
    {
        uint hash = FnvOffset;
        foreach (char unit in storedText)
            hash = (hash ^ unit) * FnvPrime;
        return (int)hash;
    }

    /// <summary>The content of the hashes file for the given stored texts, by record class name.</summary>
    public static string WriteHashes(IEnumerable<KeyValuePair<string, string>> storedTables)
    {
        var lines = storedTables.Select(table => string.Create(CultureInfo.InvariantCulture, $"{table.Key}|{Hash(table.Value)}"));
        return Util.EncryptString(string.Join('\n', lines), Security.Key, Security.IV) ?? "";
    }

    [ResetsStatics]
    static void ResetStatics() => Dic = null;

    static Dictionary<string, int> ReadHashes()
    {
        var hashes = new Dictionary<string, int>();
        try
        {
            foreach (string line in Util.DecryptString(Assets.LoadText(HashesPath), Security.Key, Security.IV)?.Split('\n') ?? [])
            {
                if (line.Split('|') is [var name, var hash])
                    hashes[SecureConverter.SecureString(name, Val1)] = SecureConverter.SecureInt(hash.ToInt32(), Val1);
            }
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            Log.Error($"{HashesPath} does not decipher, so no table can pass its check.");
        }
        return hashes;
    }
}
