/*
 * Checks that StoreHash.HashData computes SHA-256, first against fixed lowercase hex digests and
 * then byte for byte against the platform's SHA256 on the same input.
 */
using System.Security.Cryptography;
using System.Text;
using Slingshot.Engine.Storage;
using Xunit;

namespace Slingshot.Engine.Tests.Storage;

public class StoreHashTests
{
    /// <summary>
    /// The third text is 56 bytes long, so the padding mark and 8-byte length no longer fit its
    /// 64-byte block and a second one is hashed.
    /// </summary>
    [Theory]
    [InlineData("", "e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855")]
    [InlineData("abc", "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad")]
    [InlineData("abcdbcdecdefdefgefghfghighijhijkijkljklmklmnlmnomnopnopq", "248d6a61d20638b8e5c026930c3e6039a33ce45964ff2167f6ecedd419db06c1")]
    public void KnownDigests(string text, string digest) =>
        Assert.Equal(digest, Convert.ToHexStringLower(StoreHash.HashData(Encoding.ASCII.GetBytes(text))));

    /// <summary>Every length across the padding's edges (55, 56, 63, 64 bytes...) and a few blocks long, against the platform's own.</summary>
    [Fact]
    public void MatchesThePlatformsSha256AtEveryLengthAcrossTheBlockEdges()
    {
        // The fixed seed gives the same bytes on every run, so a reported failing length can be
        // reproduced.
        var random = new Random(7);
        var data = new byte[300];
        random.NextBytes(data);
        for (var length = 0; length <= data.Length; length++)
            Assert.True(SHA256.HashData(data.AsSpan(0, length)).AsSpan().SequenceEqual(StoreHash.HashData(data.AsSpan(0, length))), $"length {length}");
        // 15,625 whole blocks plus 3 bytes, so a long run still ends in a partial block.
        var large = new byte[1_000_003];
        random.NextBytes(large);
        Assert.Equal(SHA256.HashData(large), StoreHash.HashData(large));
    }
}
