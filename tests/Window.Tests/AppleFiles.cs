using System.Buffers.Binary;
using System.Text;
using System.Xml.Linq;

namespace Window.Tests;

/// <summary>Reads an application bundle's property list: its keys, each with its value as text.</summary>
public static class PropertyList
{
    /// <summary>A value of true or false is the name of its element.</summary>
    public static IReadOnlyDictionary<string, string> Read(string path)
    {
        var entries = XDocument.Load(path).Root!.Element("dict")!.Elements().ToArray();
        Assert.Equal("key", entries[0].Name);
        return entries.Chunk(2).ToDictionary(pair => pair[0].Value, pair => TextOf(pair[1]));
    }

    private static string TextOf(XElement value) => value.Name.LocalName is "true" or "false"
        ? value.Name.LocalName
        : value.Value;
}

/// <summary>Reads the pictures of a Mac's icon file, each with the type that says its size and use.</summary>
public static class MacIcons
{
    public static IReadOnlyList<(string Type, byte[] Data)> Read(string path)
    {
        var file = File.ReadAllBytes(path);
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));

        // Each picture has its type and its length, header included, before its data.
        var icons = new List<(string, byte[])>();
        for (var at = 8; at < file.Length;)
        {
            var end = at + BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            icons.Add((Encoding.ASCII.GetString(file, at, 4), file[(at + 8)..end]));
            at = end;
        }

        return icons;
    }
}

/// <summary>Reads the oldest macOS that a library or an executable for Apple silicon says it runs on.</summary>
public static class MachO
{
    private const uint Universal = 0xCAFEBABE;
    private const uint Arm64 = 0x0100000C;
    private const uint BuildVersionCommand = 0x32;
    private const uint OldVersionCommand = 0x24;

    public static Version LeastSystemOf(string path)
    {
        var file = File.ReadAllBytes(path);
        var start = BinaryPrimitives.ReadUInt32BigEndian(file) == Universal ? Arm64Slice(file) : 0;
        Assert.Equal(0xFEEDFACFu, Word(file, start));
        var command = start + 32;
        for (var left = Word(file, start + 16); left > 0; left--)
        {
            var kind = Word(file, command);
            if (kind is BuildVersionCommand or OldVersionCommand)
            {
                // Major, minor and patch as the nibbles xxxx.yy.zz.
                var version = Word(file, command + (kind == BuildVersionCommand ? 12 : 8));
                return new Version((int)(version >> 16), (int)((version >> 8) & 0xFF));
            }

            command += (int)Word(file, command + 4);
        }

        throw new InvalidDataException($"{path} says nothing of the system it needs");
    }

    private static uint Word(byte[] file, int at) => BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at));

    /// <summary>A universal file lists its slices, each by its processor, with the offset of its own file.</summary>
    private static int Arm64Slice(byte[] file)
    {
        var slices = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(4));
        var slice = Enumerable.Range(0, slices).Select(i => 8 + (20 * i))
            .Single(slice => BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(slice)) == Arm64);
        return (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(slice + 8));
    }
}
