/*
 * Both outputs come from one step that advances the two stored states, so an instance takes one
 * call per sample, to either LowPass or BandPass.
 */
namespace SoundSynth;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
internal sealed class Filter(double sharpness)
{
    private double bandState;
    private double lowState;

    public double LowPass(double input, double frequency) => Step(input, frequency).Low;

    public double BandPass(double input, double frequency) => Step(input, frequency).Band / Math.Sqrt(sharpness);

    private (double Low, double Band) Step(double input, double frequency)
    {
        // The cap holds the angle at 75 degrees, short of the 90 at 24000 Hz where the tangent
        // blows up.
        var gain = Math.Tan(Math.PI * Math.Min(frequency, 20000) / Wave.Rate);
        var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + 1 / sharpness));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
