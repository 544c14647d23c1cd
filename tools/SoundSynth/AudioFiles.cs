/*
 * Saves a rendered take to disk. WriteWave lays out the header and samples itself; WriteOgg goes
 * through a temporary WAV and the external oggenc program.
 */
using System.Diagnostics;

namespace SoundSynth;

/// <summary>Writes takes as 16-bit WAV or as Ogg Vorbis.</summary>
internal static class AudioFiles
{
    public static void WriteWave(string path, Take take)
    {
        var frameSize = take.Channels.Length * sizeof(short);
        var dataSize = take.Length * frameSize;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // This size leaves out the first 8 bytes of the file: 36 more bytes of header, then the
        // samples.
        file.Write(36 + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)take.Channels.Length);
        file.Write(take.Rate);
        file.Write(take.Rate * frameSize);
        file.Write((short)frameSize);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(dataSize);

        for (var frame = 0; frame < take.Length; frame++)
        {
            // Samples are interleaved, one from each channel per frame, as the frame size in the
            // header promises.
            foreach (var channel in take.Channels)
            {
                file.Write((short)Math.Round(channel[frame] * short.MaxValue));
            }
        }
    }

    public static void WriteOgg(string path, Take take)
    {
        var wave = Path.GetTempFileName();
        try
        {
            WriteWave(wave, take);
            // The fixed serial number replaces one that oggenc would pick at random, so equal
            // input can give equal files.
            using var encoder = Process.Start("oggenc", ["--quiet", "-q", "5", "--serial", "1", "-o", path, wave]);
            encoder.WaitForExit();
            if (encoder.ExitCode != 0)
            {
                throw new IOException($"oggenc could not write {path}");
            }
        }
        finally
        {
            // Runs after a failed encoding too, so the temporary file does not pile up.
            File.Delete(wave);
        }
    }
}
