using System.Runtime.InteropServices;

namespace Dashline.Desktop.Hosting;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request to quit, so that the game gets to save.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool hasArrived;

    public QuitSignals() =>
        registrations = [
            .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal =>
                PosixSignalRegistration.Create(signal, context => hasArrived = context.Cancel = true)
            ),
        ];

    public bool HasArrived => hasArrived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
