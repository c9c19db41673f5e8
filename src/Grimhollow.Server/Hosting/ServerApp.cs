/*
 * Builds the whole back-end into one web application and hands it back before it listens. Kestrel
 * and routing are set up first, then the stores and services are made over one shared database,
 * clock and set of player sockets. A single message router gathers the handlers of each message
 * group and goes to the socket endpoint, while account and village requests arrive by HTTP POST.
 * Work left from earlier is recovered and the march clock started during the build, so calling it
 * already has effects.
 */
using System.Net;
using System.Security.Cryptography.X509Certificates;
using Grimhollow.Protocol;
using Grimhollow.Server.Accounts;
using Grimhollow.Server.Dungeon;
using Grimhollow.Server.Missions;
using Grimhollow.Server.Socket;
using Grimhollow.Server.Storage;
using Grimhollow.Server.Village;
using Grimhollow.Server.World;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Grimhollow.Server.Hosting;

/// <summary>
/// The back-end's web application, wired by hand: Kestrel on one TLS endpoint, no configuration files, no logging
/// but the request log, and every route bound to its handler by a delegate.
/// </summary>
static class ServerApp
{
    public static WebApplication Build(ServerOptions options, IPEndPoint endpoint, X509Certificate2 certificate, ServerSecret secret, Database database, string bodyKey)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // Reading past this limit raises BadHttpRequestException, which Http.ReadAsync turns
            // into null, as it does malformed JSON.
            kestrel.Limits.MaxRequestBodySize = Http.MaxBodyBytes;
            kestrel.Listen(endpoint, listen => listen.UseHttps(certificate));
        });
        // The empty builder brings no routing services, and the Map calls below fail without them.
        builder.Services.AddRoutingCore();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(5));
        var app = builder.Build();

        var time = options.Time;
        var tokens = new TokenSigner(secret.KeyFor("tokens"), time);
        var bodies = new SealedBodies(new EncryptionService(bodyKey), time);
        var accounts = new AccountStore(database);
        var villages = new VillageStore(database);
        var sockets = new PlayerSockets();
        var ledger = new RequestLedger(database);
        var grant = new DeveloperGrant(ledger, sockets, options.Developer);
        var economy = new VillageEconomy(database, sockets, time, options.Debug);
        app.Lifetime.ApplicationStopping.Register(economy.Dispose);
        var visits = new Visits(database, economy);
        // Runs before the march clock starts and before any request can arrive.
        visits.Recover();
        var router = new VillageMessages(ledger, economy).Register(new MessageRouter().On(Enums.WSSMessageType.BanaParaVer, grant.HandleAsync));
        // The result of Register is dropped here and below, because handlers are added to the same
        // router the socket endpoint receives.
        new DungeonMessages(ledger, sockets, options.BuffGivers ?? ShippedLayouts.BuffGivers, time, options.Debug).Register(router);
        var map = WorldMap.Load(database);
        var board = new MarchBoard();
        var clock = new MarchClock(database, map, board, economy, sockets, time);
        // Stopping callbacks run last registered first, so the clock is disposed before the
        // economy it uses.
        app.Lifetime.ApplicationStopping.Register(clock.Dispose);
        new MapMessages(map, board, database, sockets, time, options.Debug).Register(router);
        new AttackMessages(ledger, map, clock, economy, sockets).Register(router);
        new ReportMessages(ledger, options.Debug).Register(router);
        new QuestMessages(ledger, economy, sockets).Register(router);
        clock.Start();
        var account = new AccountRoutes(bodies, new DeviceHash(secret.KeyFor("devices")), tokens, accounts, time);
        var village = new VillageRoutes(bodies, tokens, accounts, villages, visits, new WorldEntry(database, map), new QuestBoard(database), time);
        var presence = new SocketEndpoint.Presence(visits.CameAsync, visits.WentAsync);
        var socket = new SocketEndpoint(tokens, sockets, router, presence, options.Log, app.Lifetime.ApplicationStopping);

        // Added first so that it wraps the WebSocket middleware and the routes; without a log no
        // request line is written.
        if (options.Log is { } log) app.Use(RequestLog.Writing(log));
        // Must precede the endpoints, or the socket route could not accept an upgrade.
        app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.FromSeconds(30) });
        app.MapGet(VersionRoute.Path, VersionRoute.Answer);
        app.MapPost(AccountRoutes.RegisterPath, account.Register);
        app.MapPost(AccountRoutes.LoginPath, account.Login);
        app.MapPost(VillageRoutes.InitialDataPath, village.InitialData);
        app.MapPost(VillageRoutes.ChangeNamePath, village.ChangeName);
        app.Map(SocketEndpoint.Path, socket.Accept);
        return app;
    }
}
