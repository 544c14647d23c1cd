using System.Buffers.Binary;
using System.Text;

namespace Icons;

/// <summary>A Mac's icon file: PNG files, each under a type that says its size and the pixel density it serves.</summary>
public static class MacIconFile
{
    private const int HeaderSize = 8;

    private static readonly (string Type, int Side)[] Types =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    /// <param name="png">Draws the picture at a side, as a PNG file.</param>
    public static byte[] Write(Func<int, byte[]> png)
    {
        var pictures = Types.Select(type => type.Side).Distinct().ToDictionary(side => side, png);
        using var stream = new MemoryStream();
        Chunk(stream, "icns", HeaderSize + Types.Sum(type => HeaderSize + pictures[type.Side].Length), []);
        foreach (var (type, side) in Types)
        {
            Chunk(stream, type, HeaderSize + pictures[side].Length, pictures[side]);
        }

        return stream.ToArray();
    }

    /// <summary>The file and each picture in it begin with a type and a length that counts these eight bytes.</summary>
    private static void Chunk(MemoryStream stream, string type, int length, byte[] data)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        stream.Write(header);
        stream.Write(data);
    }
}
