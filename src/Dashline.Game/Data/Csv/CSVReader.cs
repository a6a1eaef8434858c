using System.Text.RegularExpressions;

namespace Dashline.Game.Data.Csv;

/// <summary>
/// Imports the configuration tables. In their dialect a comma inside a cell is written "|", and double quotes protect
/// nothing: they are only stripped from a cell's ends.
/// </summary>
public static class CSVReader
{
    public const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";
    public const string SPLIT_RE = ",";
    public const char TRIM_CHARS = '"';
    public const string comma = "|";

    /// <summary>The rows under the column names exactly as they stand. Lines with only empty cells are skipped.</summary>
    public static List<CsvRow> Read(TextResource csv) => ReadRows(csv.Text, SPLIT_RE, name => name);

    public static List<CsvRow> Read(string text, bool lowerCaseKey) => ReadSpecialSplit(text, lowerCaseKey, SPLIT_RE);

    /// <summary>The rows under trimmed column names, with a regular expression as the cell separator.</summary>
    public static List<CsvRow> ReadSpecialSplit(string text, bool lowerCaseKey, string keySplit) =>
        ReadRows(text, keySplit, name => (lowerCaseKey ? name.ToLowerInvariant() : name).Trim(' '));

    public static Dictionary<string, List<string>> ReadPro(string path) =>
        ReadPro(
            AssetCatalog.Load<TextResource>(path) ?? throw new FileNotFoundException($"There is no text at \"{path}\".")
        );

    /// <summary>Each column's cells, those of empty lines included.</summary>
    public static Dictionary<string, List<string>> ReadPro(TextResource csv)
    {
        var lines = Split(csv.Text, SPLIT_RE);
        if (lines.Length < 2)
            return [];
        var columns = lines[0]
            .Where(name => name.Length > 0)
            .Distinct()
            .ToDictionary(name => name, _ => new List<string>());
        foreach (var (name, cell) in lines.Skip(1).SelectMany(cells => lines[0].Zip(cells)))
            columns[name].Add(Clean(cell));
        return columns;
    }

    private static List<CsvRow> ReadRows(string text, string separator, Func<string, string> cleanName)
    {
        var lines = Split(text, separator);
        var names = Array.ConvertAll(lines[0], name => cleanName(name));
        List<CsvRow> rows = [];
        foreach (var (index, cells) in lines.Index().Skip(1))
        {
            if (cells.All(string.IsNullOrEmpty))
                continue;
            var row = new CsvRow(line: index + 1);
            foreach (var (name, cell) in names.Zip(cells))
                row[name] = Clean(cell);
            rows.Add(row);
        }
        return rows;
    }

    private static string[][] Split(string text, string separator) =>
        Array.ConvertAll(Regex.Split(text, LINE_SPLIT_RE), line => Regex.Split(line, separator));

    private static string Clean(string cell) => cell.Trim(TRIM_CHARS).Replace(comma, ",");
}
