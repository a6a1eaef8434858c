using System.Runtime.InteropServices;

namespace Dashline.Playtest.Kills;

/// <summary>
/// The kernel's limits on another process of this machine. Only Linux lets one process set them for another: elsewhere
/// the C library has no such call, and there are none.
/// </summary>
public sealed class Limits
{
    public const int FileSize = 1;
    public const int CoreSize = 4;

    /// <summary>What a process that wrote past its file size limit ends with: its signal, after 128.</summary>
    public const int DiedOfFileSize = 128 + 25;

    private readonly SetLimit set;

    private Limits(SetLimit set) => this.set = set;

    /// <summary>The limits, through the C library's call of that name; null where the system has none.</summary>
    public static Limits? Find(string call = "prlimit") =>
        NativeLibrary.TryLoad("libc", typeof(Limits).Assembly, null, out var library)
        && NativeLibrary.TryGetExport(library, call, out var address)
            ? new Limits(Marshal.GetDelegateForFunctionPointer<SetLimit>(address))
            : null;

    public void Set(int process, int resource, ulong value)
    {
        var limit = new Limit(value, value);
        if (set(process, resource, in limit, IntPtr.Zero) != 0)
            throw new InvalidOperationException(
                $"The game's limit {resource} could not be set: error {Marshal.GetLastPInvokeError()}."
            );
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
    private delegate int SetLimit(int pid, int resource, in Limit next, IntPtr previous);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limit(ulong Soft, ulong Hard);
}
