namespace Grimhollow.Server.Hosting;

/// <summary>What a back-end is started with: where it listens, where it keeps its files, and its secrets.</summary>
public sealed record ServerOptions
{
    /// <summary>The folder of the database, the keys and the certificate.</summary>
    public required string DataFolder { get; init; }

    /// <summary>"host:port" to listen on; port 0 takes a free one.</summary>
    public string Listen { get; init; } = "127.0.0.1:0";

    /// <summary>The 32-character body key; when absent the one kept in the data folder, made on first start.</summary>
    public string? BodyKey { get; init; }

    /// <summary>PEM files of a certificate and its key; when absent the back-end makes and keeps its own.</summary>
    public string? CertificatePath { get; init; }

    public string? CertificateKeyPath { get; init; }

    /// <summary>Honour the developer messages.</summary>
    public bool Developer { get; init; }

    /// <summary>The clock of tokens, sealed times and the player's state.</summary>
    public required TimeProvider Time { get; init; }

    /// <summary>Receives one line per request; the query and the headers are never part of it.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>How many buff givers the layout of a dungeon level holds; when absent, the shipped layouts'.</summary>
    internal Func<int, int>? BuffGivers { get; init; }

    /// <summary>Receives the debug lines: each village message judged, and why one was refused. No secret is part of them.</summary>
    public Action<string>? Debug { get; init; }
}
