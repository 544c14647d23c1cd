namespace Icons;

/// <summary>
/// A Windows icon as an executable keeps it: each picture a resource of its own, as a bitmap of its colours over its
/// mask, but for the largest, which would be a quarter of a megabyte as a bitmap and is a PNG file instead; and a group
/// that lists them.
/// </summary>
public static class WindowsIconGroup
{
    private const int LargestBitmap = 128;
    private const int BitmapHeaderSize = 40;

    /// <param name="pictures">Squares of straight-alpha RGBA, top row first.</param>
    public static IReadOnlyList<(int Side, byte[] Data)> Pictures(IReadOnlyList<(int Side, byte[] Pixels)> pictures) =>
    [
        .. pictures.Select(picture => (picture.Side, picture.Side > LargestBitmap
            ? PngFile.Encode(picture.Side, picture.Pixels)
            : Bitmap(picture.Side, picture.Pixels))),
    ];

    /// <summary>The group of these pictures, which are the resources from <paramref name="firstId"/> on.</summary>
    public static byte[] Group(IReadOnlyList<(int Side, byte[] Data)> pictures, int firstId)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Count);
        for (var i = 0; i < pictures.Count; i++)
        {
            // A side of 256 does not fit in a byte, and is written as 0.
            writer.Write((byte)pictures[i].Side);
            writer.Write((byte)pictures[i].Side);
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(pictures[i].Data.Length);
            writer.Write((ushort)(firstId + i));
        }

        return stream.ToArray();
    }

    /// <summary>
    /// Its height counts the colours and the mask together. Both go from the bottom row up; the mask is left clear,
    /// since the colours carry their alpha.
    /// </summary>
    private static byte[] Bitmap(int side, byte[] rgba)
    {
        var maskRow = (side + 31) / 32 * 4;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(BitmapHeaderSize);
        writer.Write(side);
        writer.Write(2 * side);
        writer.Write((ushort)1);
        writer.Write((ushort)32);
        writer.Write(0);
        writer.Write((side * side * 4) + (side * maskRow));
        writer.Write(new byte[16]);
        for (var y = side - 1; y >= 0; y--)
        {
            for (var x = 0; x < side; x++)
            {
                var pixel = rgba.AsSpan(((y * side) + x) * 4, 4);
                writer.Write([pixel[2], pixel[1], pixel[0], pixel[3]]);
            }
        }

        writer.Write(new byte[side * maskRow]);
        return stream.ToArray();
    }
}
