using System.Buffers.Binary;
using System.Security.Cryptography;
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

/// <summary>
/// Reads what a Mac reads of a library or an executable before it runs it, in the part of the file for one processor: a
/// universal file holds one part for each.
/// </summary>
public sealed class MachO
{
    public const uint Arm64 = 0x0100000C;
    public const uint X86_64 = 0x01000007;

    private const uint Universal = 0xCAFEBABE;
    private const uint Thin = 0xFEEDFACF;
    private const uint BuildVersionCommand = 0x32;
    private const uint OldVersionCommand = 0x24;
    private const uint SignatureCommand = 0x1D;
    private const uint SignatureBlobs = 0xFADE0CC0;
    private const uint CodeDirectory = 0xFADE0C02;
    private const uint AdHoc = 0x2;
    private const byte Sha256 = 2;

    private readonly byte[] file;
    private readonly string name;

    /// <summary>The part's offset in the file: the code signature's offsets count from there.</summary>
    private readonly int start;

    public MachO(string path, uint processor)
    {
        (file, name) = (File.ReadAllBytes(path), Path.GetFileName(path));
        start = BigWord(0) == Universal ? SliceFor(processor) : 0;
        Assert.True(Word(start) == Thin, $"{name} is no 64-bit code");
        Assert.True(Word(start + 4) == processor, $"{name} is for processor {Word(start + 4):X}, not {processor:X}");
    }

    /// <summary>Whether a file is code for a Mac, of one processor or of several.</summary>
    public static bool IsOne(string path)
    {
        using var stream = File.OpenRead(path);
        Span<byte> magic = stackalloc byte[4];
        return stream.Read(magic) == 4
            && (BinaryPrimitives.ReadUInt32LittleEndian(magic) == Thin
                || BinaryPrimitives.ReadUInt32BigEndian(magic) == Universal);
    }

    /// <summary>The oldest macOS that it says it runs on.</summary>
    public Version LeastSystem
    {
        get
        {
            var command = Command(kind => kind is BuildVersionCommand or OldVersionCommand)
                ?? throw new InvalidDataException($"{name} says nothing of the system it needs");

            // Major, minor and patch as the nibbles xxxx.yy.zz.
            var version = Word(command + (Word(command) == BuildVersionCommand ? 12 : 8));
            return new Version((int)(version >> 16), (int)((version >> 8) & 0xFF));
        }
    }

    /// <summary>
    /// Checks its code signature as a Mac does before it maps a page: every page up to the signature, and each blob
    /// of the signature that is hashed beside them, must have the hash that the signature holds. Then says whether it
    /// was signed ad hoc, without a certificate; otherwise its maker signed it.
    /// </summary>
    public bool IsSignedAdHoc()
    {
        var command = Command(kind => kind == SignatureCommand);
        Assert.True(command is not null, $"{name} is not signed");
        var signature = start + (int)Word(command.Value + 8);
        Assert.Equal(SignatureBlobs, BigWord(signature));

        // Each blob has its kind and its offset from the signature's start. A code directory's kind is 0, or 0x1000 and
        // over for one with another hash beside it.
        var blobs = Enumerable.Range(0, (int)BigWord(signature + 8))
            .Select(index => (Kind: BigWord(signature + 12 + (8 * index)),
                At: signature + (int)BigWord(signature + 16 + (8 * index))))
            .ToArray();
        var directories = blobs.Where(blob => BigWord(blob.At) == CodeDirectory).Select(blob => blob.At).ToArray();
        Assert.True(directories.Length > 0, $"{name} has no code directory");
        foreach (var directory in directories)
        {
            var hashAt = (int)BigWord(directory + 16);
            var (specialSlots, codeSlots) = ((int)BigWord(directory + 24), (int)BigWord(directory + 28));
            var codeLimit = (int)BigWord(directory + 32);
            var (hashSize, hashType) = (file[directory + 36], file[directory + 37]);
            var pageSize = 1 << file[directory + 39];
            Assert.True(codeLimit == signature - start, $"{name}: the signature covers {codeLimit} bytes, not all");
            Assert.Equal((codeLimit + pageSize - 1) / pageSize, codeSlots);

            Assert.True((hashType, hashSize) == (Sha256, 32), $"{name}: hash type {hashType} of {hashSize} bytes");

            byte[] Hash(int from, int length) => SHA256.HashData(file.AsSpan(from, length));
            string Held(int slot) => Convert.ToHexString(file, directory + hashAt + (slot * hashSize), hashSize);

            for (var page = 0; page < codeSlots; page++)
            {
                var from = start + (page * pageSize);
                var hash = Hash(from, Math.Min(pageSize, codeLimit - (page * pageSize)));
                Assert.True(Convert.ToHexString(hash) == Held(page), $"{name}: page {page} changed after signing");
            }

            foreach (var (kind, at) in blobs.Where(blob => blob.Kind >= 1 && blob.Kind <= specialSlots))
            {
                var hash = Hash(at, (int)BigWord(at + 4));
                var held = Held(-(int)kind);
                Assert.True(Convert.ToHexString(hash) == held, $"{name}: blob {kind} changed after signing");
            }
        }

        return (BigWord(directories[0] + 12) & AdHoc) != 0;
    }

    /// <summary>The offset of the first load command of a kind, if there is one.</summary>
    private int? Command(Func<uint, bool> isKind)
    {
        var command = start + 32;
        for (var left = Word(start + 16); left > 0; left--)
        {
            if (isKind(Word(command)))
            {
                return command;
            }

            command += (int)Word(command + 4);
        }

        return null;
    }

    private uint Word(int at) => BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at));

    private uint BigWord(int at) => BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at));

    /// <summary>A universal file lists its slices, each by its processor, with the offset of its own file.</summary>
    private int SliceFor(uint processor)
    {
        var slice = Enumerable.Range(0, (int)BigWord(4)).Select(i => 8 + (20 * i))
            .SingleOrDefault(slice => BigWord(slice) == processor);
        Assert.True(slice > 0, $"{name} holds no code for processor {processor:X}");
        return (int)BigWord(slice + 8);
    }
}
