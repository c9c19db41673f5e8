using System.Security.Cryptography;

namespace Grimhollow.Protocol;

/// <summary>Makes the id of a message; the back-end applies a repeated id once, so ids must differ across runs.</summary>
static class RequestId
{
    /// <summary>A random (version 4) GUID from the system's cryptographic source.</summary>
    public static Guid New()
    {
        Span<byte> bytes = stackalloc byte[16];
        RandomNumberGenerator.Fill(bytes);
        bytes[7] = (byte)(bytes[7] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes);
    }
}
