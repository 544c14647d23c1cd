using System.Numerics;
using System.Runtime.InteropServices;

namespace Window.Tests;

/// <summary>What a sound card would have played: stereo frames of floats, as the file in its place holds them.</summary>
public static class Recording
{
    /// <param name="from">A byte of the file, where the frames begin.</param>
    public static Vector2[] Read(string file, long from = 0)
    {
        var bytes = File.ReadAllBytes(file).AsSpan((int)from);
        return [.. MemoryMarshal.Cast<byte, Vector2>(bytes[..(bytes.Length / 8 * 8)])];
    }

    /// <summary>
    /// The lengths in frames of the silences between the first sound and the last: each is a time when the card was
    /// given nothing to play.
    /// </summary>
    public static List<int> Gaps(Vector2[] frames)
    {
        List<int> gaps = [];
        var silent = 0;
        foreach (var frame in frames.SkipWhile(IsSilent))
        {
            if (!IsSilent(frame))
            {
                gaps.AddRange(silent > 0 ? [silent] : []);
                silent = 0;
            }
            else
            {
                silent++;
            }
        }

        return gaps;
    }

    private static bool IsSilent(Vector2 frame) => frame == Vector2.Zero;
}
