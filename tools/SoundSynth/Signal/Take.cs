namespace SoundSynth;

/// <summary>A recording that waves are laid onto. In a loop, what rings past the end is heard at the start.</summary>
internal sealed class Take
{
    private const double Silence = 0.0015;

    private readonly bool isLoop;

    private Take(int channels, double seconds, bool isLoop)
    {
        Channels = [.. Enumerable.Range(0, channels).Select(_ => new double[Wave.Frames(seconds)])];
        this.isLoop = isLoop;
    }

    public double[][] Channels { get; }

    public int Length => Channels[0].Length;

    public int Rate { get; private set; } = Wave.Rate;

    public static Take Mono() => new(1, 4, isLoop: false);

    public static Take Stereo() => new(2, 6, isLoop: false);

    public static Take Loop(double seconds) => new(2, seconds, isLoop: true);

    /// <summary>Lays a wave down at a time in seconds, panned from -1 (left) to 1 (right).</summary>
    public Take Add(double[] wave, double at = 0, double gain = 1, double pan = 0)
    {
        var start = Wave.Frames(at) + Length;
        for (var side = 0; side < Channels.Length; side++)
        {
            var share = Channels.Length == 1 ? 1 : Math.Sqrt(1 + (side == 0 ? -pan : pan));
            for (var frame = 0; frame < wave.Length; frame++)
            {
                Channels[side][(start + frame) % Length] += wave[frame] * gain * share;
            }
        }

        return this;
    }

    /// <summary>Plays the take in a room that rings for the given time.</summary>
    public Take InRoom(double seconds, double wet)
    {
        for (var side = 0; side < Channels.Length; side++)
        {
            var channel = Channels[side];
            var room = new Reverb(seconds, side);
            if (isLoop)
            {
                // The room is still ringing from the previous round when a loop begins.
                Array.ForEach(channel, sample => room.Step(sample));
            }

            for (var frame = 0; frame < Length; frame++)
            {
                channel[frame] += wet * room.Step(channel[frame]);
            }
        }

        return this;
    }

    /// <summary>Brings the peak to -3 dBFS and, unless the take loops, cuts off its silent tail.</summary>
    public Take Mastered()
    {
        var gain = Math.Pow(10, -3.0 / 20) / Channels.Max(channel => channel.Max(Math.Abs));
        var end = isLoop ? Length : Channels.Max(c => Array.FindLastIndex(c, x => Math.Abs(x * gain) > Silence));
        for (var side = 0; side < Channels.Length; side++)
        {
            Channels[side] = [.. Channels[side].Take(end).Select((sample, frame) => sample * gain * Tail(end - frame))];
        }

        return this;
    }

    /// <summary>Drops every other frame of a finished loop, which halves the memory that the game holds it in.</summary>
    public Take AtHalfRate()
    {
        // A windowed sinc takes away what the lower rate cannot carry. It reads round the seam, as a listener does.
        const int Reach = 32;
        var taps = Enumerable.Range(-Reach, (2 * Reach) + 1)
            .Select(i => (Offset: i, Weight: Sinc(i / 2.0) / 2 * Math.Pow(double.CosPi(i / (2.0 * Reach)), 2)))
            .ToArray();

        for (var side = 0; side < Channels.Length; side++)
        {
            var full = Channels[side];
            Channels[side] = [.. Enumerable.Range(0, full.Length / 2).Select(frame =>
                taps.Sum(tap => tap.Weight * full[((2 * frame) + tap.Offset + full.Length) % full.Length]))];
        }

        Rate /= 2;
        return this;
    }

    private static double Sinc(double x) => x == 0 ? 1 : double.SinPi(x) / (Math.PI * x);

    private double Tail(int framesLeft) => isLoop ? 1 : Wave.Rise((double)framesLeft / Wave.Rate, 0.03);
}
