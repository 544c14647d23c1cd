namespace SoundSynth;

/// <summary>The raw material of all instruments: mono waves, envelopes and noise.</summary>
internal static class Wave
{
    public const int Rate = 48000;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time, easing the end out so that no wave stops with a click.</summary>
    public static double[] Of(double seconds, Func<double, double> valueAt)
    {
        var wave = new double[Frames(seconds)];
        for (var frame = 0; frame < wave.Length; frame++)
        {
            var time = (double)frame / Rate;
            wave[frame] = valueAt(time) * Rise(seconds - time, 0.008);
        }

        return wave;
    }

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>Goes smoothly from 0 to 1 in the given time.</summary>
    public static double Rise(double time, double seconds) =>
        time >= seconds ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * Math.Max(time, 0) / seconds);

    /// <summary>Dies away by 60 dB in the given time.</summary>
    public static double Fall(double time, double seconds) => Math.Exp(-6.908 * time / seconds);

    /// <summary>Moves from one frequency to another by equal musical steps.</summary>
    public static double Glide(double from, double to, double progress) => from * Math.Pow(to / from, progress);

    /// <summary>A sine whose frequency changes with time.</summary>
    public static Func<double, double> Oscillator(Func<double, double> frequencyAt)
    {
        var cycles = 0.0;
        return time => Sine(cycles += frequencyAt(time) / Rate);
    }

    /// <summary>Noise in a band around a moving centre; a higher sharpness makes the band narrower.</summary>
    public static Func<double, double> Noise(int seed, double sharpness, Func<double, double> centreAt)
    {
        var random = new Random(seed);
        var band = new Filter(sharpness);
        var soften = new Filter(0.6);
        return time =>
        {
            var centre = centreAt(time);
            return soften.LowPass(band.BandPass(random.NextDouble() * 2 - 1, centre), centre * 2);
        };
    }

    /// <summary>A random value in a range.</summary>
    public static double Between(this Random random, double low, double high) =>
        low + random.NextDouble() * (high - low);
}
