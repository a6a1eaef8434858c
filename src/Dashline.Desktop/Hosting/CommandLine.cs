/*
 * Turns the program's arguments into an immutable record, taking one option off the front at a
 * time and recursing on the rest. Parsing stops at the first argument not understood, which sets
 * Mistake and keeps what was read before it.
 */
namespace Dashline.Desktop.Hosting;

public sealed record CommandLine
{
    public const string Usage = """
        Usage: Dashline [--data-dir DIR] [--offline] [--help] [--version]
          --data-dir DIR   keep saves, settings and logs in DIR
          --offline        send nothing over the network
          --help           show this text
          --version        show the version
        """;

    /// <summary>
    /// DoNotVerify gives the path even when the system folder does not exist yet.
    /// </summary>
    public string DataFolder { get; private init; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Dashline"
        );

    public bool IsOffline { get; private init; }

    public bool WantsHelp { get; private init; }

    public bool WantsVersion { get; private init; }

    /// <summary>The sentence that names the first argument not understood; null when all of them were.</summary>
    public string? Mistake { get; private init; }

    public static CommandLine Parse(string[] arguments) => Parse(new CommandLine(), arguments);

    /// <summary>
    /// The order of the cases matters. A folder must be non-empty and not start with a dash, so
    /// "--data-dir --offline" falls to the second case and is a mistake, not a folder called
    /// --offline. A relative folder is resolved against the current directory, and when the option
    /// is repeated the last one wins.
    /// </summary>
    private static CommandLine Parse(CommandLine line, string[] arguments) =>
        arguments switch
        {
            [] => line,
            ["--data-dir", [not '-', ..] folder, .. var rest] => Parse(
                line with
                {
                    DataFolder = Path.GetFullPath(folder),
                },
                rest
            ),
            ["--data-dir", ..] => line with { Mistake = "Dashline needs a folder after --data-dir." },
            ["--offline", .. var rest] => Parse(line with { IsOffline = true }, rest),
            ["--help", .. var rest] => Parse(line with { WantsHelp = true }, rest),
            ["--version", .. var rest] => Parse(line with { WantsVersion = true }, rest),
            [['-', ..] option, ..] => line with { Mistake = $"Dashline does not know the option {option}." },
            [var stray, ..] => line with { Mistake = $"Dashline does not know what to do with {stray}." },
        };
}
