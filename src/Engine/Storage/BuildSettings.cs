namespace CinderMarch.Engine.Storage;

using System.Text.Json;

/// <summary>The values of <c>build-settings.json</c> as they stood when the program was compiled.</summary>
public static class BuildSettings
{
    const string ResourceName = "build-settings.json";

    static readonly Dictionary<string, string> _values = Load();

    /// <summary>The setting of that name; empty when it is not set.</summary>
    public static string Get(string name) => _values.GetValueOrDefault(name, "");

    /// <summary>A setting written in hex, such as a cipher key.</summary>
    public static byte[] GetBytes(string name) => Convert.FromHexString(Get(name));

    static Dictionary<string, string> Load()
    {
        using var json = typeof(BuildSettings).Assembly.GetManifestResourceStream(ResourceName)!;
        return JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? [];
    }
}
