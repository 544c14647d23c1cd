using System.Security.Cryptography;
using OutsideServices;

namespace Game.Tests;

public sealed class FingerprintTests
{
    /// <summary>Lengths on each side of the ones where the padding takes another block.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(55)]
    [InlineData(56)]
    [InlineData(64)]
    [InlineData(1000)]
    public void The_digest_behind_a_fingerprint_is_the_systems_SHA_256(int length)
    {
        var message = Enumerable.Range(0, length).Select(i => (byte)(i * 7 + 1)).ToArray();

        Assert.Equal(Convert.ToHexString(SHA256.HashData(message)), Convert.ToHexString(Sha256.Hash(message)));
    }
}
