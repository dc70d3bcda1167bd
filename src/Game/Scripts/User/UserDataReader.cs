namespace CinderMarch.Scripts.User;

using System.Text;
using System.Text.Json;
using CinderMarch.Engine.Storage;

/// <summary>Tells a record's JSON from anything else before the game relies on it.</summary>
internal static class UserDataReader
{
    /// <summary>The record in the text, not yet completed; null when the text is no record or is damaged.</summary>
    public static UserData? Read(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return null;

        try
        {
            using var document = JsonDocument.Parse(json);
            if (!IsRecord(document.RootElement) || !IsIntact(document.RootElement))
                return null;

            var record = new UserData();
            Json.ReadOver(json, record);
            return record.Inventory.Items.CountBy(item => item.Key).All(key => key.Value == 1) ? record : null;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    static bool IsRecord(JsonElement root) =>
        root.ValueKind == JsonValueKind.Object
        && root.EnumerateObject().Any(field => typeof(UserData).GetField(field.Name) is not null);

    // One damaged byte of the cipher text garbles eight characters. Between quotes they would still be valid JSON, and the
    // field or id that they hit would be lost unnoticed. A sound record is all ASCII outside its two free texts, and has no null.
    static bool IsIntact(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null => false,
        JsonValueKind.String => Ascii.IsValid(value.GetString()),
        JsonValueKind.Array => value.EnumerateArray().All(IsIntact),
        JsonValueKind.Object =>
            value.EnumerateObject().All(field => IsFreeText(field) || Ascii.IsValid(field.Name) && IsIntact(field.Value)),
        _ => true,
    };

    static bool IsFreeText(JsonProperty field) =>
        field is { Name: nameof(UserMainChar.Name) or nameof(UserData.Val1), Value.ValueKind: JsonValueKind.String };
}
