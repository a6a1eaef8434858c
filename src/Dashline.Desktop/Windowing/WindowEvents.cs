/*
 * Empties SDL's event queue once per turn of the frame loop and passes each event on: pointer,
 * wheel and typing to PlayerInput, minimising to the run as a pause, a removed sound device to the
 * audio output. The loop calls Pump before the run's frame, so that the frame sees the newest
 * input, and reads IsClosed and IsMinimised afterwards.
 */
using Dashline.Desktop.Audio;
using Dashline.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Dashline.Desktop.Windowing;

/// <summary>Hands what happens to the window on to the run: the left mouse button is the finger.</summary>
internal sealed unsafe class WindowEvents(GlWindow window, GameRun run, AudioOutput audio)
{
    /// <summary>
    /// Once true it stays true. The loop tests it between turns, so the current frame is still
    /// finished.
    /// </summary>
    public bool IsClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PlayerInput.Press(window.ToDisplay(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PlayerInput.Release(window.ToDisplay(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                PlayerInput.Move(window.ToDisplay(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                PlayerInput.TurnWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                PlayerInput.Type(e.text.GetText() ?? "");
                break;
            // Backspace and Enter do not arrive as text input, so they are sent on as the
            // characters \b and \n.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                PlayerInput.Type("\b");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                PlayerInput.Type("\n");
                break;
            // The button may be released over another window, so a press under way is cancelled
            // here.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                PlayerInput.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            // A minimised window can come back maximised, so either event ends the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED:
                audio.OnDeviceRemoved(e.adevice);
                break;
        }
    }

    private void SetMinimised(bool isMinimised)
    {
        IsMinimised = isMinimised;
        run.SetPaused(PauseReason.Minimised, isMinimised);
    }
}
