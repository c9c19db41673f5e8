using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Grimhollow.Connection;
using Grimhollow.Desktop.Storage;
using Grimhollow.Server.Hosting;

namespace Grimhollow.Desktop.Hosting;

/// <summary>
/// The back-end one run of the game plays against: with no GRIMHOLLOW_HOST the bundled one, started in this
/// process on a free loopback port with the data folder's own database and key; else the one named. Either way
/// the game reaches it only over HTTPS and the socket.
/// </summary>
sealed class Backend : IAsyncDisposable
{
    const int BodyKeyBytes = 32;

    Backend(ConnectionSettings connection, string preferenceName, GameServer? server)
    {
        Connection = connection;
        PreferenceName = preferenceName;
        Server = server;
    }

    public ConnectionSettings Connection { get; }

    /// <summary>The name of this back-end's preference file: an account id of one host means nothing to another.</summary>
    public string PreferenceName { get; }

    /// <summary>The bundled back-end, in solo play.</summary>
    public GameServer? Server { get; }

    public static async Task<Backend> Start(string home, SettingsFile settings, Action<string>? log)
    {
        if (settings.Host is { } host) return Remote(host, settings);
        GameServer server;
        try
        {
            server = await GameServer.StartAsync(new ServerOptions
            {
                DataFolder = home,
                BodyKey = settings.BodyKey,
                Developer = settings.Developer,
                Time = TimeProvider.System,
                Log = log,
            });
        }
        catch (ServerStartException e)
        {
            throw new StartupException(e.Message);
        }
        var connection = new ConnectionSettings(server.Host, server.BodyKey)
        {
            // Exactly this server's certificate, and nothing the system trusts besides; a copy, as the server's own
            // goes with it when it stops.
            CertificateCheck = CertificatePin.Trust(X509CertificateLoader.LoadCertificate(server.Certificate.RawData)),
            StoreUrl = settings.StoreUrl,
            Developer = settings.Developer,
        };
        return new Backend(connection, PreferenceNameFor(settings), server);
    }

    static Backend Remote(string host, SettingsFile settings)
    {
        if (!Uri.TryCreate("https://" + host, UriKind.Absolute, out var address) || address.PathAndQuery != "/")
            throw new StartupException($"GRIMHOLLOW_HOST must be host:port, not \"{host}\".");
        var key = settings.BodyKey ?? throw new StartupException($"Set GRIMHOLLOW_BODY_KEY to the body key of {host} to play there.");
        if (Encoding.UTF8.GetByteCount(key) != BodyKeyBytes)
            throw new StartupException($"GRIMHOLLOW_BODY_KEY must be {BodyKeyBytes} bytes.");
        var connection = new ConnectionSettings(host, key)
        {
            CertificateCheck = settings.Trust is { } pem ? CertificatePin.Trust(ReadTrust(pem)) : null,
            StoreUrl = settings.StoreUrl,
            Developer = settings.Developer,
        };
        return new Backend(connection, PreferenceNameFor(settings), null);
    }

    static X509Certificate2 ReadTrust(string path)
    {
        try
        {
            return X509CertificateLoader.LoadCertificateFromFile(path);
        }
        catch (Exception e) when (e is CryptographicException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The certificate in GRIMHOLLOW_TRUST ({path}) cannot be read: {e.Message}");
        }
    }

    /// <summary>The preference file's name for the back-end the settings name, known before it has started.</summary>
    public static string PreferenceNameFor(SettingsFile settings) => settings.Host is { } host ? Sanitised(host) : "solo";

    // A host's name made safe as a file name: "example.org:7443" becomes "example.org_7443".
    static string Sanitised(string host)
    {
        var name = new StringBuilder(host.Length);
        foreach (var c in host) name.Append(char.IsAsciiLetterOrDigit(c) || c is '.' or '-' ? char.ToLowerInvariant(c) : '_');
        return name.ToString();
    }

    public async ValueTask DisposeAsync()
    {
        if (Server is not null) await Server.DisposeAsync();
    }
}
