using System.ComponentModel;
using System.Diagnostics;

namespace Dashline.Tests.Desktop;

/// <summary>
/// Runs a program with a folder mounted read-only, as a disk that the player cannot write to is. The mount lives in a
/// mount namespace of the program's own and goes with it, so the rest of the machine keeps writing the folder. Only
/// root may mount, and CI runs as root.
/// </summary>
internal static class ReadOnlyMount
{
    // Longer than any start could take: the refusal comes before the window.
    private static readonly TimeSpan safetyLimit = TimeSpan.FromMinutes(2);

    /// <summary>Why a folder cannot be mounted read-only here, or null where it can.</summary>
    public static readonly string? WhyNot = Probe();

    public static (int Status, string Output, string Errors) Run(string folder, string program, params string[] args)
    {
        var start = new ProcessStartInfo(
            "unshare",
            [
                "--mount",
                "sh",
                "-c",
                """mount --bind "$1" "$1" && mount -o remount,bind,ro "$1" && shift && exec "$@" """,
                "sh",
                folder,
                program,
                .. args,
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // A program that took the folder all the same stops at the window, instead of opening one.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(safetyLimit))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{program} was still running after {safetyLimit}.");
        }
        return (process.ExitCode, output.Result, errors.Result);
    }

    private static string? Probe()
    {
        if (OperatingSystem.IsWindows())
            return "Windows has no mount namespaces.";
        if (!Environment.IsPrivilegedProcess)
            return "Only root may mount a folder read-only, and these tests do not run as root.";
        var folder = Directory.CreateTempSubdirectory("dashline-");
        try
        {
            // Root may write anywhere that is not read-only, so a folder that root may not write is read-only.
            var (status, _, errors) = Run(folder.FullName, "test", "!", "-w", folder.FullName);
            return status == 0 ? null
                : errors.Trim() is { Length: > 0 } refusal ? $"A folder could not be mounted read-only here: {refusal}"
                : "A folder mounted read-only here could still be written.";
        }
        catch (Win32Exception)
        {
            return "There is no unshare here to mount a folder read-only.";
        }
        finally
        {
            folder.Delete();
        }
    }
}
