using System.Security.Cryptography;
using System.Text;

namespace Grimhollow.Protocol;

/// <summary>
/// Seals request bodies under the key the game and the back-end share: AES-256 in CBC mode with PKCS7 padding, a
/// fresh IV for every seal, written as Base64 of the IV followed by the ciphertext.
/// </summary>
public sealed class EncryptionService
{
    const int KeyBytes = 32;
    const int BlockBytes = 16;

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly byte[] _key;

    /// <summary>Takes the key's UTF-8 bytes, which must number 32.</summary>
    public EncryptionService(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        _key = Encoding.UTF8.GetBytes(key);
        // The length decides the cipher, so a shorter key would quietly seal with a weaker one.
        if (_key.Length != KeyBytes)
            throw new ArgumentException(
                $"The body key must be {KeyBytes} bytes of UTF-8 text; this one is {_key.Length}.", nameof(key));
    }

    /// <summary>The sealed text of a plain text.</summary>
    public string Encrypt(string plainText)
    {
        var plain = Encoding.UTF8.GetBytes(plainText);
        var sealedBytes = new byte[BlockBytes + (plain.Length / BlockBytes + 1) * BlockBytes];
        var iv = sealedBytes.AsSpan(0, BlockBytes);
        RandomNumberGenerator.Fill(iv);
        using var aes = Aes.Create();
        aes.Key = _key;
        aes.EncryptCbc(plain, iv, sealedBytes.AsSpan(BlockBytes), PaddingMode.PKCS7);
        return Convert.ToBase64String(sealedBytes);
    }

    /// <summary>
    /// Opens a sealed text. Every fault (none, not Base64, too short, bad padding, the wrong key, not UTF-8) gives
    /// the same false, so a caller cannot tell them apart, nor let a sender do so.
    /// </summary>
    public bool TryDecrypt(string? sealedText, out string plainText)
    {
        plainText = "";
        if (sealedText == null)
            return false;
        try
        {
            var sealedBytes = Convert.FromBase64String(sealedText);
            if (sealedBytes.Length < 2 * BlockBytes || sealedBytes.Length % BlockBytes != 0)
                return false;
            using var aes = Aes.Create();
            aes.Key = _key;
            var plain = aes.DecryptCbc(sealedBytes.AsSpan(BlockBytes), sealedBytes.AsSpan(0, BlockBytes), PaddingMode.PKCS7);
            plainText = StrictUtf8.GetString(plain);
            return true;
        }
        catch (Exception e) when (e is FormatException or CryptographicException or DecoderFallbackException)
        {
            return false;
        }
    }
}
