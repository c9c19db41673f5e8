using Grimhollow.Protocol;

namespace Grimhollow.Server.Accounts;

/// <summary>
/// Opens the sealed texts of request bodies and checks their time stamps. Whatever is wrong with a body (not
/// Base64, another key, bad padding, missing fields, no id, no time, a time too far off), the caller learns only
/// that it was refused.
/// </summary>
sealed class SealedBodies(EncryptionService sealer, TimeProvider time)
{
    /// <summary>How far a sealed time may stand from the server clock either way.</summary>
    public static readonly TimeSpan Tolerance = TimeSpan.FromDays(1);

    /// <summary>The device a registration comes from; an empty identifier would tie the account to no device.</summary>
    public bool TryRegister(string? sealedText, out string deviceId)
    {
        deviceId = "";
        return sealer.TryDecrypt(sealedText, out var plain)
            && SealedText.TryReadRegister(plain, out deviceId, out var seconds) && deviceId.Length > 0 && IsFresh(seconds);
    }

    public bool TryLogin(string? sealedText, out Guid player, out string deviceId)
    {
        player = default;
        deviceId = "";
        return sealer.TryDecrypt(sealedText, out var plain)
            && SealedText.TryReadLogin(plain, out player, out deviceId, out var seconds) && IsFresh(seconds);
    }

    public bool TryInitialData(string? sealedText, out Guid player)
    {
        player = default;
        return sealer.TryDecrypt(sealedText, out var plain)
            && SealedText.TryReadInitialData(plain, out player, out var seconds) && IsFresh(seconds);
    }

    public bool TryChangeName(string? sealedText, out Guid player, out string name)
    {
        player = default;
        name = "";
        return sealer.TryDecrypt(sealedText, out var plain)
            && SealedText.TryReadChangeName(plain, out player, out name, out var seconds) && IsFresh(seconds);
    }

    bool IsFresh(long unixSeconds) =>
        Math.Abs(time.GetUtcNow().ToUnixTimeSeconds() - unixSeconds) <= (long)Tolerance.TotalSeconds;
}
