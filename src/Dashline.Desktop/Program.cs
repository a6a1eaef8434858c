/*
 * Turns the command line into an exit code: 2 for a mistake in it, 0 for help, the version or a
 * normal end, 1 for a refused start or a crash.
 */
using Dashline.Desktop.Hosting;

switch (CommandLine.Parse(args))
{
    case { Mistake: { } mistake }:
        Console.Error.WriteLine(mistake);
        Console.Error.WriteLine(CommandLine.Usage);
        return 2;
    case { WantsHelp: true }:
        Console.WriteLine(CommandLine.Usage);
        return 0;
    case { WantsVersion: true }:
        Console.WriteLine($"Dashline {DesktopDevice.Version}");
        return 0;
    case var options:
        try
        {
            return DesktopHost.Run(options);
        }
        catch (StartUpException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
}
