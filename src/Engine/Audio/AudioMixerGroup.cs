using System.Runtime.CompilerServices;

namespace Engine.Audio;

/// <summary>A bus of the mixer: the sources routed to it share its volume and its tone.</summary>
public sealed class AudioMixerGroup
{
    /// <summary>At this volume and below, a group is completely silent.</summary>
    public const float MutedVolume = -80;

    // A volume change takes 20 ms: at once to the ear, but without a click.
    private const float GainStep = 1 / (0.02f * AudioOutput.SampleRate);

    // Each of the two muffling stages rolls off from about 1.3 kHz.
    private const float MuffleResponse = 0.16f;

    private volatile Blend blend = new(default, 0);

    // The rest belongs to the thread that mixes.
    private Blend? followedBlend;
    private float blendSecondsLeft;
    private AudioTone tone;
    private float? gain;
    private Vector2 firstStage;
    private Vector2 secondStage;

    /// <summary>The level in decibels.</summary>
    public float Volume { get; set; }

    /// <summary>The tone that the group has, or is blending to.</summary>
    public AudioTone Tone => blend.Tone;

    internal void BlendTo(AudioTone target, float seconds) => blend = new Blend(target, seconds);

    /// <summary>Adds the sum of the group's sources to the output, at the group's volume and in its tone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void MixInto(Span<Vector2> output, ReadOnlySpan<Vector2> input)
    {
        var muffleBefore = tone.Muffle;
        AdvanceBlend((float)input.Length / AudioOutput.SampleRate);

        var target = Volume <= MutedVolume ? 0 : MathF.Pow(10, (Volume + tone.Decibels) / 20);
        var current = gain ?? target;
        var step = MathF.Min(MathF.Abs(target - current) / input.Length, GainStep);
        for (var i = 0; i < input.Length; i++)
        {
            current += Math.Clamp(target - current, -step, step);
            firstStage += (input[i] - firstStage) * MuffleResponse;
            secondStage += (firstStage - secondStage) * MuffleResponse;
            var muffle = float.Lerp(muffleBefore, tone.Muffle, (float)i / input.Length);
            output[i] += Vector2.Lerp(input[i], secondStage, muffle) * current;
        }

        gain = MathF.Abs(target - current) < 1e-5f ? target : current;
        if (secondStage.LengthSquared() < 1e-20f)
        {
            // Left to decay, the filter would reach denormal numbers, which are very slow to compute with.
            firstStage = secondStage = Vector2.Zero;
        }
    }

    private void AdvanceBlend(float seconds)
    {
        var wanted = blend;
        if (followedBlend != wanted)
        {
            followedBlend = wanted;
            blendSecondsLeft = wanted.Seconds;
        }

        var share = blendSecondsLeft > seconds ? seconds / blendSecondsLeft : 1;
        blendSecondsLeft -= seconds;
        tone = new AudioTone(
            float.Lerp(tone.Decibels, wanted.Tone.Decibels, share), float.Lerp(tone.Muffle, wanted.Tone.Muffle, share));
    }

    private sealed class Blend(AudioTone tone, float seconds)
    {
        public AudioTone Tone => tone;

        public float Seconds => seconds;
    }
}
