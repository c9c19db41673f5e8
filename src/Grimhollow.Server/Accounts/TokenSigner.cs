using System.Buffers.Text;
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Grimhollow.Server.Accounts;

/// <summary>
/// Access tokens: the player's id and an expiry, signed with HMAC-SHA256 and written as URL-safe Base64, so a
/// token alone says who asks and needs no escaping in the socket's query.
/// </summary>
sealed class TokenSigner(byte[] key, TimeProvider time)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(7);

    const int ClaimsLength = 16 + 8;
    const int SignatureLength = 32;

    public string Issue(Guid player)
    {
        Span<byte> token = stackalloc byte[ClaimsLength + SignatureLength];
        player.TryWriteBytes(token[..16]);
        BinaryPrimitives.WriteInt64BigEndian(token[16..ClaimsLength], (time.GetUtcNow() + Lifetime).ToUnixTimeSeconds());
        HMACSHA256.HashData(key, token[..ClaimsLength], token[ClaimsLength..]);
        return Base64Url.EncodeToString(token);
    }

    /// <summary>The player a token names, when it is ours and has not expired.</summary>
    public bool TryRead(string? text, out Guid player)
    {
        player = Guid.Empty;
        Span<byte> token = stackalloc byte[ClaimsLength + SignatureLength];
        if (text is null || !Base64Url.IsValid(text, out var length) || length != token.Length) return false;
        Base64Url.DecodeFromChars(text, token);
        Span<byte> expected = stackalloc byte[SignatureLength];
        HMACSHA256.HashData(key, token[..ClaimsLength], expected);
        if (!CryptographicOperations.FixedTimeEquals(expected, token[ClaimsLength..])) return false;
        if (BinaryPrimitives.ReadInt64BigEndian(token[16..ClaimsLength]) <= time.GetUtcNow().ToUnixTimeSeconds()) return false;
        player = new Guid(token[..16]);
        return true;
    }
}
