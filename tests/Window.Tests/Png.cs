using System.Buffers.Binary;

namespace Window.Tests;

/// <summary>Reads what a PNG file's header says.</summary>
public static class Png
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The side of a square picture.</summary>
    public static int SideOf(ReadOnlySpan<byte> file)
    {
        Assert.True(file.StartsWith(Signature), "not a PNG file");
        var width = BinaryPrimitives.ReadInt32BigEndian(file[16..]);
        Assert.Equal(width, BinaryPrimitives.ReadInt32BigEndian(file[20..]));
        return width;
    }
}
