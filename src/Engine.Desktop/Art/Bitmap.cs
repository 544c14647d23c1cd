using System.Runtime.InteropServices;

namespace Engine.Desktop.Art;

/// <summary>
/// Premultiplied RGBA pixels, top row first, in a margin that keeps atlas neighbours apart. They are only on their way
/// to a texture, so they live outside the managed heap and are freed the moment the atlas has copied them: megabytes
/// left to the collector would pile up on its large-object heap until its next full collection.
/// </summary>
internal sealed unsafe class Bitmap : IDisposable
{
    public const int Margin = 3;

    // Alpha is the highest byte, and with premultiplied colour every pixel below this one lets some light through.
    private const uint OpaqueBlack = 0xFF000000;

    private readonly int width;
    private readonly int height;
    private uint* pixels;

    public Bitmap(int width, int height)
    {
        (this.width, this.height) = (width, height);
        pixels = (uint*)NativeMemory.AllocZeroed((nuint)(OuterWidth * OuterHeight), sizeof(uint));
    }

    ~Bitmap() => Free();

    public int Width => width;

    public int Height => height;

    public int OuterWidth => width + 2 * Margin;

    public int OuterHeight => height + 2 * Margin;

    /// <summary>Every pixel, those of the margin included.</summary>
    public Span<uint> Pixels
    {
        get
        {
            ObjectDisposedException.ThrowIf(pixels is null, this);
            return new Span<uint>(pixels, OuterWidth * OuterHeight);
        }
    }

    /// <summary>True when no pixel lets what is behind it show through.</summary>
    public bool IsOpaque
    {
        get
        {
            for (var y = 0; y < height; y++)
            {
                if (Row(y).IndexOfAnyInRange(0u, OpaqueBlack - 1) >= 0)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>One row of white, as opaque as the function says from 0 at the left to 1 at the right.</summary>
    public static Bitmap Strip(int length, Func<float, float> alpha)
    {
        var bitmap = new Bitmap(length, 1);
        for (var x = 0; x < length; x++)
        {
            bitmap.Row(0)[x] = White(alpha((x + 0.5f) / length));
        }

        return bitmap.Finish();
    }

    public static uint White(float alpha) => 0x01010101 * (uint)((Maths.Clamp01(alpha) * 255) + 0.5f);

    public Span<uint> Row(int y) => OuterRow(y + Margin).Slice(Margin, width);

    /// <summary>Repeats the edge into the margin, so that filtering does not fade a picture's border.</summary>
    public Bitmap Finish()
    {
        for (var y = Margin; y < height + Margin; y++)
        {
            var row = OuterRow(y);
            row[..Margin].Fill(row[Margin]);
            row[^Margin..].Fill(row[^(Margin + 1)]);
        }

        for (var y = 0; y < Margin; y++)
        {
            OuterRow(Margin).CopyTo(OuterRow(y));
            OuterRow(Margin + height - 1).CopyTo(OuterRow(Margin + height + y));
        }

        return this;
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private Span<uint> OuterRow(int y) => Pixels.Slice(y * OuterWidth, OuterWidth);

    private void Free()
    {
        NativeMemory.Free(pixels);
        pixels = null;
    }
}
