/*
 * Drives one player through a test: it signs up or logs in, opens the socket, sends messages and
 * reads the state through the client. Progress is learned from the server's log: an action counts
 * the matching lines first, acts, and waits until the count has grown. The log belongs to the
 * whole server, so another session acting on it at the same time could end a wait too early. Calls
 * therefore have to run one after another, and a session has to be disposed before its server
 * stops.
 */
using Grimhollow.Protocol;
using Grimhollow.Server.Tests.Running;

namespace Grimhollow.Server.Tests.Village;

/// <summary>A signed-in player with the socket open, sending the village's messages as the game writes them.</summary>
sealed class VillageSession : IAsyncDisposable
{
    readonly TestServer server;

    VillageSession(TestServer server, Client client, Guid player, string token)
    {
        this.server = server;
        Client = client;
        Player = player;
        Token = token;
    }

    public Client Client { get; }

    public Guid Player { get; }

    public string Token { get; }

    /// <summary>
    /// Null while the player is away; sending needs it, but StateAsync works without it.
    /// </summary>
    public GameSocket? Socket { get; private set; }

    public static async Task<VillageSession> StartAsync(TestServer server, string device = "device-1")
    {
        var client = server.Client();
        var (player, token) = await client.SignUpAsync(device);
        var session = new VillageSession(server, client, player, token);
        await session.OpenAsync();
        return session;
    }

    /// <summary>An existing player signing in again, as after a restart of the back-end.</summary>
    public static async Task<VillageSession> SignInAsync(TestServer server, Guid player, string device = "device-1")
    {
        var client = server.Client();
        var session = new VillageSession(server, client, player, await client.LoginAsync(player, device));
        await session.OpenAsync();
        return session;
    }

    public async Task OpenAsync()
    {
        // Counted before connecting, since the line may be logged before ConnectAsync returns and
        // the wait would then miss it.
        var before = Lines("debug: a player came");
        Socket = await GameSocket.ConnectAsync(server, Token);
        await WaitUntilAsync(() => Lines("debug: a player came") > before);
    }

    public async Task CloseAsync()
    {
        var before = Lines("debug: a player went");
        await Socket!.CloseAsync();
        Socket.Dispose();
        Socket = null;
        await WaitUntilAsync(() => Lines("debug: a player went") > before);
    }

    int Lines(string text)
    {
        // The server may be adding lines while this counts, hence the lock.
        lock (server.Log) return server.Log.FindAll(line => line == text).Count;
    }

    public Task<InitialData> StateAsync() => Client.InitialDataAsync(Player, Token);

    public Task BuildingAsync(Enums.WSSMessageType type, Enums.BuildingType kind, int number = 1) =>
        SendAsync(WireJson.Write(new MessageEnvelope<BuildingRequest>(type, new BuildingRequest { buildingType = kind, buildingIndex = number })));

    /// <summary>
    /// Hero types are numbered from 1 here, so roster index 0 is sent as type 1.
    /// </summary>
    public Task HeroAsync(int rosterIndex) =>
        SendAsync(WireJson.Write(new MessageEnvelope<UpgradeHeroRequest>(Enums.WSSMessageType.UpgradeHero, new UpgradeHeroRequest { heroType = (Enums.HeroType)(rosterIndex + 1) })));

    /// <summary>Sends a message and waits until the back-end has judged it.</summary>
    public async Task SendAsync(string text)
    {
        var before = Judged().Count;
        await Socket!.SendAsync(text);
        await WaitUntilAsync(() => Judged().Count > before);
    }

    /// <summary>Every village message the back-end judged, in order: "applied …" or "refused …: why".</summary>
    public List<string> Judged()
    {
        lock (server.Log)
            return server.Log.FindAll(line => line.StartsWith("debug: applied", StringComparison.Ordinal) || line.StartsWith("debug: refused", StringComparison.Ordinal));
    }

    public List<string> Refusals() => Judged().FindAll(line => line.StartsWith("debug: refused", StringComparison.Ordinal));

    /// <summary>
    /// Polls about every 5 ms of real time, whatever the server's own clock shows, and fails the
    /// test if the condition still doesn't hold after roughly ten seconds.
    /// </summary>
    public static async Task WaitUntilAsync(Func<bool> done)
    {
        // Only a guard against a hung test; the condition decides.
        for (var i = 0; i < 2000 && !done(); i++) await Task.Delay(5);
        Assert.True(done(), "The back-end did not get there.");
    }

    public async ValueTask DisposeAsync()
    {
        // A session its test has already closed has no socket left, and waiting for a second
        // departure would time out.
        if (Socket is not null) await CloseAsync();
        Client.Dispose();
    }
}
