namespace CinderMarch.Engine.Sprites;

using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>
/// The baked description of one sprite collection in one resolution: <c>SpriteCollection/Name/2x.json</c>.
/// The content build writes it and the game reads it.
/// </summary>
/// <param name="Pages">File names of the atlas pictures, which lie beside this file.</param>
/// <param name="SparePages">How many of the last pages hold large pictures that are seldom shown.</param>
public sealed record SpriteSheetFile(string[] Pages, SheetSprite[] Sprites, SheetClip[] Clips, int SparePages = 0)
{
    /// <summary>The folder of the baked content that holds one folder for each collection.</summary>
    public const string Folder = "SpriteCollection";

    static readonly JsonSerializerOptions _format = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static SpriteSheetFile Read(Stream json) =>
        JsonSerializer.Deserialize<SpriteSheetFile>(json, _format) ?? throw new InvalidDataException("empty sprite sheet");

    public void Write(Stream json) => JsonSerializer.Serialize(json, this, _format);
}
