using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace MacSign;

/// <summary>
/// An ad hoc signature for a Mac's 64-bit code, made without a certificate: a code directory that holds a hash of every
/// page of the file up to the signature, which the file's last segment carries at its end.
/// </summary>
public static class AdHocSignature
{
    private const uint Thin = 0xFEEDFACF;
    private const uint Universal = 0xCAFEBABE;
    private const uint Arm64 = 0x0100000C;
    private const uint SegmentCommand = 0x19;
    private const uint SignatureCommand = 0x1D;
    private const uint Executable = 0x2;
    private const int HeaderSize = 32;
    private const int SignatureCommandSize = 16;

    private const uint SignatureBlobs = 0xFADE0CC0;
    private const uint CodeDirectory = 0xFADE0C02;
    private const uint Requirements = 0xFADE0C01;
    private const uint CertificateWrapper = 0xFADE0B01;
    private const uint RequirementsSlot = 2;
    private const uint CertificateSlot = 0x10000;

    /// <summary>The newest layout of a code directory that macOS 12 reads: it names the executable segment.</summary>
    private const uint DirectoryVersion = 0x20400;
    private const int DirectoryHeaderSize = 88;
    private const uint AdHoc = 0x2;
    private const uint MainBinary = 0x1;
    private const int PageShift = 12;
    private const int PageSize = 1 << PageShift;
    private const int HashSize = 32;
    private const byte Sha256 = 2;

    /// <summary>The info list's and the requirements' hashes come before the pages' hashes.</summary>
    private const int SpecialSlots = 2;

    /// <summary>Whether the bytes are a Mac's code without a signature.</summary>
    /// <exception cref="InvalidDataException">A universal file has a part without one.</exception>
    public static bool NeedsOne(byte[] file)
    {
        if (file.Length >= 8 && BinaryPrimitives.ReadUInt32BigEndian(file) == Universal)
        {
            var parts = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(4));
            for (var part = 0; part < parts; part++)
            {
                var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(16 + (20 * part)));
                if (new MachOFile(file[offset..]).Command(SignatureCommand) is null)
                {
                    throw new InvalidDataException("A part of a universal file carries no signature");
                }
            }

