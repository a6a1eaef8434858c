using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Dashline.Engine.Storage;

/// <summary>The JSON form of plain records: their public fields in declaration order, a base class's first.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    private static readonly JsonSerializerOptions indented = new(compact) { WriteIndented = true };

    public static string Write<T>(T record, bool pretty = false) =>
        JsonSerializer.Serialize(record, pretty ? indented : compact);

    /// <summary>Members that the text lacks keep the values of a new record; unknown ones are ignored.</summary>
    /// <exception cref="FormatException">The text is not such a record.</exception>
    public static T Read<T>(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, compact) ?? throw new JsonException("It is null.");
        }
        catch (JsonException exception)
        {
            throw new FormatException($"The text is not a {typeof(T).Name}. {exception.Message}", exception);
        }
    }

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is FieldInfo field)
                type.Properties[i].Order = Depth(field.DeclaringType);
            else
                type.Properties.RemoveAt(i);
        }
    }

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
}
