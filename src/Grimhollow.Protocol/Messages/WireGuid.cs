using System.Security.Cryptography;

namespace Grimhollow.Protocol;

/// <summary>
/// Makes the random ids the wire carries: request ids and run ids. The back-end applies a repeated request id once,
/// so ids come from the system's cryptographic source and differ across runs of the game.
/// </summary>
public static class WireGuid
{
    /// <summary>A random (version 4) GUID.</summary>
    public static Guid New()
    {
        Span<byte> bytes = stackalloc byte[16];
        RandomNumberGenerator.Fill(bytes);
        bytes[7] = (byte)(bytes[7] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes);
    }
}
