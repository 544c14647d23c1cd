using static SoundSynth.Wave;

namespace SoundSynth;

/// <summary>The one small band that plays both the effects and the music: wood, bubbles, bells and soft keys.</summary>
internal static class Instruments
{
    /// <summary>A hollow wooden block, knocked.</summary>
    public static double[] Wood(double pitch, double ring = 0.12) =>
        Struck(pitch, ring, 0.0012, 0.5,
            [new(1, 1, 1), new(1.58, 0.42, 0.6), new(2.57, 0.3, 0.4), new(4.2, 0.14, 0.25)]);

    public static double[] Marimba(double pitch, double ring = 0.8) =>
        Struck(pitch, ring, 0.002, 0.16, [new(1, 1, 1), new(2, 0.07, 0.6), new(4, 0.26, 0.26), new(9.2, 0.04, 0.09)]);

    /// <summary>A plucked metal tine on a wooden box.</summary>
    public static double[] Kalimba(double pitch, double ring = 2) =>
        Struck(pitch, ring, 0.003, 0.08, [new(1, 1, 1), new(2, 0.2, 0.5), new(3, 0.07, 0.3), new(5.9, 0.09, 0.09)]);

    /// <summary>A small bell; its two lowest modes lie close together and shimmer.</summary>
    public static double[] Bell(double pitch, double ring = 1.2) =>
        Struck(pitch, ring, 0.0015, 0.03,
            [new(1, 0.75, 1), new(1.003, 0.25, 0.9), new(2, 0.2, 0.6), new(2.76, 0.13, 0.3), new(5.4, 0.04, 0.12)]);

    /// <summary>A small piece of metal, a link or a coin, hitting another.</summary>
    public static double[] Clink(double pitch, double ring = 0.16) =>
        Struck(pitch, ring, 0.0006, 0.3,
            [new(1, 1, 1), new(1.47, 0.6, 0.8), new(2.09, 0.35, 0.55), new(2.9, 0.15, 0.3)]);

    /// <summary>A bubble that slides quickly from one pitch to another as it bursts.</summary>
    public static double[] Pop(double from, double to, double ring = 0.16)
    {
        double PitchAt(double time) => Glide(to, from, Fall(time, ring * 0.7));

        var body = Oscillator(PitchAt);
        var octave = Oscillator(time => 2 * PitchAt(time));
        return Of(ring, t => Rise(t, 0.004) * Fall(t, ring) * (body(t) + 0.2 * octave(t) * Fall(t, ring)));
    }

    /// <summary>Air moving past, swelling and fading as its pitch sweeps.</summary>
    public static double[] Whoosh(double from, double to, double seconds, int seed = 0)
    {
        var air = Noise(seed, 2.6, time => Glide(from, to, time / seconds));
        return Of(seconds, t => 4 * air(t) * Rise(t, seconds * 0.3) * Rise(seconds - t, seconds * 0.7));
    }

    /// <summary>A short burst of noise: a shaker, a scrap of paper, a puff.</summary>
    public static double[] Rustle(double pitch, double ring, int seed)
    {
        var grains = Noise(seed, 1.2, _ => pitch);
        return Of(ring, t => 3 * grains(t) * Rise(t, ring * 0.1) * Fall(t, ring));
    }

    /// <summary>A mellow electric piano, held for the given time.</summary>
    public static double[] Keys(double pitch, double held) =>
        Of(held + 0.4, t =>
        {
            var brightness = 0.12 * Fall(t, 2.4) + 0.035;
            var tone = Sine(pitch * t + brightness * Sine(pitch * t)) + 0.03 * Sine(7 * pitch * t) * Fall(t, 0.25);
            return tone * Rise(t, 0.006) * Fall(t, 6) * Rise(held + 0.4 - t, 0.4) * (1 + 0.07 * Sine(4.5 * t));
        });

    /// <summary>A round, plucked bass with enough overtones to be heard on a small speaker.</summary>
    public static double[] Bass(double pitch, double held) =>
        Of(held + 0.15, t =>
        {
            var overtones = 0.42 * Sine(2 * pitch * t) + 0.16 * Sine(3 * pitch * t) * Fall(t, 1.5);
            var tone = Sine(pitch * t) + overtones * Fall(t, 5);
            return tone * Rise(t, 0.012) * Fall(t, 5) * Rise(held + 0.15 - t, 0.15);
        });

    /// <summary>A slow, breathing tone that fades in and out over <paramref name="swell"/> seconds.</summary>
    public static double[] Pad(double pitch, double held, double swell) =>
        Of(held + swell, t =>
        {
            var cycles = pitch * t + 0.1 * Sine(0.7 * t + pitch);
            var overtones = 0.3 * Sine(2.002 * cycles) + 0.12 * Sine(2.997 * cycles) + 0.04 * Sine(4 * cycles);
            return (Sine(cycles) + overtones) * Rise(t, swell) * Rise(held + swell - t, swell);
        });

    /// <summary>A soft toy horn: it brightens as it speaks and then sings with a little vibrato.</summary>
    public static double[] Horn(double pitch, double held) =>
        Of(held + 0.12, t =>
        {
            var cycles = pitch * (t + 0.00012 * Sine(5.6 * t) * Rise(t, 0.4));
            var loudness = Rise(t, 0.022) * (0.6 + 0.4 * Fall(t, 0.7)) * Rise(held + 0.12 - t, 0.1 + held * 0.5);
            return loudness * Sine(cycles + 0.24 * loudness * Sine(cycles));
        });

    /// <summary>A body that rings after a hit; <paramref name="thud"/> is how much of the hit is heard.</summary>
    private static double[] Struck(double pitch, double ring, double attack, double thud, Mode[] modes)
    {
        var audible = Array.FindAll(modes, mode => mode.Ratio * pitch < 12000);
        var hit = Noise((int)pitch, 0.9, _ => Math.Min(pitch * 3, 4500));
        return Of(ring, t =>
        {
            var tone = audible.Sum(mode => mode.Gain * Sine(mode.Ratio * pitch * t) * Fall(t, ring * mode.Ring));
            return Rise(t, attack) * (tone + 4 * thud * hit(t) * Fall(t, 0.025));
        });
    }

    /// <summary>One way in which a body vibrates: frequency, level and ringing time, relative to the lowest.</summary>
    private readonly record struct Mode(double Ratio, double Gain, double Ring);
}
