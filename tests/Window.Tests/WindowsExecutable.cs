using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Xml.Linq;

namespace Window.Tests;

/// <summary>What Windows reads from an executable before it runs it: its subsystem and its resources.</summary>
public sealed class WindowsExecutable
{
    private const int IconType = 3;
    private const int IconGroupType = 14;
    private const int VersionType = 16;
    private const int ManifestType = 24;

    private readonly Dictionary<(int Type, int Id), byte[]> resources = [];

    public WindowsExecutable(string path)
    {
        using var reader = new PEReader(File.OpenRead(path));
        Subsystem = reader.PEHeaders.PEHeader!.Subsystem;
        ReadResources(reader);
    }

    public Subsystem Subsystem { get; }

    /// <summary>The sides of the pictures in the icon group, each checked against the picture it names.</summary>
    public IReadOnlyList<int> IconSides
    {
        get
        {
            var group = Assert.Single(resources, resource => resource.Key.Type == IconGroupType).Value;
            var sides = new List<int>();
            var count = BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(4));
            for (var entry = 6; entry < 6 + (14 * count); entry += 14)
            {
                var side = group[entry] == 0 ? 256 : group[entry];
                var picture = resources[(IconType, BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(entry + 12)))];
                Assert.Equal(side, SideOf(picture));
                sides.Add(side);
            }

            return sides;
        }
    }

    /// <summary>What the executable asks of Windows: it is read before the process starts.</summary>
    public XElement Manifest =>
        XDocument.Load(new MemoryStream(resources.Single(entry => entry.Key.Type == ManifestType).Value)).Root!;

    /// <summary>A text of the version resource, by its name.</summary>
    public string? VersionText(string name)
    {
        // Each text is three counts, its name and its value, each of the two ended by a zero and padded with zeros.
        var words = Encoding.Unicode.GetString(resources.Single(resource => resource.Key.Type == VersionType).Value)
            .Split('\0', StringSplitOptions.RemoveEmptyEntries);
        var index = Array.FindIndex(words, word => word.EndsWith(name, StringComparison.Ordinal));
        return index < 0 ? null : words[index + 1];
    }

    /// <summary>A picture is a PNG file, or a bitmap of twice its height that holds a mask below the colours.</summary>
    private static int SideOf(byte[] picture)
    {
        if (picture[0] != 40)
        {
            return Png.SideOf(picture);
        }

        var (width, height) = (BinaryPrimitives.ReadInt32LittleEndian(picture.AsSpan(4)),
            BinaryPrimitives.ReadInt32LittleEndian(picture.AsSpan(8)));
        Assert.Equal(2 * width, height);
        Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(picture.AsSpan(14)));
        return width;
    }

    /// <summary>Resources are a tree of three levels, by type, by id and by language.</summary>
    private void ReadResources(PEReader reader)
    {
        var table = reader.PEHeaders.PEHeader!.ResourceTableDirectory;
        Assert.True(table.Size > 0, "no resources");
        var tree = reader.GetSectionData(table.RelativeVirtualAddress).GetContent().ToArray();
        foreach (var (type, ids) in Entries(tree, 0))
        {
            foreach (var (id, languages) in Entries(tree, ids))
            {
                var leaf = Entries(tree, languages)[0].Offset;
                var (address, size) = (BinaryPrimitives.ReadInt32LittleEndian(tree.AsSpan(leaf)),
                    BinaryPrimitives.ReadInt32LittleEndian(tree.AsSpan(leaf + 4)));
                resources[(type, id)] = reader.GetSectionData(address).GetContent(0, size).ToArray();
            }
        }
    }

    private static List<(int Id, int Offset)> Entries(byte[] tree, int directory)
    {
        var count = BinaryPrimitives.ReadUInt16LittleEndian(tree.AsSpan(directory + 12))
            + BinaryPrimitives.ReadUInt16LittleEndian(tree.AsSpan(directory + 14));
        return [.. Enumerable.Range(0, count).Select(i => directory + 16 + (8 * i)).Select(entry =>
            (BinaryPrimitives.ReadInt32LittleEndian(tree.AsSpan(entry)),
             BinaryPrimitives.ReadInt32LittleEndian(tree.AsSpan(entry + 4)) & 0x7FFFFFFF))];
    }
}
