/*
 * Checks Aes256Ecb against a published example and against the platform's AES in ECB mode with
 * PKCS#7 padding. Encrypt adds the padding itself, and Decrypt removes it, answering null when the
 * text is not whole blocks or the ending is wrong. A key of the wrong length is refused earlier,
 * by an exception from the constructor.
 */
using System.Security.Cryptography;
using Quillfable.Game.Saves;

namespace Quillfable.Game.Tests.Saves;

public sealed class Aes256EcbTests
{
    private static byte[] Bytes(string hex) => Convert.FromHexString(hex);

    [Fact]
    public void TheStandardsAes256ExampleEnciphersToItsPublishedBlock()
    {
        var cipher = new Aes256Ecb(Bytes("000102030405060708090a0b0c0d0e0f101112131415161718191a1b1c1d1e1f"));
        var output = cipher.Encrypt(Bytes("00112233445566778899aabbccddeeff"));
        // The first block is the published cipher text; the second is the padding's.
        Assert.Equal("8EA2B7CA516745BFEAFC49904B496089", Convert.ToHexString(output, 0, 16));
        Assert.Equal(Bytes("00112233445566778899aabbccddeeff"), cipher.Decrypt(output));
    }

    [Fact]
    public void EveryLengthEnciphersAsThePlatformsAesDoesAndDeciphersBack()
    {
        var random = new Random(7);
        // Lengths 0 to 50 cross three block boundaries. A full block matters most: 16 bytes gain a
        // whole block of padding and become 32, and an empty text becomes 16.
        for (int length = 0; length <= 50; length++)
        {
            var key = new byte[32];
            var plain = new byte[length];
            random.NextBytes(key);
            random.NextBytes(plain);
            using var platform = Aes.Create();
            platform.Key = key;
            var ours = new Aes256Ecb(key);

            var cipherText = ours.Encrypt(plain);
            Assert.Equal(platform.EncryptEcb(plain, PaddingMode.PKCS7), cipherText);
            Assert.Equal(plain, ours.Decrypt(cipherText));
        }
    }

    // Last blocks made to decipher to chosen bytes: only a PKCS#7 ending is accepted, as by the platform.
    [Theory]
    [InlineData("0102030405060708090a0b0c0d0e0f01", true)]
    [InlineData("10101010101010101010101010101010", true)]
    [InlineData("01020304050607090909090909090909", true)]
    [InlineData("01020304050607080909090909090909", false)]
    [InlineData("01020304050607090909090809090909", false)]
    [InlineData("01020304050607080909090909090900", false)]
    [InlineData("01020304050607080909090909090911", false)]
    [InlineData("0f0f0f0f0f0f0f0f0f0f0f0f0f0f0f10", false)]
    public void OnlyAPkcs7EndingIsAccepted(string lastBlock, bool accepted)
    {
        var key = Bytes("603deb1015ca71be2b73aef0857d77811f352c073b6108d72d9810a30914dff4");
        using var platform = Aes.Create();
        platform.Key = key;
        // Without padding the chosen bytes become the last block exactly as given, so each row
        // decides the ending Decrypt sees. An ending of 09 needs nine such bytes, 00 and 11 (17)
        // are out of range, and sixteen 10s leave an empty array, which is accepted and is not
        // null.
        var cipherText = platform.EncryptEcb(Bytes(lastBlock), PaddingMode.None);
        var ours = new Aes256Ecb(key).Decrypt(cipherText);

        byte[]? theirs;
        // The platform throws where Decrypt returns null, so the exception is turned into null to
        // make the two results comparable.
        try { theirs = platform.DecryptEcb(cipherText, PaddingMode.PKCS7); }
        catch (CryptographicException) { theirs = null; }
        Assert.Equal(accepted, ours is not null);
        Assert.Equal(theirs, ours);
    }

    /// <summary>
    /// Zero length is refused too, since padding makes even an empty text one block long.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(17)]
    public void ATextThatIsNotWholeBlocksIsRefused(int length) =>
        Assert.Null(new Aes256Ecb(new byte[32]).Decrypt(new byte[length]));

    /// <summary>
    /// 16 bytes would be a valid key for AES-128, but only the 256-bit size is taken.
    /// </summary>
    [Theory]
    [InlineData(16)]
    [InlineData(31)]
    [InlineData(33)]
    public void OnlyA32ByteKeyIsTaken(int length) =>
        Assert.Throws<ArgumentException>(() => new Aes256Ecb(new byte[length]));
}
