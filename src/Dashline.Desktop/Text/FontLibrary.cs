using System.Runtime.InteropServices;
using Dashline.Desktop.Hosting;

namespace Dashline.Desktop.Text;

/// <summary>
/// The system's font library, which the text library cannot load without on Linux. A bare system lacks it, and the
/// game would then stop with a stack trace in the first frame that shows a word.
/// </summary>
internal static class FontLibrary
{
    private const string Name = "libfontconfig.so.1";

    /// <exception cref="StartUpException">The font library cannot be loaded.</exception>
    public static void Require()
    {
        if (OperatingSystem.IsLinux() && !NativeLibrary.TryLoad(Name, out _))
            throw new StartUpException($"Dashline needs the font library {Name}, which this computer does not offer.");
    }
}
