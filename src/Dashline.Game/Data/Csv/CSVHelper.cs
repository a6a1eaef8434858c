using System.Globalization;

namespace Dashline.Game.Data.Csv;

/// <summary>Groups consecutive rows by one column. A row with no value there joins the group it stands in.</summary>
public static class CSVHelper
{
    /// <summary>Groups by text. When no row has a value, all of them are one group.</summary>
    public static List<List<CsvRow>> GetListGroupCSV(List<CsvRow> rows, string column)
    {
        if (Group(rows, column, row => row[column].Trim()) is { Count: > 0 } groups)
            return groups;
        EngineLog.Warning("Load Group csv count = 0");
        return [rows];
    }

    /// <summary>Groups by whole number, and fails when no row has one.</summary>
    public static List<List<CsvRow>> getListGroupCSV(List<CsvRow> rows, string column) =>
        Group(rows, column, row => row.Whole(column)) is { Count: > 0 } groups
            ? groups
            : throw new FormatException("result must not null");

    /// <summary>The 7 of "Level_7" or "Level_7_hard".</summary>
    public static int GetIdFromFileName(string name) =>
        int.Parse(name.Split('_').ElementAtOrDefault(1) ?? "", CultureInfo.InvariantCulture);

    private static List<List<CsvRow>> Group(List<CsvRow> rows, string column, Func<CsvRow, object> keyOf)
    {
        List<List<CsvRow>> groups =
        [
            [],
        ];
        object? groupKey = null;
        foreach (var row in rows)
        {
            if (!string.IsNullOrWhiteSpace(row.GetValueOrDefault(column)))
            {
                var key = keyOf(row);
                if (groupKey is not null && !key.Equals(groupKey))
                    groups.Add([]);
                groupKey = key;
            }
            groups[^1].Add(row);
        }
        return groupKey is null ? [] : groups;
    }
}
