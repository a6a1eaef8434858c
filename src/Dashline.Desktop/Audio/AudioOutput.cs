using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Dashline.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Dashline.Desktop.Audio;

/// <summary>Feeds the mix to the sound card. Without one it says so once, and the game plays on in silence.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;
    private const int FramesAtATime = 512;

    private SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer = new(new Mixer());
    private bool isLost;

    public Mixer Mixer => mixer.Target;

    /// <summary>Opens the default device and starts synthesising. Both can wait until the first frame is up.</summary>
    public void Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = SoundClip.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(mixer)
            );
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            isLost = true;
            EngineLog.Warning($"There is no sound device, so the game is silent ({SDL_GetError()}).");
            return;
        }
        ClipWorker.Start();
    }

    /// <summary>While another device is left, SDL moves the sound there by itself.</summary>
    public void OnDeviceRemoved(SDL_AudioDeviceEvent removal)
    {
        if (isLost || removal.recording || (removal.which != SDL_GetAudioStreamDevice(stream) && IsAnyDeviceLeft()))
            return;
        isLost = true;
        EngineLog.Warning("The sound device has gone away, so the game is silent.");
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    private static bool IsAnyDeviceLeft()
    {
        using var devices = SDL_GetAudioPlaybackDevices();
        return devices is { Count: > 0 };
    }

    // Runs on SDL's audio thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int frameBytes = Channels * sizeof(float);
        var mix = stackalloc float[FramesAtATime * Channels];
        for (var left = (bytesWanted + frameBytes - 1) / frameBytes; left > 0; left -= FramesAtATime)
        {
            var frames = Math.Min(left, FramesAtATime);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(mix, frames * Channels));
            SDL_PutAudioStreamData(stream, (nint)mix, frames * frameBytes);
        }
    }
}
