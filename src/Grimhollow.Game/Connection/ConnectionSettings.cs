using System.Net.Security;

namespace Grimhollow.Connection;

/// <summary>
/// Where the back-end is and how to trust it, as the platform hands it to the game. Not a record: its
/// text would print the body key, which is never logged or shown.
/// </summary>
public sealed class ConnectionSettings(string host, string bodyKey)
{
    /// <summary>"host:port" of the back-end, reached over HTTPS and a TLS socket.</summary>
    public string Host { get; } = host;

    /// <summary>The 32-character key that seals request bodies.</summary>
    public string BodyKey { get; } = bodyKey;

    /// <summary>Decides which certificates to trust; none leaves it to the system's roots.</summary>
    public RemoteCertificateValidationCallback? CertificateCheck { get; init; }

    /// <summary>The store page that the version panel links to; none offers no link.</summary>
    public string? StoreUrl { get; init; }

    /// <summary>Shows the developer controls.</summary>
    public bool Developer { get; init; }

    /// <summary>How long a request or a socket's opening may take before it counts as failed.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    public override string ToString() => Host;
}
