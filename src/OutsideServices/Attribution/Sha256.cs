/*
 * Hashes a whole message in one call: Hash pads it to full blocks, Compress folds each block in
 * turn into a state of eight words, and the state is written out as 32 bytes. The two tables are
 * computed from primes when the type is initialized and only read afterwards. Hash works on a copy
 * of Start, so calls share nothing that changes.
 */
using System.Buffers.Binary;
using static System.Numerics.BitOperations;

namespace OutsideServices;

/// <summary>
/// SHA-256, for the few bytes of a fingerprint: the system's cryptography library would cost megabytes of memory, and
/// loading it a stall at start-up.
/// </summary>
public static class Sha256
{
    private const int BlockSize = 64;

    /// <summary>The first 32 bits of the fractions of the cube roots of the first 64 primes.</summary>
    private static readonly uint[] RoundConstants = [.. Primes(64).Select(prime => Fraction(Math.Cbrt(prime)))];

    /// <summary>The same of the square roots of the first 8.</summary>
    private static readonly uint[] Start = [.. Primes(8).Select(prime => Fraction(Math.Sqrt(prime)))];

    public static byte[] Hash(ReadOnlySpan<byte> message)
    {
        // Padding takes at least 9 bytes, the 0x80 mark and an 8-byte length, rounded up to whole
        // blocks: 55 bytes of message fit in 64, but 56 need 128.
        var padded = new byte[(message.Length + 9 + BlockSize - 1) / BlockSize * BlockSize];
        message.CopyTo(padded);
        padded[message.Length] = 0x80;
        // The length is counted in bits, hence the factor of 8.
        BinaryPrimitives.WriteUInt64BigEndian(padded.AsSpan(padded.Length - 8), (ulong)message.Length * 8);

        var (state, schedule) = (Start.ToArray(), new uint[64]);
        for (var block = 0; block < padded.Length; block += BlockSize)
        {
            Compress(state, padded.AsSpan(block, BlockSize), schedule);
        }

        var hash = new byte[32];
        for (var i = 0; i < state.Length; i++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(hash.AsSpan(4 * i), state[i]);
        }

        return hash;
    }

    private static void Compress(uint[] state, ReadOnlySpan<byte> block, uint[] w)
    {
        for (var t = 0; t < 16; t++)
        {
            w[t] = BinaryPrimitives.ReadUInt32BigEndian(block[(4 * t)..]);
        }

        for (var t = 16; t < 64; t++)
        {
            var s0 = RotateRight(w[t - 15], 7) ^ RotateRight(w[t - 15], 18) ^ (w[t - 15] >> 3);
            var s1 = RotateRight(w[t - 2], 17) ^ RotateRight(w[t - 2], 19) ^ (w[t - 2] >> 10);
            w[t] = w[t - 16] + s0 + w[t - 7] + s1;
        }

        var (a, b, c, d, e, f, g, h) = (state[0], state[1], state[2], state[3], state[4], state[5], state[6], state[7]);
        for (var t = 0; t < 64; t++)
        {
            // These sums must wrap at 32 bits, so this code can't be compiled as checked
            // arithmetic.
            var t1 = h + (RotateRight(e, 6) ^ RotateRight(e, 11) ^ RotateRight(e, 25)) + ((e & f) ^ (~e & g))
                + RoundConstants[t] + w[t];
            var t2 = (RotateRight(a, 2) ^ RotateRight(a, 13) ^ RotateRight(a, 22)) + ((a & b) ^ (a & c) ^ (b & c));
            (h, g, f, e, d, c, b, a) = (g, f, e, d + t1, c, b, a, t1 + t2);
        }

        uint[] worked = [a, b, c, d, e, f, g, h];
        for (var i = 0; i < state.Length; i++)
        {
            state[i] += worked[i];
        }
    }

    /// <summary>
    /// Scaling by 2 to the 32nd and truncating keeps the first 32 bits: the root of 2, 1.41421356,
    /// gives 0x6A09E667.
    /// </summary>
    private static uint Fraction(double root) => (uint)((root - Math.Floor(root)) * 0x1_0000_0000);

    /// <summary>
    /// For 2 the range of divisors is empty, so it passes as a prime; Take ends the otherwise huge
    /// search.
    /// </summary>
    private static IEnumerable<int> Primes(int count) =>
        Enumerable.Range(2, int.MaxValue - 2).Where(n => Enumerable.Range(2, n - 2).All(d => n % d != 0)).Take(count);
}
