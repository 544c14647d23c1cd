/*
 * Writes each figure as one table row, straight to the writer it was given. Machine must be called
 * first, because it also writes the table's head. AtMost, Flat and FlatSize judge a figure against
 * a target, while Figure leaves the last two columns blank.
 */
using System.Runtime.InteropServices;

namespace Benchmarks;

/// <summary>Prints the figures as the rows of a Markdown table.</summary>
internal sealed class Report(TextWriter output)
{
    /// <summary>
    /// A decimal megabyte, and a double, so that dividing a count of bytes by it keeps the
    /// fraction.
    /// </summary>
    public const double Megabyte = 1e6;

    /// <summary>The median of the floor's frames, in milliseconds.</summary>
    public double Floor { get; set; }

    public void Machine(string renderer)
    {
        var processor = File.ReadLines("/proc/cpuinfo").FirstOrDefault(line => line.Contains("model name"));
        // The first field is the load over the last minute, which shows whether the machine was
        // idle.
        var load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
        output.WriteLine($"{processor?.Split(": ")[1]}, {Environment.ProcessorCount} cores, load average {load}");
        output.WriteLine($"{RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}, {renderer}");
        output.WriteLine();
        Row("What", "Measured", "Target", "Reached");
        output.WriteLine($"|{new string('-', 60)}|{new string('-', 22)}|{new string('-', 22)}|{new string('-', 9)}|");
    }

    public void Figure(string what, double value, string unit) => Row(what, $"{value:0.##} {unit}", "", "");

    /// <summary>
    /// The verdict uses the unrounded value: 16.704 against 16.7 prints as 16.7 and still says NO.
    /// Reaching the target exactly is enough, so a target of 0 can be met.
    /// </summary>
    public void AtMost(string what, double value, double target, string unit) =>
        Row(what, $"{value:0.##} {unit}", $"{target:0.##} {unit}", Verdict(value <= target));

    /// <summary>A count may not grow at all.</summary>
    public void Flat(string what, int before, int after) =>
        Row(what, $"{before} to {after}", "flat", Verdict(after <= before));

    /// <summary>A size is never quite the same twice.</summary>
    public void FlatSize(string what, long before, long after)
    {
        var sizes = $"{before / Megabyte:0.0} to {after / Megabyte:0.0} MB";
        // From 100 MB, up to 102 MB passes, and so does any shrinking.
        Row(what, sizes, "flat, within 2%", Verdict(after <= before * 1.02));
    }

    private static string Verdict(bool isReached) => isReached ? "yes" : "NO";

    private void Row(string what, string measured, string target, string verdict) =>
        output.WriteLine($"| {what,-58} | {measured,-20} | {target,-20} | {verdict,-7} |");
}
