namespace Dashline.Engine.Audio;

/// <summary>
/// Sums the speakers into one stereo signal. A host with a sound card hands one to the run as a service, and calls
/// <see cref="Mix"/> from the card's thread while the speakers steer it from the frame thread.
/// </summary>
public sealed class Mixer
{
    internal const long NoVoice = 0;

    private const int VoiceCount = 32;

    private readonly Lock gate = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Limiter limiter = new();
    private long lastId = NoVoice;
    private volatile bool isPaused;

    /// <summary>While set, the mix is silent and every sound waits where it is.</summary>
    public bool IsPaused
    {
        get => isPaused;
        set => isPaused = value;
    }

    /// <summary>Fills <paramref name="mix"/> with the next pairs of samples, left then right.</summary>
    public void Mix(Span<float> mix)
    {
        mix.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(mix, isPaused);
        }
        limiter.Apply(mix);
    }

    internal long Start(SoundClip clip, VoiceSettings settings)
    {
        clip.IsWanted = true;
        lock (gate)
        {
            lastId++;
            VoiceToSpare(settings.Priority)?.Start(lastId, clip, settings);
            return lastId;
        }
    }

    internal void Adjust(long id, VoiceSettings settings)
    {
        lock (gate)
            Find(id)?.Settings = settings;
    }

    internal void Stop(long id)
    {
        lock (gate)
            Find(id)?.Stop();
    }

    private Voice? Find(long id)
    {
        foreach (var voice in voices)
        {
            if (voice.Id == id && !voice.IsFree)
                return voice;
        }
        return null;
    }

    private Voice? VoiceToSpare(int priority)
    {
        Voice? leastImportant = null;
        foreach (var voice in voices)
        {
            if (voice.IsFree)
                return voice;
            if (voice.Settings.Priority > (leastImportant?.Settings.Priority ?? priority))
                leastImportant = voice;
        }
        return leastImportant;
    }
}
