using System.Buffers.Binary;

namespace Window.Tests;

/// <summary>The pixels of an X window dump with 32 bits to a pixel, from the top left.</summary>
public sealed class Screenshot(string file)
{
    private const int ColorEntryBytes = 12;

    private readonly byte[] dump = File.ReadAllBytes(file);

    public int Width => Header(4);

    public int Height => Header(5);

    public int ColorCount =>
        Enumerable.Range(0, Width * Height).Select(i => this[i % Width, i / Width]).Distinct().Count();

    private int BytesPerRow => Header(12);

    private int FirstPixel => Header(0) + (Header(19) * ColorEntryBytes);

    /// <summary>As 0xRRGGBB.</summary>
    public int this[int x, int y] => BitConverter.ToInt32(dump, FirstPixel + (y * BytesPerRow) + (x * 4)) & 0xFFFFFF;

    /// <summary>Reads the dump again, which costs far less than a new screenshot.</summary>
    public void Retake()
    {
        using var stream = File.OpenRead(file);
        stream.ReadExactly(dump);
    }

    /// <summary>Whether a pixel has a colour, give or take rounding.</summary>
    public bool Shows(int rgb, int x, int y) =>
        BitConverter.GetBytes(rgb).Zip(BitConverter.GetBytes(this[x, y])).All(p => Math.Abs(p.First - p.Second) <= 3);

    private int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
}
