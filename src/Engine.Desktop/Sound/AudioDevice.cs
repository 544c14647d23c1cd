using System.Globalization;
using System.Runtime.InteropServices;
using System.Threading;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Sound;

/// <summary>
/// Keeps the default sound card fed from a thread of its own. The card drains a short native queue, so it plays on
/// through a slow frame, and through a garbage collection that stops every managed thread.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockFrames = 128;

    /// <summary>What the card is asked to take at a time.</summary>
    private const int GulpFrames = 192;

    /// <summary>A stall of this thread that the card plays through: a garbage collection, or a busy machine's turn.</summary>
    private const int StallFrames = AudioOutput.SampleRate * 16 / 1000;
    private const int PollMilliseconds = 1;
    private const int BusyMilliseconds = 3000;

    private readonly AudioOutput output;
    private readonly Thread? feeder;
    private volatile bool isClosing;
    private int warnings;

    public AudioDevice(AudioOutput output)
    {
        this.output = output;
        SilenceAlsaComplaints();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, GulpFrames.ToString(CultureInfo.InvariantCulture));
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            WarnOnce(SDL_GetError());
            return;
        }

        // Opening a card can take a while, so that too is left to the thread.
        feeder = new Thread(Feed) { Name = "Audio", IsBackground = true };
        feeder.Start();
    }

    /// <summary>The stream moves to another card by itself; only the loss of the last one is worth a word.</summary>
    public void OnDeviceRemoved()
    {
        using var cards = SDL_GetAudioPlaybackDevices();
        if (cards is not { Count: > 0 })
        {
            WarnOnce("it was disconnected");
        }
    }

    public void Dispose()
    {
        isClosing = true;
        feeder?.Join();
    }

    /// <summary>Without a sound card ALSA prints a page of errors, which one warning of ours says better.</summary>
    private static void SilenceAlsaComplaints()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    private static int QueuedIn(SDL_AudioStream* stream) => SDL_GetAudioStreamQueued(stream) / sizeof(Vector2);

    private void Feed()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioOutput.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            WarnOnce(SDL_GetError());
        }
        else
        {
            SDL_SetCurrentThreadPriority(SDL_ThreadPriority.SDL_THREAD_PRIORITY_HIGH);
            KeepFilled(stream);
        }

        SDL_DestroyAudioStream(stream);
    }

    private void KeepFilled(SDL_AudioStream* stream)
    {
        var block = stackalloc Vector2[BlockFrames];
        var shortest = QueueLengthFor(stream);
        var (busyUntil, hasFilled) = (0L, false);
        while (!isClosing)
        {
            // The queue is a stall longer for as long as the machine has lately let it fall below one stall.
            var queued = QueuedIn(stream);
            busyUntil = hasFilled && queued < StallFrames ? Environment.TickCount64 + BusyMilliseconds : busyUntil;
            var target = Environment.TickCount64 < busyUntil ? shortest + StallFrames : shortest;
            if (queued >= target)
            {
                hasFilled = true;
                Thread.Sleep(PollMilliseconds);
                continue;
            }

            output.Render(new Span<Vector2>(block, BlockFrames));
            if (!SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2)))
            {
                WarnOnce(SDL_GetError());
                return;
            }
        }
    }

    /// <summary>
    /// A stall and two of the card's gulps, since the stall may begin just after the card took one and end just after it
    /// took another. Less would let a stall be heard; more would only make every sound effect later.
    /// </summary>
    private int QueueLengthFor(SDL_AudioStream* stream)
    {
        SDL_AudioSpec format;
        int gulp;
        var frames = SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &gulp)
            ? gulp * AudioOutput.SampleRate / format.freq
            : GulpFrames;
        return StallFrames + 2 * frames;
    }

    private void WarnOnce(string? reason)
    {
        if (Interlocked.Increment(ref warnings) == 1)
        {
            Log.Warning($"No sound device ({reason}); playing in silence");
        }
    }
}
