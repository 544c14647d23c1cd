/*
 * Smears each sample through the diffusers, then reads and damps all delay lines before writing
 * any, since each write needs the sum of all echoes. One frame counter places every ring buffer,
 * so samples must come in order, with one instance per channel. The seed alters buffer lengths, so
 * channels ring differently.
 */
namespace SoundSynth;

/// <summary>A soft room: eight delay lines that feed each other and lose their highs on every round.</summary>
internal sealed class Reverb(double seconds, int seed)
{
    private const double Damping = 0.42;

    private static readonly int[] Lengths = [1087, 1283, 1511, 1777, 2063, 2357, 2713, 3079];

    private readonly double[][] lines = [.. Lengths.Select(length => new double[length + 46 * seed])];
    private readonly double[][] diffusers = [new double[142 + 9 * seed], new double[379], new double[557 - 14 * seed]];
    private readonly double[] echoes = new double[Lengths.Length];
    private int frame;

    /// <summary>Takes one sample and answers what the room gives back.</summary>
    public double Step(double input)
    {
        input = Diffuse(input);

        var sum = 0.0;
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            // Longer lines lose more per pass, so all decay at the same rate: 1087 frames with a
            // one-second ring keep about 0.855.
            var echo = line[frame % line.Length] * Wave.Fall((double)line.Length / Wave.Rate, seconds);
            echoes[i] = double.Lerp(echo, echoes[i], Damping);
            sum += echoes[i];
        }

        var output = 0.0;
        for (var i = 0; i < lines.Length; i++)
        {
            // Subtracting a quarter of the sum mixes the eight echoes without changing their total
            // energy, so only the fall and damping drain the loop.
            lines[i][frame % lines[i].Length] = input + echoes[(i + 3) % lines.Length] - sum * 2 / lines.Length;
            output += i % 2 == 0 ? echoes[i] : -echoes[i];
        }

        frame++;
        return output / Math.Sqrt(lines.Length);
    }

    private double Diffuse(double input)
    {
        foreach (var line in diffusers)
        {
            ref var delayed = ref line[frame % line.Length];
            var stored = input + 0.6 * delayed;
            input = delayed - 0.6 * stored;
            delayed = stored;
        }

        return input;
    }
}
