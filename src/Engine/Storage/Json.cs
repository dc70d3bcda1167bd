namespace CinderMarch.Engine.Storage;

using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

/// <summary>
/// Plain records to JSON and back. A record is its public fields, those of its base class first; properties and fields
/// marked <see cref="JsonIgnoreAttribute"/> or <see cref="NonSerializedAttribute"/> are left out. Enumerations are numbers,
/// an absent text is written as an empty one, and a <c>null</c> in the JSON leaves the field as it was.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions _format = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepPublicFields } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), _format);

    /// <exception cref="JsonException">The text is not a JSON object of this record's shape.</exception>
    public static T Read<T>(string json) where T : class, new()
    {
        var record = new T();
        ReadOver(json, record);
        return record;
    }

    /// <summary>Replaces the fields that the JSON names and keeps the others. Unknown keys are ignored.</summary>
    /// <exception cref="JsonException">The text is not a JSON object of this record's shape. The record is untouched.</exception>
    public static void ReadOver(string json, object record)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"a {record.GetType().Name} must be a JSON object");

        var changes = new List<(JsonPropertyInfo Field, object? Value)>();
        foreach (var field in _format.GetTypeInfo(record.GetType()).Properties)
        {
            if (document.RootElement.TryGetProperty(field.Name, out var value))
                changes.Add((field, value.Deserialize(field.PropertyType, _format)));
        }

        foreach (var (field, value) in changes)
            field.Set?.Invoke(record, value);
    }

    static void KeepPublicFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in type.Properties.ToArray())
        {
            if (member is not { AttributeProvider: FieldInfo field, Get: { } get, Set: { } set }
                || field.IsDefined(typeof(NonSerializedAttribute)))
            {
                type.Properties.Remove(member);
                continue;
            }

            member.Order = InheritanceDepth(field.DeclaringType);
            member.Set = (record, value) =>
            {
                if (value != null)
                    set(record, value);
            };
            if (field.FieldType == typeof(string))
                member.Get = record => get(record) ?? "";
        }
    }

    static int InheritanceDepth(Type? type) => type == null ? 0 : 1 + InheritanceDepth(type.BaseType);
}
