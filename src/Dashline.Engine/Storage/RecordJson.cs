using System.Collections;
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

    /// <summary>
    /// Reads as much of a record as can be read, member by member and element by element. A member that cannot be read
    /// into its field keeps a new record's value, a number beyond an integer field's range takes the nearest that the
    /// field can hold, and an element of a list that cannot be read is left out. Each is told to <paramref name="complain"/>.
    /// </summary>
    /// <exception cref="FormatException">The text is not a JSON object.</exception>
    public static T ReadWhatCan<T>(string json, Action<string> complain)
        where T : class
    {
        JsonElement element;
        try
        {
            element = JsonElement.Parse(json);
        }
        catch (JsonException exception)
        {
            throw new FormatException($"The text is not a {typeof(T).Name}. {exception.Message}", exception);
        }
        if (element.ValueKind != JsonValueKind.Object)
            throw new FormatException($"The text is not a {typeof(T).Name}: it is a JSON {element.ValueKind}.");
        return (T)ReadObject(element, compact.GetTypeInfo(typeof(T)), "", complain);
    }

    private static bool TryRead(JsonElement element, Type type, string path, Action<string> complain, out object? value)
    {
        try
        {
            value = element.Deserialize(type, compact);
            return true;
        }
        catch (JsonException) { }

        var info = compact.GetTypeInfo(type);
        value = (info.Kind, element.ValueKind) switch
        {
            (JsonTypeInfoKind.Object, JsonValueKind.Object) when info.CreateObject is not null => ReadObject(
                element,
                info,
                path + ".",
                complain
            ),
            (JsonTypeInfoKind.Enumerable, JsonValueKind.Array) when info.CreateObject?.Invoke() is IList list =>
                ReadList(element, list, info.ElementType!, path, complain),
            (_, JsonValueKind.Number) => Nearest(element, type),
            _ => null,
        };
        if (value is null)
            return false;
        if (element.ValueKind == JsonValueKind.Number)
            complain($"{path} is not a whole number that it can hold, and is now the nearest, {value}");
        return true;
    }

    private static object ReadObject(JsonElement element, JsonTypeInfo info, string prefix, Action<string> complain)
    {
        var record = info.CreateObject!();
        foreach (var member in element.EnumerateObject())
        {
            if (info.Properties.FirstOrDefault(field => field.Name == member.Name) is not { } field)
                continue;
            var path = prefix + member.Name;
            if (TryRead(member.Value, field.PropertyType, path, complain, out var value))
                field.Set!(record, value);
            else
                complain($"{path} cannot be read, and keeps a new record's value");
        }
        return record;
    }

    private static IList ReadList(JsonElement array, IList list, Type elementType, string path, Action<string> complain)
    {
        var index = 0;
        foreach (var element in array.EnumerateArray())
        {
            var place = $"{path}[{index++}]";
            if (TryRead(element, elementType, place, complain, out var value))
                list.Add(value);
            else
                complain($"{place} cannot be read, and is left out");
        }
        return list;
    }

    /// <summary>The whole number nearest to the element that the integer type can hold; null for other types.</summary>
    private static object? Nearest(JsonElement number, Type type)
    {
        var integer = type.IsEnum ? Enum.GetUnderlyingType(type) : type;
        if (integer != typeof(int) && integer != typeof(long))
            return null;
        var real =
            number.TryGetDouble(out var parsed) ? Math.Round(parsed)
            : number.GetRawText().StartsWith('-') ? double.NegativeInfinity
            : double.PositiveInfinity;
        var whole =
            real >= long.MaxValue ? long.MaxValue
            : real <= long.MinValue ? long.MinValue
            : (long)real;
        var nearest = integer == typeof(int) ? (object)(int)Math.Clamp(whole, int.MinValue, int.MaxValue) : whole;
        return type.IsEnum ? Enum.ToObject(type, nearest) : nearest;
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
