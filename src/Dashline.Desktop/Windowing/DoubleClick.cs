using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Dashline.Desktop.Windowing;

/// <summary>The desktop's double-click time, found as SDL finds it when it counts clicks.</summary>
public static partial class DoubleClick
{
    public static TimeSpan Time => FromHint() ?? FromWindows() ?? RunSetup.UsualDoubleTapTime;

    // Set by a player who wants it otherwise; it is also read from the environment variable of the same name.
    private static TimeSpan? FromHint() =>
        int.TryParse(SDL_GetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_TIME), out var milliseconds) && milliseconds > 0
            ? TimeSpan.FromMilliseconds(milliseconds)
            : null;

    private static TimeSpan? FromWindows() =>
        OperatingSystem.IsWindows() ? TimeSpan.FromMilliseconds(GetDoubleClickTime()) : null;

    [LibraryImport("user32.dll")]
    private static partial uint GetDoubleClickTime();
}
