using System.Security.Cryptography;
using System.Text;
using Grimhollow.Server.Hosting;

namespace Grimhollow.Server.Accounts;

/// <summary>
/// The back-end's own secret, made once and kept owner-only in <c>server.secret</c>; tokens and device hashes each
/// use a key derived from it for their purpose alone, so both outlive a restart.
/// </summary>
sealed class ServerSecret
{
    readonly byte[] secret;

    ServerSecret(byte[] secret) => this.secret = secret;

    public static ServerSecret Load(string folder)
    {
        var path = Path.Combine(folder, "server.secret");
        var secret = OwnerOnlyFile.ReadOrCreate(path, () => RandomNumberGenerator.GetBytes(32));
        if (secret.Length != 32) throw new ServerStartException($"The secret in {path} is damaged: remove it to make a new one, which signs everyone out.");
        return new ServerSecret(secret);
    }

    public byte[] KeyFor(string purpose) => HMACSHA256.HashData(secret, Encoding.UTF8.GetBytes(purpose));
}