            return false;
        }

        return file.Length >= HeaderSize && Word(file, 0) == Thin
            && new MachOFile(file).Command(SignatureCommand) is null;
    }

    /// <summary>Gives the file with its signature, which names it by the identifier.</summary>
    /// <exception cref="InvalidDataException">
    /// The file has no room for one more load command, or its last segment is not its link-edit data.
    /// </exception>
    public static byte[] Sign(byte[] original, string identifier)
    {
        var macho = new MachOFile(original);
        var (commandsEnd, firstSection) = (HeaderSize + (int)Word(original, 20), macho.FirstSectionOffset);
        if (commandsEnd + SignatureCommandSize > firstSection)
        {
            throw new InvalidDataException("No room for the signature's load command before the code");
        }

        var linkEdit = macho.Segment("__LINKEDIT");
        var (linkEditStart, linkEditSize) = (Long(original, linkEdit + 40), Long(original, linkEdit + 48));
        if (linkEditStart + linkEditSize != (ulong)original.Length)
        {
            throw new InvalidDataException("The link-edit segment does not end the file");
        }

        var name = Encoding.UTF8.GetBytes(identifier + "\0");
        var codeLimit = Align(original.Length, 16);
        var pages = (codeLimit + PageSize - 1) / PageSize;
        var directorySize = DirectoryHeaderSize + name.Length + ((SpecialSlots + pages) * HashSize);
        var blobsSize = 12 + (3 * 8) + directorySize + 12 + 8;
        var signatureSize = Align(blobsSize, 16);
        var signed = new byte[codeLimit + signatureSize];
        original.CopyTo(signed, 0);

        // The load command, and the link-edit segment grown over the signature, in the file and in memory.
        PutWord(signed, 16, Word(signed, 16) + 1);
        PutWord(signed, 20, Word(signed, 20) + SignatureCommandSize);
        PutWord(signed, commandsEnd, SignatureCommand);
        PutWord(signed, commandsEnd + 4, SignatureCommandSize);
        PutWord(signed, commandsEnd + 8, (uint)codeLimit);
        PutWord(signed, commandsEnd + 12, (uint)signatureSize);
        var segmentSize = (ulong)(signed.Length - (int)linkEditStart);
        var memoryPage = Word(signed, 4) == Arm64 ? 0x4000UL : 0x1000UL;
        PutLong(signed, linkEdit + 48, segmentSize);
        var memorySize = (segmentSize + memoryPage - 1) & ~(memoryPage - 1);
        PutLong(signed, linkEdit + 32, Math.Max(Long(signed, linkEdit + 32), memorySize));

        // The blobs, each found by its slot and its offset from the signature's start.
        var at = codeLimit;
        PutBig(signed, at, SignatureBlobs, (uint)blobsSize, 3);
        var directory = at + 12 + (3 * 8);
        var requirements = directory + directorySize;
        var wrapper = requirements + 12;
        PutBig(signed, at + 12, 0, (uint)(directory - at), RequirementsSlot, (uint)(requirements - at), CertificateSlot,
            (uint)(wrapper - at));
        PutBig(signed, requirements, Requirements, 12, 0);
        PutBig(signed, wrapper, CertificateWrapper, 8);

        var text = macho.Segment("__TEXT");
        var hashes = directory + DirectoryHeaderSize + name.Length + (SpecialSlots * HashSize);
        PutBig(
            signed,
            directory,
            CodeDirectory,
            (uint)directorySize,
            DirectoryVersion,
            AdHoc,
            (uint)(hashes - directory),
            DirectoryHeaderSize,
            SpecialSlots,
            (uint)pages,
            (uint)codeLimit);
        signed[directory + 36] = HashSize;
        signed[directory + 37] = Sha256;
        signed[directory + 39] = PageShift;

        // After the spare, the scatter and team offsets and the 64-bit limit, all unused: the executable segment.
        BinaryPrimitives.WriteUInt64BigEndian(signed.AsSpan(directory + 64), Long(original, text + 40));
        BinaryPrimitives.WriteUInt64BigEndian(signed.AsSpan(directory + 72), Long(original, text + 48));
        BinaryPrimitives.WriteUInt64BigEndian(
            signed.AsSpan(directory + 80),
            Word(original, 12) == Executable ? MainBinary : 0);
        name.CopyTo(signed, directory + DirectoryHeaderSize);

        // The requirements' slot is the second before the pages, the info list's the first, which stays empty.
        SHA256.HashData(signed.AsSpan(requirements, 12)).CopyTo(signed, hashes - (RequirementsSlot * HashSize));
        for (var page = 0; page < pages; page++)
        {
            var start = page * PageSize;
            SHA256.HashData(signed.AsSpan(start, Math.Min(PageSize, codeLimit - start)))
                .CopyTo(signed, hashes + (page * HashSize));
        }

        return signed;
    }

    private static int Align(int value, int to) => (value + to - 1) / to * to;

    private static uint Word(byte[] file, int at) => BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at));

    private static ulong Long(byte[] file, int at) => BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(at));

    private static void PutWord(byte[] file, int at, uint value) =>
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(at), value);

    private static void PutLong(byte[] file, int at, ulong value) =>
        BinaryPrimitives.WriteUInt64LittleEndian(file.AsSpan(at), value);

    /// <summary>A signature's own numbers are big-endian, unlike the code's.</summary>
    private static void PutBig(byte[] file, int at, params uint[] values)
    {
        for (var i = 0; i < values.Length; i++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(at + (4 * i)), values[i]);
        }
    }

    /// <summary>The load commands of a thin 64-bit file.</summary>
    private sealed class MachOFile(byte[] file)
    {
        /// <summary>Where the first section that is in the file begins: the load commands must end before it.</summary>
        public int FirstSectionOffset =>
            Commands(SegmentCommand)
                .SelectMany(segment => Enumerable.Range(0, (int)Word(file, segment + 64))
                    .Select(section => (int)Word(file, segment + 72 + (80 * section) + 48)))
                .Where(offset => offset > 0)
                .DefaultIfEmpty(file.Length)
                .Min();

        public int? Command(uint kind) => Commands(kind).Select(at => (int?)at).FirstOrDefault();

        public int Segment(string name) =>
            Commands(SegmentCommand).FirstOrDefault(at => SegmentName(at) == name, -1) is var at and >= 0
                ? at
                : throw new InvalidDataException($"No segment {name}");

        private string SegmentName(int at) => Encoding.ASCII.GetString(file, at + 8, 16).TrimEnd('\0');

        private IEnumerable<int> Commands(uint kind)
        {
            var at = HeaderSize;
            for (var left = Word(file, 16); left > 0; left--)
            {
                if (Word(file, at) == kind)
                {
                    yield return at;
                }

                at += (int)Word(file, at + 4);
            }
        }
    }
}
