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
    /// Reads as much of a record as can be read, member by member and element by element. A member or an element of a
    /// list that cannot be read takes what is at the same place in <paramref name="fallback"/> when that can be read;
    /// otherwise a member keeps a new record's value and an element is left out. A number beyond an integer field's
    /// range takes the nearest that the field can hold. Each place where that happened is told to
    /// <paramref name="complain"/> once, with a count for the places inside lists.
    /// </summary>
    /// <param name="fallback">An earlier text of the record, or null; one that is not a JSON object is not used.</param>
    /// <exception cref="FormatException">The text is not a JSON object.</exception>
    public static T ReadWhatCan<T>(string json, string? fallback, Action<string> complain)
        where T : class
    {
        var element = ParseObject<T>(json);
        JsonElement? earlier = null;
        try
        {
            earlier = fallback is null ? null : ParseObject<T>(fallback);
        }
        catch (FormatException) { }

        var damage = new RecordDamage();
        var record = (T)ReadObject(element, earlier, compact.GetTypeInfo(typeof(T)), new Place("", ""), damage);
        damage.Tell(complain);
        return record;
    }

    private static JsonElement ParseObject<T>(string json)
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
        return element;
    }

    /// <summary>
    /// Reads what it can of an element into a value of the type, and the rest from the fallback. Nothing here throws
    /// for a value of the wrong kind, so that a long list of them reads quickly.
    /// </summary>
    private static bool TryRead(
        JsonElement element,
        JsonElement? fallback,
        Type type,
        Place place,
        RecordDamage damage,
        out object? value
    )
    {
        var info = compact.GetTypeInfo(type);
        var integer = type.IsEnum ? Enum.GetUnderlyingType(type) : type;
        value = (info.Kind, element.ValueKind) switch
        {
            (JsonTypeInfoKind.Object, JsonValueKind.Object) when info.CreateObject is not null => ReadObject(
                element,
                fallback,
                info,
                place,
                damage
            ),
            (JsonTypeInfoKind.Enumerable, JsonValueKind.Array) when info.CreateObject?.Invoke() is IList list =>
                ReadList(element, fallback, list, info.ElementType!, place, damage),
            (_, JsonValueKind.Null) when !type.IsValueType => null,
            (_, JsonValueKind.Number) when integer == typeof(int) || integer == typeof(long) => Whole(
                element,
                type,
                integer,
                place,
                damage
            ),
            (JsonTypeInfoKind.None, _) when IsOfKind(element, integer) => Leaf(element, type),
            _ => Unread.Value,
        };
        return value != Unread.Value;
    }

    private static object ReadObject(
        JsonElement element,
        JsonElement? fallback,
        JsonTypeInfo info,
        Place place,
        RecordDamage damage
    )
    {
        var record = info.CreateObject!();
        foreach (var member in element.EnumerateObject())
        {
            if (info.Properties.FirstOrDefault(field => field.Name == member.Name) is not { } field)
                continue;
            var inner = place.Member(member.Name);
            var earlier =
                fallback is { ValueKind: JsonValueKind.Object } before
                && before.TryGetProperty(member.Name, out var found)
                    ? found
                    : (JsonElement?)null;
            if (TryReadOrEarlier(member.Value, earlier, field.PropertyType, inner, damage, out var value))
                field.Set!(record, value);
            else
                damage.Note(inner.Path, inner.Pattern, RecordDamage.Outcome.NewRecords);
        }
        return record;
    }

    private static IList ReadList(
        JsonElement array,
        JsonElement? fallback,
        IList list,
        Type elementType,
        Place place,
        RecordDamage damage
    )
    {
        // Taken apart once, because finding an element by its index walks the array.
        JsonElement[] earlier = fallback is { ValueKind: JsonValueKind.Array } all ? [.. all.EnumerateArray()] : [];
        var index = 0;
        foreach (var element in array.EnumerateArray())
        {
            var inner = place.Element(index);
            var kept = index < earlier.Length ? earlier[index] : (JsonElement?)null;
            index++;
            if (TryReadOrEarlier(element, kept, elementType, inner, damage, out var value))
                list.Add(value);
            else
                damage.Note(inner.Path, inner.Pattern, RecordDamage.Outcome.LeftOut);
        }
        return list;
    }

    /// <summary>The element as <see cref="TryRead"/> reads it, else what is at its place in the earlier text.</summary>
    private static bool TryReadOrEarlier(
        JsonElement element,
        JsonElement? earlier,
        Type type,
        Place place,
        RecordDamage damage,
        out object? value
    )
    {
        if (TryRead(element, earlier, type, place, damage, out value))
            return true;
        if (earlier is not { } kept || !TryRead(kept, null, type, place, damage, out value))
            return false;
        damage.Note(place.Path, place.Pattern, RecordDamage.Outcome.FromBackup);
        return true;
    }

    /// <summary>The number when the field can hold it, else the whole number nearest to it that the field can hold.</summary>
    private static object Whole(JsonElement number, Type type, Type integer, Place place, RecordDamage damage)
    {
        if (integer == typeof(int) && number.TryGetInt32(out var small))
            return type.IsEnum ? Enum.ToObject(type, small) : small;
        if (integer == typeof(long) && number.TryGetInt64(out var large))
            return type.IsEnum ? Enum.ToObject(type, large) : large;
        var real =
            number.TryGetDouble(out var parsed) ? Math.Round(parsed)
            : number.GetRawText().StartsWith('-') ? double.NegativeInfinity
            : double.PositiveInfinity;
        var whole =
            real >= long.MaxValue ? long.MaxValue
            : real <= long.MinValue ? long.MinValue
            : (long)real;
        var nearest = integer == typeof(int) ? (object)(int)Math.Clamp(whole, int.MinValue, int.MaxValue) : whole;
        damage.Note(place.Path, place.Pattern, RecordDamage.Outcome.Nearest, nearest);
        return type.IsEnum ? Enum.ToObject(type, nearest) : nearest;
    }

    private static bool IsOfKind(JsonElement element, Type type) =>
        element.ValueKind switch
        {
            JsonValueKind.True or JsonValueKind.False => type == typeof(bool),
            JsonValueKind.String => type == typeof(string),
            JsonValueKind.Number => type != typeof(bool) && type != typeof(string),
            _ => false,
        };

    /// <summary>A boolean, a text or a number of another type than the integers.</summary>
    private static object Leaf(JsonElement element, Type type)
    {
        try
        {
            return element.Deserialize(type, compact) ?? Unread.Value;
        }
        catch (JsonException)
        {
            return Unread.Value;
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

    /// <summary>Where a value is in the record: its path, and the same with every list index left out.</summary>
    private readonly record struct Place(string Path, string Pattern)
    {
        public Place Member(string name) =>
            Path.Length == 0 ? new(name, name) : new($"{Path}.{name}", $"{Pattern}.{name}");

        public Place Element(int index) => new($"{Path}[{index}]", Pattern + "[]");
    }

    /// <summary>Stands for a value that could not be read, where null is a value.</summary>
    private static class Unread
    {
        public static readonly object Value = new();
    }
}
