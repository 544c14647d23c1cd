using System.Runtime.CompilerServices;
using System.Threading;

namespace Engine.Audio;

/// <summary>Mixes all that plays into stereo frames, for a device that pulls them from a thread of its own.</summary>
public sealed class AudioOutput
{
    public const int SampleRate = 48000;

    /// <summary>The mix never exceeds this level, -1.5 dBFS.</summary>
    public const float Ceiling = 0.84f;

    private const int VoiceCount = 32;
    private const int BlockFrames = 256;
    private const float LimiterRecovery = 1 / (0.15f * SampleRate);
    private const float PauseStep = 1 / (0.05f * SampleRate);

    private readonly Lock gate = new();
    private readonly Voice[] voices = new Voice[VoiceCount];
    private readonly Vector2[] bus = new Vector2[BlockFrames];
    private readonly AudioMixerGroup ungrouped = new();
    private readonly List<AudioMixerGroup> groups = [];
    private float limiterGain = 1;
    private float pauseGain = 1;

    /// <summary>While paused the output is silent, and every sound keeps its place.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Fills the buffer with what is heard next: X is left, Y is right.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            for (var start = 0; start < frames.Length; start += BlockFrames)
            {
                RenderBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
            }
        }
    }

    /// <summary>Makes a group known before anything plays on it, so that its volume and tone keep time.</summary>
    internal void Attach(AudioMixerGroup? group)
    {
        group ??= ungrouped;
        lock (gate)
        {
            if (!groups.Contains(group))
            {
                groups.Add(group);
            }
        }
    }

    internal void Start(AudioSource source, AudioClip clip, float delay)
    {
        lock (gate)
        {
            if (FindVoiceFor(source.Priority) is >= 0 and var index)
            {
                voices[index] = new Voice(source, clip, source.Group ?? ungrouped, delay);
            }
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
            {
                if (voice.Source == source)
                {
                    voice.Stop();
                }
            }
        }
    }

    /// <summary>A free voice, else the least important one that matters less than the new sound, else -1.</summary>
    private int FindVoiceFor(int priority)
    {
        var found = -1;
        for (var i = 0; i < voices.Length; i++)
        {
            if (voices[i].Source is not { } playing)
            {
                return i;
            }

            var rank = voices[i].IsFadingOut ? int.MaxValue : playing.Priority;
            if (rank > priority)
            {
                (found, priority) = (i, rank);
            }
        }

        return found;
    }

    private void RenderBlock(Span<Vector2> block)
    {
        if (IsPaused && pauseGain == 0)
        {
            return;
        }

        var sum = bus.AsSpan(0, block.Length);
        foreach (var group in groups)
        {
            sum.Clear();
            foreach (ref var voice in voices.AsSpan())
            {
                if (voice.Group == group)
                {
                    voice.MixInto(sum);
                }
            }

            group.MixInto(block, sum);
        }

        Master(block);
    }

    /// <summary>Fades for a pause, and turns a pile-up of sounds down at once, to come back slowly.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Master(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * LimiterRecovery, Ceiling / peak);
            pauseGain = Math.Clamp(pauseGain + (IsPaused ? -PauseStep : PauseStep), 0, 1);
            frame *= limiterGain * pauseGain;
        }
    }
}
