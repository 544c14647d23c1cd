namespace SoundSynth;

/// <summary>Turns note names such as "F4" or "Bb3" into frequencies.</summary>
internal static class Note
{
    public static double Hertz(string name)
    {
        var semitone = "C D EF G A B".IndexOf(name[0]) - (name[1] == 'b' ? 1 : 0);
        var fromA4 = semitone - 9 + 12 * (name[^1] - '4');
        return 440 * Math.Pow(2, fromA4 / 12.0);
    }

    /// <summary>The frequencies of names separated by spaces.</summary>
    public static double[] All(string names) => [.. names.Split(' ').Select(Hertz)];
}
