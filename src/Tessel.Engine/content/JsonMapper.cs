using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tessel.Engine;

/// <summary>
/// Maps JSON to the public fields of plain records, by name or by <see cref="JsonPropertyNameAttribute"/>. Unknown keys are
/// ignored and fields without a key keep their values.
/// </summary>
public static class JsonMapper
{
    // Looking the fields up costs more than reading a small text, and a screen may read hundreds of texts as it opens.
    static readonly ConcurrentDictionary<Type, Dictionary<string, FieldInfo>> FieldsByType = [];

    /// <exception cref="JsonException">The text is not JSON, or a value is not of its field's kind.</exception>
    public static T FromJson<T>(string text) where T : class, new() => Overwrite(new T(), text);

    /// <inheritdoc cref="FromJson"/>
    public static T Overwrite<T>(T record, string text) where T : class
    {
        using var document = JsonDocument.Parse(text);
        try
        {
            Fill(record, document.RootElement);
            return record;
        }
        catch (Exception failure) when (failure is InvalidOperationException or FormatException or OverflowException)
        {
            throw new JsonException(failure.Message, failure);
        }
    }

    public static string ToJson(object record) => Write(record)!.ToJsonString();

    static object Fill(object record, JsonElement json)
    {
        var fields = FieldsOf(record.GetType());
        foreach (var member in json.EnumerateObject())
        {
            if (member.Value.ValueKind != JsonValueKind.Null && fields.TryGetValue(member.Name, out var field))
                field.SetValue(record, Read(field.FieldType, member.Value));
        }
        return record;
    }

    static object? Read(Type type, JsonElement json)
    {
        if (ListTypes.ElementOf(type) is { } element)
            return ListTypes.Collect(type, json.EnumerateArray().Select(item => Read(element, item)));
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => type.IsEnum ? Enum.ToObject(type, json.GetInt32()) : json.GetInt32(),
            TypeCode.String => json.GetString(),
            TypeCode.Boolean => json.GetBoolean(),
            TypeCode.Object => Fill(Activator.CreateInstance(type)!, json),
            _ => Convert.ChangeType(json.GetDecimal(), type),
        };
    }

    static JsonNode? Write(object? value) => value switch
    {
        null => null,
        string text => text,
        bool flag => flag,
        float number => number,
        double number => number,
        IConvertible number => number.ToDecimal(null),
        IList items => new JsonArray([.. items.Cast<object>().Select(Write)]),
        _ => WriteFields(value),
    };

    static JsonObject WriteFields(object record) =>
        new(FieldsOf(record.GetType()).Select(field => KeyValuePair.Create(field.Key, Write(field.Value.GetValue(record)))));

    static Dictionary<string, FieldInfo> FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static type =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)))
            .ToDictionary(field => field.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? field.Name));
}
