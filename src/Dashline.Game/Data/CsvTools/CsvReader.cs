/*
 * Builds typed records, nested ones included, from scanned CSV lines. CreateArray turns the header
 * into one table from camel-case names to columns, which records at all depths share. Create and
 * CreateElements then call each other: Create fills one record from its line, and for a nested
 * array CreateElements asks CountNumberElement which lines start an element and calls Create for
 * each. The id/value methods bypass this and fill one flat record through CsvFields.
 */
using System.Reflection;

namespace Brask.CsvTools;

/// <summary>
/// Fills records from CSV by matching snake-case columns to their fields. An array of nested records takes a block of
/// lines, in which only the first fills the columns of the enclosing record.
/// </summary>
public static class CsvReader
{
    /// <summary>
    /// An array cell splits at either character: with comma-separated columns, 1~2~3 can stand
    /// bare, while 1,2,3 must be quoted to stay one cell.
    /// </summary>
    private static readonly CsvFields fields = new(',', '~');

    public static List<string[]> ParseCsv(string text, char separator = ',') => new CsvScanner(text, separator).Scan();

    public static T[] Deserialize<T>(string text, char separator = ',') => Deserialize<T>(ParseCsv(text, separator));

    public static T[] Deserialize<T>(List<string[]> lines) => (T[])CreateArray(typeof(T), lines);

    public static T DeserializeIdValue<T>(string text, int id_col = 0, int value_col = 1) =>
        DeserializeIdValue<T>(ParseCsv(text), id_col, value_col);

    public static T DeserializeIdValue<T>(List<string[]> lines, int id_col = 0, int value_col = 1) =>
        (T)CreateIdValue(typeof(T), lines, id_col, value_col);

    public static Array CreateArray(Type type, List<string[]> lines)
    {
        Dictionary<string, int> table = [];
        foreach (var (column, header) in lines[0].Index())
        {
            if (!IsValidKeyFormat(header))
                throw new FormatException("Key is not valid: " + header);
            // Different headers can collide after conversion: "max_hp" and "max__hp" both become
            // "maxHp", which fails here.
            if (!table.TryAdd(ConvertSnakeCaseToCamelCase(header), column))
                throw new FormatException("Key is duplicate: " + header);
        }
        // Equal element and parent columns switch off the end-of-block check, so the search runs
        // to the last line, and each line with a filled first cell starts a record.
        return CreateElements(type, startLine: 1, elementColumn: 0, parentColumn: 0, lines, table);
    }

    /// <summary>
    /// Here parentColumn is the column that marks this record's own start; its nested arrays use it
    /// to see where the next such record begins.
    /// </summary>
    public static object Create(
        int line,
        int parentColumn,
        List<string[]> lines,
        Dictionary<string, int> table,
        Type type
    )
    {
        var record = CsvFields.New(type);
        foreach (var field in CsvFields.Of(type))
        {
            if (IsPrimitive(field))
            {
                // A missing column fails, whereas an empty or cut-off cell leaves the field's
                // initial value.
                if (!table.TryGetValue(field.Name, out var column))
                    throw new FormatException("Key is not exist: " + field.Name);
                SetValue(record, field, CsvFields.Cell(lines[line], column));
                continue;
            }

            var nested = GetElementTypeFromFieldInfo(field);
            // When the table has none of the nested type's fields this is int.MaxValue, which lies
            // beyond the end of a line, so a nested array gets no elements.
            var nestedColumn = GetObjectIndex(nested, table);
            field.SetValue(
                record,
                field.FieldType.IsArray
                    ? CreateElements(nested, line, nestedColumn, parentColumn, lines, table)
                    : Create(line, nestedColumn, lines, table, nested)
            );
        }
        return record;
    }

    /// <summary>An empty cell leaves the field as it is.</summary>
    public static void SetValue(object record, FieldInfo field, string cell) => fields.Set(record, field, cell);

    /// <summary>
    /// Ids must equal the field names exactly, "maxHp" and not "max_hp", since no header conversion
    /// happens on this path. A repeated id fails, and a field without a line is logged and left
    /// alone.
    /// </summary>
    public static object CreateIdValue(Type type, List<string[]> lines, int idColumn, int valueColumn) =>
        fields.ReadIdValue(type, lines, idColumn, valueColumn);

    /// <summary>The lines that fill the element column, up to where the next enclosing record begins.</summary>
    public static (int Count, List<int> Lines) CountNumberElement(
        int startLine,
        int elementColumn,
        int parentColumn,
        List<string[]> lines
    )
    {
        List<int> found = [];
        for (var i = startLine; i < lines.Count; i++)
        {
            // The start line is exempt because the enclosing record's own cell is filled there.
            // With parent column 0 and element column 2, the lines "1,a,10", ",,11" and "2,b,12"
            // yield the first two: the third fills column 0 and ends the block.
            if (i > startLine && elementColumn != parentColumn && CsvFields.Cell(lines[i], parentColumn).Length > 0)
                break;
            if (CsvFields.Cell(lines[i], elementColumn).Length > 0)
                found.Add(i);
        }
        return (found.Count, found);
    }

    /// <summary>The first column that holds one of the type's fields, or <see cref="int.MaxValue"/>.</summary>
    public static int GetObjectIndex(Type type, Dictionary<string, int> table) =>
        CsvFields
            .Of(type)
            .Select(field => table.GetValueOrDefault(field.Name, int.MaxValue))
            .Append(int.MaxValue)
            .Min();

    /// <summary>
    /// "max_hp" becomes "maxHp". Leading, trailing and doubled underscores vanish, and a header
    /// with nothing else in it fails.
    /// </summary>
    public static string ConvertSnakeCaseToCamelCase(string header) =>
        header.Split('_', StringSplitOptions.RemoveEmptyEntries) is [var first, .. var rest]
            ? first + string.Concat(rest.Select(word => char.ToUpperInvariant(word[0]) + word[1..]))
            : throw new ArgumentOutOfRangeException(nameof(header), header, "A column has no name.");

    public static bool IsValidKeyFormat(string header) => header == header.ToLowerInvariant();

    /// <summary>Whether one cell holds the field: a text, a number, a flag or a name, or an array of those.</summary>
    public static bool IsPrimitive(FieldInfo field) =>
        ElementType(field) is var type
        && (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal));

    /// <summary>The record type of a nested field, or of its elements.</summary>
    public static Type GetElementTypeFromFieldInfo(FieldInfo field)
    {
        var name = ElementType(field).FullName ?? throw new FormatException("Full name is nil");
        return GetType(name) ?? throw new FormatException("Type is null: " + name);
    }

    /// <summary>
    /// Type.GetType with a bare full name looks only in the calling assembly and the core library,
    /// so the loaded assemblies are asked in turn.
    /// </summary>
    public static Type? GetType(string fullName) =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType(fullName))
            .OfType<Type>()
            .FirstOrDefault();

    private static Type ElementType(FieldInfo field) => field.FieldType.GetElementType() ?? field.FieldType;

    private static Array CreateElements(
        Type type,
        int startLine,
        int elementColumn,
        int parentColumn,
        List<string[]> lines,
        Dictionary<string, int> table
    )
    {
        var (_, elementLines) = CountNumberElement(startLine, elementColumn, parentColumn, lines);
        return CsvFields.ArrayOf(type, elementLines.Select(line => Create(line, elementColumn, lines, table, type)));
    }
}
