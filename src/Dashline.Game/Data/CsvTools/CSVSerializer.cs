/*
 * Turns CSV text into typed records by matching column names to field names. The text is cut up by
 * CsvReader.ParseCsv; CreateArray then builds one column table from the header and hands it to
 * Create for each later line. The id/value methods instead fill a single record from lines that
 * each name a field. Converting a cell to the field's type is left to CsvFields.
 */
using System.Reflection;

namespace Brask.CsvTools;

/// <summary>The simpler reader: one flat record a line, and a field without a column is left as it is.</summary>
public static class CSVSerializer
{
    private static readonly CsvFields fields = new(',');

    public static List<string[]> ParseCSV(string text, char separator = ',') => CsvReader.ParseCsv(text, separator);

    public static T[] Deserialize<T>(string text) => Deserialize<T>(ParseCSV(text));

    public static T[] Deserialize<T>(List<string[]> lines) => (T[])CreateArray(typeof(T), lines);

    public static T DeserializeIdValue<T>(string text, int id_col = 0, int value_col = 1) =>
        DeserializeIdValue<T>(ParseCSV(text), id_col, value_col);

    public static T DeserializeIdValue<T>(List<string[]> lines, int id_col = 0, int value_col = 1) =>
        (T)CreateIdValue(typeof(T), lines, id_col, value_col);

    /// <summary>A column goes by its header as written, and by that header's letters and digits in lower case.</summary>
    public static Array CreateArray(Type type, List<string[]> lines)
    {
        // The first line must exist, and two identical headers fail here.
        var table = lines[0].Index().ToDictionary(header => header.Item, header => header.Index);
        // Headers as written are already in, so TryAdd lets them win, and the leftmost column
        // keeps a shared short form. "Max HP" is found both as "Max HP" and as "maxhp".
        foreach (var (column, header) in lines[0].Index())
            table.TryAdd(string.Concat(header.Where(char.IsAsciiLetterOrDigit)).ToLowerInvariant(), column);
        return CsvFields.ArrayOf(type, lines.Skip(1).Select(line => Create(line, table, type)));
    }

    public static object Create(string[] line, Dictionary<string, int> table, Type type)
    {
        var record = CsvFields.New(type);
        foreach (var field in CsvFields.Of(type))
        {
            if (table.TryGetValue(field.Name, out var column))
                SetValue(record, field, CsvFields.Cell(line, column));
        }
        return record;
    }

    public static void SetValue(object record, FieldInfo field, string cell) => fields.Set(record, field, cell);

    public static object CreateIdValue(Type type, List<string[]> lines, int idColumn, int valueColumn) =>
        fields.ReadIdValue(type, lines, idColumn, valueColumn);
}
