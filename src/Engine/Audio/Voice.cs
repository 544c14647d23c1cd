using System.Runtime.CompilerServices;

namespace Engine.Audio;

/// <summary>One playing of a clip, as the thread that mixes sees it.</summary>
internal struct Voice(AudioSource source, AudioClip clip, AudioMixerGroup group, float delay)
{
    // A stopped voice and a changed volume take 5 ms to get there, so neither clicks.
    private const float GainStep = 1 / (0.005f * AudioOutput.SampleRate);

    private readonly short[] samples = clip.Samples;
    private readonly ClipWindow? window = clip.IsDecodedAsItPlays ? clip.TakeWindow() : null;
    private readonly int frames = clip.Frames;
    private int framesToWait = (int)(delay * AudioOutput.SampleRate);
    private double position;

    // A loop does not begin in silence, so it is faded in.
    private float gain = source.Loop ? 0 : source.Volume;

    /// <summary>The source that is heard; none once the voice is free.</summary>
    public AudioSource? Source { get; private set; } = source;

    public readonly AudioMixerGroup Group => group;

    public bool IsFadingOut { get; private set; }

    public void Stop()
    {
        IsFadingOut = true;
        if (position == 0)
        {
            Free();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MixInto(Span<Vector2> output)
    {
        var waited = Math.Min(framesToWait, output.Length);
        framesToWait -= waited;

        var loops = Source!.Loop;
        var volume = IsFadingOut ? 0 : Source.Volume;
        var speed = (double)Source.Pitch * clip.SampleRate / AudioOutput.SampleRate;
        foreach (ref var frame in output[waited..])
        {
            gain += Math.Clamp(volume - gain, -GainStep, GainStep);
            frame += Interpolate(loops) * (gain / short.MaxValue);
            position += speed;
            if (position >= frames && loops)
            {
                position %= frames;
            }

            if (position >= frames || (IsFadingOut && gain <= 0))
            {
                Free();
                return;
            }
        }
    }

    private void Free()
    {
        window?.Close();
        this = default;
    }

    /// <summary>A cubic through the four frames around the position keeps pitched sounds free of grit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private readonly Vector2 Interpolate(bool loops)
    {
        var index = (int)position;
        var t = (float)(position - index);
        var from = FrameAt(index, loops);
        if (t == 0)
        {
            return from;
        }

        var (before, to, after) = (FrameAt(index - 1, loops), FrameAt(index + 1, loops), FrameAt(index + 2, loops));
        var bend = 2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before);
        return from + 0.5f * t * (to - before + t * bend);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private readonly Vector2 FrameAt(int index, bool loops)
    {
        if ((uint)index >= frames)
        {
            index = loops ? (index + frames) % frames : Math.Clamp(index, 0, frames - 1);
        }

        if (window is not null)
        {
            return window[index];
        }

        return clip.Channels == 1 ? new(samples[index]) : new(samples[2 * index], samples[2 * index + 1]);
    }
}
