using System.Globalization;
using System.Reflection;

namespace Brask.CsvTools;

/// <summary>Fills a record's fields from cells, for both readers. They differ in what separates an array's elements.</summary>
internal sealed class CsvFields(params char[] elementSeparators)
{
    /// <summary>Non-public ones too, in declaration order.</summary>
    public static IEnumerable<FieldInfo> Of(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => field.MetadataToken);

    /// <summary>A line ends early when its last cells are empty, so a cell beyond its end counts as empty.</summary>
    public static string Cell(string[] line, int column) => column < line.Length ? line[column] : "";

    public static object New(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    public static Array ArrayOf(Type elementType, IEnumerable<object> elements)
    {
        var untyped = elements.ToArray();
        var typed = Array.CreateInstance(elementType, untyped.Length);
        untyped.CopyTo(typed, 0);
        return typed;
    }

    public void Set(object record, FieldInfo field, string cell)
    {
        if (cell.Length > 0)
            field.SetValue(record, Read(field.FieldType, cell));
    }

    /// <summary>One record from lines that each name a field and give its value.</summary>
    public object ReadIdValue(Type type, List<string[]> lines, int idColumn, int valueColumn)
    {
        var linesById = lines
            .Skip(1)
            .Where(line => Cell(line, idColumn).Length > 0)
            .ToDictionary(line => line[idColumn].TrimEnd(' '));
        var record = New(type);
        foreach (var field in Of(type))
        {
            if (linesById.TryGetValue(field.Name, out var line))
                Set(record, field, Cell(line, valueColumn));
            else
                EngineLog.Info("Miss " + field.Name);
        }
        return record;
    }

    private static object Parse(Type type, string text) =>
        type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

    private object Read(Type type, string cell)
    {
        if (type.GetElementType() is { } element)
            return ArrayOf(element, cell.Split(elementSeparators).Select(part => Parse(element, part)));
        if (!type.IsEnum && Type.GetTypeCode(type) is >= TypeCode.Int16 and <= TypeCode.UInt64 && cell.Contains('.'))
            return Convert.ChangeType(
                float.Parse(cell, CultureInfo.InvariantCulture),
                type,
                CultureInfo.InvariantCulture
            );
        return Parse(type, cell);
    }
}
