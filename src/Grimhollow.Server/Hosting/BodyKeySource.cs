using System.Security.Cryptography;
using System.Text;

namespace Grimhollow.Server.Hosting;

/// <summary>The 32-character key that seals request bodies: the configured one, else the one kept in <c>body.key</c>.</summary>
static class BodyKeySource
{
    const int Bytes = 32;
    const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static string Resolve(string? configured, string folder)
    {
        if (configured is not null) return Checked(configured, "GRIMHOLLOW_BODY_KEY");
        var path = Path.Combine(folder, "body.key");
        var kept = OwnerOnlyFile.ReadOrCreate(path, () => Encoding.UTF8.GetBytes(RandomNumberGenerator.GetString(Alphabet, Bytes)));
        return Checked(Encoding.UTF8.GetString(kept).TrimEnd('\r', '\n'), path);
    }

    // The sealer takes the key's UTF-8 bytes as an AES-256 key, so any other length is a setting gone wrong.
    static string Checked(string key, string source)
    {
        var length = Encoding.UTF8.GetByteCount(key);
        if (length != Bytes) throw new ServerStartException($"The body key in {source} must be {Bytes} bytes, not {length}.");
        return key;
    }
}
