using Dashline.Desktop.Hosting;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Dashline.Desktop.Windowing;

/// <summary>The portrait window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const int PreferredHeight = 960;
    private const int SmallestHeight = 320;
    private const int RoomForTitleBar = 48;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <summary>A hidden window serves for drawing into pictures, and needs no display where the driver can do without.</summary>
    /// <exception cref="StartUpException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(bool isHidden = false)
    {
        StartVideo(isHidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        var height = HeightThatFits();
        window = SDL_CreateWindow("Dashline", WidthFor(height), height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartUpException(
                $"Dashline needs OpenGL 3.3, which this computer does not offer ({SDL_GetError()})."
            );

        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        SDL_StartTextInput(window);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The part of the window that the game fills, in the window's real pixels.</summary>
    public Letterbox Letterbox
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Letterbox.Within(width, height);
        }
    }

    /// <summary>Where a mouse position lies on the game's display.</summary>
    public Vector2 ToDisplay(float x, float y) =>
        Letterbox.ToDisplay(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void SyncToDisplay(bool isOn) => SDL_GL_SetSwapInterval(isOn ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo(bool mayBeOffscreen)
    {
        // With XInput2, quick clicks arrive twice under some window managers.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself SDL falls back to an invisible window, and the game would run where nobody can see it.
            SDL_SetHint(
                SDL_HINT_VIDEO_DRIVER,
                mayBeOffscreen ? "x11,offscreen"
                    : HasWayland ? "wayland,x11"
                    : "x11"
            );
        }
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartUpException($"Dashline needs a display, and found none ({SDL_GetError()}).");
    }

    private static bool HasWayland => Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    private static int HeightThatFits()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Math.Clamp(usable.h - RoomForTitleBar, SmallestHeight, PreferredHeight)
            : PreferredHeight;
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * Display.Aspect);
}
