using System.Net.WebSockets;
using System.Security.Cryptography.X509Certificates;
using Grimhollow.Protocol;
using Grimhollow.Workbench.Load;

namespace Grimhollow.Workbench.Kills;

/// <summary>
/// One account on a back-end that comes and goes, wherever it listens after each start (<see cref="Reach"/>):
/// registered once or taken over from the game that registered it, signed in after every start, its state read as the
/// back-end stores it, and runs' ends sent over its socket, each "dungeon_response" pushed back counting as one run
/// the back-end has acknowledged.
/// </summary>
sealed class KillPlayer(string home, EncryptionService sealer, string device, Guid? player) : IDisposable
{
    static readonly TimeSpan Quiet = TimeSpan.FromSeconds(10);

    HttpClient? http;
    X509Certificate2? certificate;
    string host = "";
    Account? account;
    int acknowledged;

    /// <summary>Runs the back-end has answered, over every socket so far.</summary>
    public int Acknowledged => Volatile.Read(ref acknowledged);

    Account Account => account ?? throw new InvalidOperationException("The back-end has not been reached.");

    /// <summary>Turns to the back-end listening at <paramref name="at"/>, with the certificate it keeps in the data folder.</summary>
    public void Reach(string at)
    {
        var known = account?.Player ?? player ?? default;
        Release();
        host = at;
        (http, certificate) = BackendProcess.Client(home, host, connections: 4);
        account = new Account(http, sealer, device, known);
    }

    /// <summary>Registers the account, unless it exists already.</summary>
    public Task RegisterAsync() => Account.Player == default ? Account.RegisterAsync() : Task.CompletedTask;

    /// <summary>Signs in and reads the stored state; the token opens the socket.</summary>
    public Task<(InitialData State, string Token)> SignInAsync() => Account.SignInAsync();

    /// <summary>A won first-level run's end, under its own request id.</summary>
    public string Finished(Guid request, Guid run) => WireJson.Write(new MessageEnvelope<DungeonFinishedRequest>(Enums.WSSMessageType.DungeonFinished,
        new DungeonFinishedRequest { playerUid = Account.Player, roamId = run, dungeonLevel = 1, heroId = 0, isFinished = true })
    { requestId = request });

    /// <summary>An upgrade of a building, under its own request id.</summary>
    public static string Upgrade(Guid request, BuildingModel building) => WireJson.Write(new MessageEnvelope<BuildingRequest>(Enums.WSSMessageType.UpgradeBuilding,
        new BuildingRequest { buildingType = building.buildingType, buildingIndex = building.buildingIndex })
    { requestId = request });

    /// <summary>A claim of a completed mission's rewards, under its own request id.</summary>
    public static string Claim(Guid request, long quest) => WireJson.Write(new MessageEnvelope<ClaimQuestRequest>(Enums.WSSMessageType.ClaimQuest,
        new ClaimQuestRequest { playerQuestId = quest })
    { requestId = request });

    /// <summary>
    /// Sends every text on a new socket and counts the answers until <paramref name="until"/> holds or the socket is
    /// gone; <paramref name="opened"/> is told when the socket has opened, or failed to.
    /// </summary>
    public async Task PlayAsync(string token, IReadOnlyList<string> texts, Action opened, Func<bool> until)
    {
        using var socket = new ClientWebSocket();
        var trusted = certificate!;
        socket.Options.RemoteCertificateValidationCallback = (_, presented, _, _) => BackendProcess.Trusts(trusted, presented);
        var listening = Task.CompletedTask;
        try
        {
            await socket.ConnectAsync(new Uri($"wss://{host}/ws?token={Uri.EscapeDataString(token)}"), CancellationToken.None);
            listening = ListenAsync(socket, until);
            opened();
            foreach (var text in texts) await socket.SendTextAsync(text);
        }
        catch (WebSocketException)
        {
            // The back-end was killed under the sending.
        }
        opened();
        await listening;
    }

    async Task ListenAsync(ClientWebSocket socket, Func<bool> until)
    {
        var buffer = new byte[1 << 16];
        // A kill that falls between a run's commit and its answer leaves that run paid but never answered, since the
        // back-end answers a request id only once: a quiet socket ends the listening instead of a wait for ever.
        using var patience = new CancellationTokenSource();
        try
        {
            while (!until())
            {
                patience.CancelAfter(Quiet);
                if (await socket.ReceiveTextAsync(buffer, patience.Token) is not { } text) break;
                if (Push.Read(text)?.Type == PushType.DungeonResponse) Interlocked.Increment(ref acknowledged);
            }
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
        }
    }

    void Release()
    {
        http?.Dispose();
        certificate?.Dispose();
    }

    public void Dispose() => Release();
}
