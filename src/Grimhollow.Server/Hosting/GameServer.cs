using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using Grimhollow.Server.Accounts;
using Grimhollow.Server.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;

namespace Grimhollow.Server.Hosting;

/// <summary>
/// The back-end, running: HTTPS requests and the socket on one port, its state in the data folder. The game starts
/// one in its own process for solo play; a stand-alone one serves several players.
/// </summary>
public sealed class GameServer : IAsyncDisposable
{
    readonly WebApplication app;
    readonly FolderLock folderLock;
    readonly Database database;
    readonly X509Certificate2 tlsCertificate;
    bool stopped;

    GameServer(WebApplication app, FolderLock folderLock, Database database, X509Certificate2 tlsCertificate, string bodyKey)
    {
        this.app = app;
        this.folderLock = folderLock;
        this.database = database;
        this.tlsCertificate = tlsCertificate;
        BodyKey = bodyKey;
        Certificate = X509CertificateLoader.LoadCertificate(tlsCertificate.RawData);
        var bound = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        var uri = new Uri(bound);
        Host = $"{uri.Host}:{uri.Port}";
    }

    /// <summary>"host:port" where it listens, with the port it was given when asked for a free one.</summary>
    public string Host { get; }

    /// <summary>Its certificate, without the key: the one certificate a game in the same process should trust.</summary>
    public X509Certificate2 Certificate { get; }

    /// <summary>The body key the game must seal with.</summary>
    public string BodyKey { get; }

    /// <summary>Starts a back-end, or fails with a <see cref="ServerStartException"/> that says why in one sentence.</summary>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var endpoint = ListenAddress.Parse(options.Listen);
        var folder = Path.GetFullPath(options.DataFolder);
        FolderLock folderLock;
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = FolderLock.Take(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"The data folder {folder} cannot be used: {e.Message}", e);
        }
        X509Certificate2? certificate = null;
        Database? database = null;
        try
        {
            var bodyKey = BodyKeySource.Resolve(options.BodyKey, folder);
            certificate = ServerCertificate.Resolve(options with { DataFolder = folder });
            var secret = ServerSecret.Load(folder);
            database = Database.Open(folder);
            var app = ServerApp.Build(options, endpoint, certificate, secret, database, bodyKey);
            try
            {
                await app.StartAsync();
            }
            catch (Exception e) when (e is IOException or SocketException)
            {
                await app.DisposeAsync();
                throw new ServerStartException($"The back-end cannot listen on {options.Listen}: {e.Message}", e);
            }
            return new GameServer(app, folderLock, database, certificate, bodyKey);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Release(folderLock, database, certificate);
            throw new ServerStartException($"The data folder {folder} cannot be used: {e.Message}", e);
        }
        catch
        {
            Release(folderLock, database, certificate);
            throw;
        }
    }

    /// <summary>Closes every socket, finishes the requests under way and lets go of the data folder.</summary>
    public Task StopAsync() => DisposeAsync().AsTask();

    public async ValueTask DisposeAsync()
    {
        if (stopped) return;
        stopped = true;
        await app.StopAsync();
        await app.DisposeAsync();
        Release(folderLock, database, tlsCertificate);
        Certificate.Dispose();
    }

    static void Release(FolderLock folderLock, Database? database, X509Certificate2? certificate)
    {
        database?.Dispose();
        certificate?.Dispose();
        folderLock.Dispose();
    }
}
