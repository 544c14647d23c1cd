using System.Buffers.Binary;
using System.Text;

namespace Icons;

/// <summary>
/// The resources of a Windows executable, in the file that the compiler embeds: its icon, its version and its
/// manifest. The compiler's own version would name the managed assembly, not the executable that Windows runs.
/// </summary>
public static class WindowsResourceFile
{
    private const ushort IconType = 3;
    private const ushort IconGroupType = 14;
    private const ushort VersionType = 16;
    private const ushort ManifestType = 24;
    private const ushort FirstPictureId = 1;
    private const ushort ApplicationIconId = 32512;
    private const ushort ManifestId = 1;
    private const ushort MovableAndPure = 0x1030;
    private const ushort English = 0x0409;
    private const ushort Unicode = 1200;
    private const uint Application = 1;
    private const uint Win32OnNt = 0x00040004;

    /// <param name="version">Texts such as "ProductName", with "FileVersion" and "ProductVersion" among them.</param>
    public static byte[] Write(
        IReadOnlyList<(int Side, byte[] Data)> pictures,
        IReadOnlyList<(string Name, string Text)> version,
        byte[] manifest)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);

        // A file of 32-bit resources begins with an empty one, which older tools take for 16-bit resources.
        Resource(writer, 0, 0, 0, []);
        for (var i = 0; i < pictures.Count; i++)
        {
            Resource(writer, IconType, (ushort)(FirstPictureId + i), MovableAndPure, pictures[i].Data);
        }

        var group = WindowsIconGroup.Group(pictures, FirstPictureId);
        Resource(writer, IconGroupType, ApplicationIconId, MovableAndPure, group);
        Resource(writer, VersionType, 1, MovableAndPure, VersionInfo(version));
        Resource(writer, ManifestType, ManifestId, MovableAndPure, manifest);
        return stream.ToArray();
    }

    /// <summary>Each resource is its sizes, its type and id as numbers, its flags and language, and its data.</summary>
    private static void Resource(BinaryWriter writer, ushort type, ushort id, ushort flags, byte[] data)
    {
        const int HeaderSize = 32;
        writer.Write(data.Length);
        writer.Write(HeaderSize);
        writer.Write(ushort.MaxValue);
        writer.Write(type);
        writer.Write(ushort.MaxValue);
        writer.Write(id);
        writer.Write(0);
        writer.Write(flags);
        writer.Write(type == 0 ? (ushort)0 : English);
        writer.Write(0L);
        writer.Write(data);
        Align(writer);
    }

    /// <summary>The numbers that Windows compares, then the texts that it shows, in English.</summary>
    private static byte[] VersionInfo(IReadOnlyList<(string Name, string Text)> version)
    {
        var texts = version.ToDictionary(text => text.Name, text => text.Text);
        byte[] translation = [.. BitConverter.GetBytes(English), .. BitConverter.GetBytes(Unicode)];
        return Block(
            "VS_VERSION_INFO",
            FixedInfo(NumbersOf(texts["FileVersion"]), NumbersOf(texts["ProductVersion"])),
            isText: false,
            Block("StringFileInfo", [], isText: true, Block(
                $"{English:x4}{Unicode:x4}",
                [],
                isText: true,
                [.. version.Select(text => Block(text.Name, Encoding.Unicode.GetBytes($"{text.Text}\0"), true))])),
            Block("VarFileInfo", [], isText: true, Block("Translation", translation, isText: false)));
    }

    /// <summary>A version's numbers: "1.2.3+build" gives 1.2.3.0.</summary>
    private static Version NumbersOf(string text)
    {
        var numbers = Version.Parse(text.Split('+', '-')[0]);
        return new Version(numbers.Major, numbers.Minor, Math.Max(0, numbers.Build), Math.Max(0, numbers.Revision));
    }

    private static byte[] FixedInfo(Version file, Version product)
    {
        const uint Signature = 0xFEEF04BD;
        const uint StructureVersion = 0x00010000;
        const uint AllFlags = 0x3F;
        uint[] words =
        [
            Signature, StructureVersion, High(file), Low(file), High(product), Low(product), AllFlags, 0, Win32OnNt,
            Application, 0, 0, 0,
        ];
        return [.. words.SelectMany(BitConverter.GetBytes)];

        static uint High(Version version) => ((uint)version.Major << 16) | (uint)version.Minor;
        static uint Low(Version version) => ((uint)version.Build << 16) | (uint)version.Revision;
    }

    /// <summary>
    /// A block of the version is its length, the length of its value (in characters for a text), whether the value
    /// is a text, its key, its value and the blocks under it; the value and each block start on a multiple of four.
    /// </summary>
    private static byte[] Block(string key, byte[] value, bool isText, params byte[][] children)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((ushort)0);
        writer.Write((ushort)(isText ? value.Length / 2 : value.Length));
        writer.Write((ushort)(isText ? 1 : 0));
        writer.Write(Encoding.Unicode.GetBytes(key + "\0"));
        Align(writer);
        writer.Write(value);
        foreach (var child in children)
        {
            Align(writer);
            writer.Write(child);
        }

        var block = stream.ToArray();
        BinaryPrimitives.WriteUInt16LittleEndian(block, (ushort)block.Length);
        return block;
    }

    private static void Align(BinaryWriter writer)
    {
        while (writer.BaseStream.Position % 4 != 0)
        {
            writer.Write((byte)0);
        }
    }
}
