using System.Security.Cryptography;
using System.Text;

namespace Grimhollow.Server.Accounts;

/// <summary>What the store keeps of a device identifier: a keyed hash, useless to whoever copies the database alone.</summary>
sealed class DeviceHash(byte[] key)
{
    public byte[] Of(string deviceId) => HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(deviceId));

    public bool Matches(string deviceId, byte[] stored) => CryptographicOperations.FixedTimeEquals(Of(deviceId), stored);
}
