/*
 * Plays a steady tone through a real AudioDevice while SDL's disk driver writes the output to a
 * file, then searches that recording for silence. The constructor picks the driver through a hint,
 * which holds for the whole process, so Dispose resets it. Hum supplies the tone and can delay one
 * read on request.
 */
using System.Numerics;
using System.Threading;
using Engine.Audio;
using Engine.Desktop.Sound;
using static SDL.SDL3;

namespace Window.Tests;

/// <summary>The thread that feeds the sound card, heard through a file that takes the card's place.</summary>
public sealed class AudioDeviceTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("cubefold-card-");

    public AudioDeviceTests() => SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");

    public void Dispose()
    {
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        SDL_ResetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_stall_of_16_ms_while_the_mix_is_made_is_not_heard()
    {
        var hum = new Hum();
        // One output and one hum serve all five runs, so StallOnce reaches the reader that the
        // source is playing.
        var output = new AudioOutput();
        var source = new AudioSource { Clip = new AudioClip("Hum", () => hum), Loop = true };
        AudioStage.Start(output, folder.FullName).Add(source).Play();

        // Each card is new, and has not yet seen the machine late.
        int[] silences = [.. Enumerable.Range(0, 5).Select(run =>
        {
            var recording = Path.Combine(folder.FullName, $"{run}.f32");
            // The file must be named before the device opens, or the run would not record to its
            // own path.
            SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
            using (new AudioDevice(output))
            {
                Thread.Sleep(300);
                hum.StallOnce();
                Thread.Sleep(200);
            }

            SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
            var heard = Recording.Read(recording);
            // The waits add up to 500 ms, so between a quarter and a whole second of sound is
            // expected. Without this check, an empty or silent recording could pass as one without
            // gaps.
            Assert.InRange(heard.Count(frame => frame != Vector2.Zero), AudioOutput.SampleRate / 4, AudioOutput.SampleRate);
            return Recording.Gaps(heard).Sum();
        })];

        Assert.Equal([0, 0, 0, 0, 0], silences);
    }

    /// <summary>A steady level in pieces of 10 ms, one of which can be made to take 16 ms to come.</summary>
    private sealed class Hum : ISampleReader
    {
        private const int Length = 3 * AudioOutput.SampleRate;
        private const int Piece = AudioOutput.SampleRate / 100;

        private int position;
        /// <summary>
        /// Set by the test's thread and read by whichever thread pulls samples, hence volatile.
        /// </summary>
        private volatile bool stalls;

        public int Channels => 1;

        public int SampleRate => AudioOutput.SampleRate;

        public void StallOnce() => stalls = true;

        public int Read(Span<short> samples)
        {
            if (stalls)
            {
                Thread.Sleep(16);
                // Cleared after the sleep, so a single request delays one read and not those after
                // it.
                stalls = false;
            }

            // Gives at most 10 ms a call, however much is asked for, and 0 at the end of the three
            // seconds until Rewind.
            var count = Math.Min(samples.Length, Math.Min(Piece, Length - position));
            // The level is constant and not zero, so a zero frame in the recording cannot come
            // from the tone itself.
            samples[..count].Fill(8000);
            position += count;
            return count;
        }

        public void Rewind() => position = 0;
    }
}
