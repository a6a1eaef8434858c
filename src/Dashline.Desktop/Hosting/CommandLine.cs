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

    /// <summary>Null when the arguments are not understood.</summary>
    public static CommandLine? Parse(string[] arguments) =>
        arguments switch
        {
            [] => new CommandLine(),
            [.. var rest, "--data-dir", [not '-', ..] folder] when Parse(rest) is { } line => line with
            {
                DataFolder = Path.GetFullPath(folder),
            },
            [.. var rest, "--offline"] when Parse(rest) is { } line => line with { IsOffline = true },
            [.. var rest, "--help"] when Parse(rest) is { } line => line with { WantsHelp = true },
            [.. var rest, "--version"] when Parse(rest) is { } line => line with { WantsVersion = true },
            _ => null,
        };
}
