/*
 * Pins down the sealed text that EncryptionService makes and how it refuses bad input. Encrypt
 * returns Base64 of a 16-byte IV followed by padded AES-CBC blocks, and TryDecrypt reverses it,
 * answering false with an empty text when it cannot. The key must be 32 bytes in UTF-8, which the
 * constructor checks.
 */
namespace Grimhollow.Protocol.Tests;

public class EncryptionServiceTests
{
    const string Key = "0123456789abcdefghijklmnopqrstuv";

    readonly EncryptionService seal = new(Key);

    /// <summary>
    /// Padding is added even to full blocks: 16 bytes of text become 32, and with the IV 48, which
    /// is 64 Base64 characters. Texts of 0 and 15 bytes both fit one block, hence the same 44.
    /// </summary>
    [Theory]
    [InlineData(0, 44)]
    [InlineData(15, 44)]
    [InlineData(16, 64)]
    [InlineData(32, 88)]
    public void A_seal_is_the_IV_and_the_padded_blocks_in_Base64(int plainBytes, int base64Characters)
    {
        var sealedText = seal.Encrypt(new string('a', plainBytes));

        Assert.Equal(base64Characters, sealedText.Length);
        Assert.Equal(16 + (plainBytes / 16 + 1) * 16, Convert.FromBase64String(sealedText).Length);
    }

    [Fact]
    public void Two_seals_of_one_text_differ_and_both_open_to_it()
    {
        const string plain = "Gülşen||ünïcode||1767000000";

        var first = seal.Encrypt(plain);
        var second = seal.Encrypt(plain);

        Assert.NotEqual(first, second);
        Assert.True(seal.TryDecrypt(first, out var opened));
        Assert.Equal(plain, opened);
        Assert.True(seal.TryDecrypt(second, out opened));
        Assert.Equal(plain, opened);
    }

    [Fact]
    public void A_seal_opens_with_a_standard_AES_CBC_decryption()
    {
        var bytes = Convert.FromBase64String(seal.Encrypt("device||1767000000"));
        using var aes = System.Security.Cryptography.Aes.Create();
        aes.Key = System.Text.Encoding.UTF8.GetBytes(Key);

        // The first 16 bytes are the IV and the rest the blocks; the platform's default PKCS7
        // padding must fit.
        var plain = aes.DecryptCbc(bytes.AsSpan(16), bytes.AsSpan(0, 16));

        Assert.Equal("device||1767000000", System.Text.Encoding.UTF8.GetString(plain));
    }

    public static TheoryData<string> Faulty => new()
    {
        new EncryptionService("vutsrqponmlkjihgfedcba9876543210").Encrypt("device||1767000000"),
        "not base64 at all!",
        Convert.ToBase64String(new byte[16]),
        Convert.ToBase64String(new byte[40]),
        Tampered(new EncryptionService(Key).Encrypt("device||1767000000")),
        "",
    };

    // Flips a bit of the last block, which scrambles its padding.
    static string Tampered(string sealedText)
    {
        var bytes = Convert.FromBase64String(sealedText);
        bytes[^5] ^= 0x20;
        return Convert.ToBase64String(bytes);
    }

    [Theory]
    [MemberData(nameof(Faulty))]
    [InlineData(null)]
    public void A_wrong_key_or_a_damaged_seal_fails_alike(string? sealedText)
    {
        Assert.False(seal.TryDecrypt(sealedText, out var opened));
        Assert.Equal("", opened);
    }

    /// <summary>
    /// Sixteen bytes would be a valid AES key but are refused too. The last key has 32 characters,
    /// yet its ü takes two bytes in UTF-8, making 33, so the length must be counted in bytes.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdef")]
    [InlineData("0123456789abcdefghijklmnopqrstu")]
    [InlineData("0123456789abcdefghijklmnopqrstuvw")]
    [InlineData("0123456789abcdefghijklmnopqrstuü")]
    public void A_key_that_is_not_32_bytes_is_refused_at_once(string key)
    {
        var refusal = Assert.Throws<ArgumentException>(() => new EncryptionService(key));

        Assert.Contains("32 bytes", refusal.Message, StringComparison.Ordinal);
        // The message tells the needed length but must not repeat the key, which would otherwise
        // show wherever the exception is written.
        Assert.DoesNotContain(key, refusal.Message, StringComparison.Ordinal);
    }
}
