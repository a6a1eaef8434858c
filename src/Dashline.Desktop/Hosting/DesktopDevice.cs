/*
 * Answers the game's questions about the machine it runs on, through .NET, SDL and the loaded
 * typefaces.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using Dashline.Desktop.Text;
using Dashline.Services;
using static SDL.SDL3;

namespace Dashline.Desktop.Hosting;

internal sealed class DesktopDevice(bool isOffline) : IDevice
{
    public static string Version { get; } = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public string ApplicationVersion => Version;

    public CultureInfo Language => CultureInfo.CurrentUICulture;

    /// <summary>
    /// True means only that some network interface is up, so a request can still fail.
    /// </summary>
    public bool IsNetworkReachable => !isOffline && NetworkInterface.GetIsNetworkAvailable();

    public void OpenAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            EngineLog.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    public bool CanShow(string text) => Typefaces.CanShow(text);
}
