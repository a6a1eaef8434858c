using Dashline.Content.Files;
using Dashline.Game.Data;
using Dashline.Game.Data.Csv;

namespace Dashline.Content.Tables;

/// <summary>Prepares configuration tables from the CSV files in content/tables/, through the game's own importer.</summary>
public static class CsvTable
{
    /// <summary>Registers "Configuration/<paramref name="name"/>", imported from tables/<paramref name="name"/>.csv.</summary>
    /// <param name="importer">Picks the table's import operation: <c>table => table.LoadDataText</c>.</param>
    public static void Register<T>(AssetCatalog catalog, string name, Func<T, Action<TextResource>> importer)
        where T : class, new() =>
        catalog.Add(
            ResourcesFolderPath.FOLDER_CONFIGURATION + name,
            () =>
            {
                var table = new T();
                Import(name, importer(table));
                return table;
            }
        );

    /// <summary>Hands tables/<paramref name="name"/>.csv to an import operation.</summary>
    public static void Import(string name, Action<TextResource> import)
    {
        var file = $"tables/{name}.csv";
        Import(file, new TextResource(ContentFolder.ReadText(file)), import);
    }

    /// <summary>Reports an empty table or a bad cell under the name of its <paramref name="file"/>.</summary>
    public static void Import(string file, TextResource csv, Action<TextResource> import)
    {
        if (CSVReader.Read(csv).Count == 0)
            throw new ContentException(file, "line 2", "expected a row under the column names");
        try
        {
            import(csv);
        }
        catch (CsvCellException exception)
        {
            throw new ContentException(file, exception.Place, exception.Message);
        }
    }
}
