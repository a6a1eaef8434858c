using System.Globalization;

namespace Dashline.Game.Data.Csv;

/// <summary>One line of a table, from column name to cell text. Its typed readers say where a bad cell is.</summary>
public sealed class CsvRow(int line) : Dictionary<string, string>
{
    /// <summary>Counted from 1, as an editor shows it.</summary>
    public int Line { get; } = line;

    public string Text(string column) =>
        TryGetValue(column, out var cell) ? cell : throw new CsvCellException(Line, column, "the cell is missing");

    public int Whole(string column) =>
        int.TryParse(Text(column), CultureInfo.InvariantCulture, out var whole)
            ? whole
            : throw NotA("a whole number", column);

    public float Number(string column) =>
        float.TryParse(Text(column), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number)
            ? number
            : throw NotA("a number", column);

    public bool Flag(string column) =>
        bool.TryParse(Text(column), out var flag) ? flag : throw NotA("true or false", column);

    /// <summary>Null when the cell is missing or empty.</summary>
    public Item? OptionalItem(string column)
    {
        try
        {
            return TryGetValue(column, out var cell) && cell.Length > 0 ? new Item(cell) : null;
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException or OverflowException)
        {
            throw NotA("an item such as Resources:Gold:100", column);
        }
    }

    private CsvCellException NotA(string kind, string column) => new(Line, column, $"\"{this[column]}\" is not {kind}");
}

public sealed class CsvCellException(int line, string column, string problem) : FormatException(problem)
{
    public string Place { get; } = $"line {line}, {column}";
}
