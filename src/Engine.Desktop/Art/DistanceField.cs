using System.Runtime.CompilerServices;

namespace Engine.Desktop.Art;

/// <summary>
/// Turns a shape into a bitmap of distances to its edge. Drawn with a threshold, one such bitmap gives the shape
/// sharp at any size, and with a lower threshold its rounded outline.
/// </summary>
internal static class DistanceField
{
    /// <summary>How far outside the edge distances are kept, in texels.</summary>
    public const int Reach = 16;

    /// <summary>The distance, in texels, from the darkest value to the brightest.</summary>
    public const float Range = Reach + 5;

    /// <summary>Measures the closed shape that the edges make. They are in texels from the top left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Bitmap Of(List<(Vector2 From, Vector2 To)> edges, int width, int height)
    {
        var bitmap = new Bitmap(width, height);
        var squaredDistances = new float[width];
        var windings = new int[width];
        for (var y = 0; y < height; y++)
        {
            Array.Fill(squaredDistances, Reach * Reach);
            Array.Clear(windings);
            foreach (var (from, to) in edges)
            {
                MeasureRow(from, to, y + 0.5f, squaredDistances);
                CountCrossing(from, to, y + 0.5f, windings);
            }

            var row = bitmap.Row(y);
            for (int x = 0, winding = 0; x < width; x++)
            {
                winding += windings[x];
                var depth = MathF.Sqrt(squaredDistances[x]) * (winding == 0 ? -1 : 1);
                row[x] = Bitmap.White((depth + Reach) / Range);
            }
        }

        return bitmap.Finish();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void MeasureRow(Vector2 from, Vector2 to, float y, float[] squaredDistances)
    {
        var min = Vector2.Min(from, to) - new Vector2(Reach);
        var max = Vector2.Max(from, to) + new Vector2(Reach);
        if (y < min.Y || y > max.Y || from == to)
        {
            return;
        }

        var edge = to - from;
        var projector = edge / edge.LengthSquared();
        for (var x = Math.Max(0, (int)min.X); x < Math.Min(squaredDistances.Length, (int)max.X + 1); x++)
        {
            var offset = new Vector2(x + 0.5f, y) - from;
            var along = float.ClampNative(Vector2.Dot(offset, projector), 0, 1);
            squaredDistances[x] = float.MinNative(squaredDistances[x], (offset - edge * along).LengthSquared());
        }
    }

    private static void CountCrossing(Vector2 from, Vector2 to, float y, int[] windings)
    {
        if (from.Y <= y != to.Y <= y)
        {
            var x = float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y));
            windings[(int)(x + 0.5f)] += Math.Sign(to.Y - from.Y);
        }
    }
}
