/*
 * Renders each clip in SoundContent.Clips to its own WAV file: Run creates the folder and opens
 * the files, and WriteWave puts a 44-byte header before the raw samples.
 */
using System.Runtime.InteropServices;
using Dashline.Content.Sound;
using Dashline.Engine.Audio;

namespace Dashline.Playtest;

/// <summary>Writes every tune and effect as a WAV file, for listening to a score without playing the game.</summary>
internal static class SoundsCommand
{
    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var clip in SoundContent.Clips)
        {
            var path = Path.Combine(folder, $"{clip.Name}.wav");
            using var file = new BinaryWriter(File.Create(path));
            // The samples are reinterpreted as bytes, not converted, so they must already match
            // the 16-bit stereo layout the header declares.
            WriteWave(file, MemoryMarshal.AsBytes(clip.Render()));
            Console.WriteLine(path);
        }
        return 0;
    }

    private static void WriteWave(BinaryWriter file, ReadOnlySpan<byte> samples)
    {
        // Bytes after the RIFF size field, excluding samples: 4 (WAVE) + 8 + 16 (format chunk) + 8
        // (data chunk header) = 36.
        const int headerBytes = 36;
        const int formatBytes = 16;
        // The constant's type picks the Write overload: short gives the two-byte fields, int the
        // four-byte ones.
        const short uncompressed = 1;
        const short channels = 2;
        const short frameBytes = channels * sizeof(short);
        const short sampleBits = 16;

        file.Write("RIFF"u8);
        file.Write(headerBytes + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(formatBytes);
        file.Write(uncompressed);
        file.Write(channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * frameBytes);
        file.Write(frameBytes);
        file.Write(sampleBits);
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}
