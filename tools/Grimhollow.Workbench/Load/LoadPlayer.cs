using System.Diagnostics;
using System.Net.WebSockets;
using System.Security.Cryptography.X509Certificates;
using Grimhollow.Protocol;

namespace Grimhollow.Workbench.Load;

/// <summary>
/// One signed-in player of the load: registered, logged in and entered like the game, with the soldiers of a won
/// dungeon run and the nearest first camp found, then on its socket one request a second, in turn an area around its
/// city, an upgrade and an expedition of one soldier against that camp, timing each answered one from its sending to
/// the push that answers it.
/// </summary>
sealed class LoadPlayer(HttpClient http, EncryptionService sealer, string host, X509Certificate2 certificate, string device)
{
    readonly Account account = new(http, sealer, device);

    // A request unanswered for this long counts as an error.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    readonly ClientWebSocket socket = new();
    Guid player;
    InitialData state = new();
    int camp;
    Stopwatch? waiting;
    string? awaited;
    TaskCompletionSource answered = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public List<double> Milliseconds { get; } = [];

    int errors;

    public int Errors => Volatile.Read(ref errors);

    public async Task SignInAsync()
    {
        await account.RegisterAsync();
        player = account.Player;
        (state, var token) = await account.SignInAsync();
        socket.Options.RemoteCertificateValidationCallback = (_, presented, _, _) => BackendProcess.Trusts(certificate, presented);
        await socket.ConnectAsync(new Uri($"wss://{host}/ws?token={Uri.EscapeDataString(token)}"), CancellationToken.None);
        var run = new DungeonFinishedRequest { playerUid = player, roamId = WireGuid.New(), dungeonLevel = 1, heroId = 0, isFinished = true };
        await SendAsync(WireJson.Write(new MessageEnvelope<DungeonEnterRequest>(Enums.WSSMessageType.DungeonEnter, run)));
        await SendAsync(WireJson.Write(new MessageEnvelope<DungeonFinishedRequest>(Enums.WSSMessageType.DungeonFinished, run)));
        await NextAsync(PushType.DungeonResponse);
        await SendAsync(WireJson.Write(new MessageEnvelope<SearchRequest>(Enums.WSSMessageType.SearchMapObject,
            new SearchRequest { objectType = Enums.WorldTiles.FoodResource, level = 1 })));
        var found = (SearchResponse)(await NextAsync(PushType.SearchResponse)).Record;
        await SendAsync(Area(found.x, found.y, 0));
        camp = ((ChunkResponse)(await NextAsync(PushType.ChunkData)).Record).data!.Single().mapObjectId;
    }

    public async Task PlayAsync(TimeSpan offset, TimeSpan length, int seed)
    {
        var listening = ListenAsync();
        await Task.Delay(offset);
        var clock = Stopwatch.StartNew();
        for (var turn = seed; clock.Elapsed < length; turn++)
        {
            var next = clock.Elapsed + TimeSpan.FromSeconds(1);
            await AskAsync(turn % 10);
            var rest = next - clock.Elapsed;
            if (rest > TimeSpan.Zero) await Task.Delay(rest);
        }
        // The listener reads the back-end's answer to the close.
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
        await listening;
    }

    // Seven areas, two upgrades and an expedition in every ten turns; only the areas and the expeditions are answered.
    async Task AskAsync(int turn)
    {
        var (x, y) = (state.cityPosX, state.cityPosZ);
        var (text, answer) = turn switch
        {
            < 7 => (Area(x + turn, y, 6), PushType.ChunkData),
            < 9 => (WireJson.Write(new MessageEnvelope<BuildingRequest>(Enums.WSSMessageType.UpgradeBuilding,
                new BuildingRequest { buildingType = Enums.BuildingType.Wood, buildingIndex = 1 })), null),
            _ => (WireJson.Write(new PlayerMessageEnvelope<AttackRequest>(Enums.WSSMessageType.AttackCity, player,
                new AttackRequest { mapObjectId = camp, meleeCount = 1 })), PushType.AttackResponse),
        };
        lock (Milliseconds)
        {
            awaited = answer;
            waiting = Stopwatch.StartNew();
            answered = new(TaskCreationOptions.RunContinuationsAsynchronously);
        }
        await SendAsync(text);
        if (answer is null) return;
        if (await Task.WhenAny(answered.Task, Task.Delay(Patience)) != answered.Task) Interlocked.Increment(ref errors);
    }

    async Task ListenAsync()
    {
        var buffer = new byte[1 << 20];
        try
        {
            while (await socket.ReceiveTextAsync(buffer) is { } text)
            {
                var type = Push.Read(text)?.Type;
                lock (Milliseconds)
                {
                    // An expedition refused, the food spent, is answered by the totals.
                    if (type == PushType.AttackFinished && awaited == PushType.AttackResponse) type = awaited;
                    if (type is null || type != awaited || waiting is null) continue;
                    Milliseconds.Add(waiting.Elapsed.TotalMilliseconds);
                    waiting = null;
                    answered.TrySetResult();
                }
            }
        }
        catch (WebSocketException)
        {
            Interlocked.Increment(ref errors);
        }
    }

    // The tiles within a reach of a centre, as the map camera's corners name them.
    string Area(int x, int y, int reach) =>
        WireJson.Write(new PlayerMessageEnvelope<ChunkRequest>(Enums.WSSMessageType.GetChunk, player, new ChunkRequest
        {
            regionId = state.regionId,
            leftBottomX = x - reach,
            leftBottomY = y - reach,
            rightBottomX = x + reach,
            rightBottomY = y - reach,
            leftTopX = x - reach,
            leftTopY = y + reach,
            rightTopX = x + reach,
            rightTopY = y + reach,
        }));

    Task SendAsync(string text) => socket.SendTextAsync(text);

    // Before the play: the next push of a type, passing over the others.
    async Task<Push> NextAsync(string type)
    {
        var buffer = new byte[1 << 20];
        while (true)
            if (Push.Read(await socket.ReceiveTextAsync(buffer) ?? throw new WebSocketException("The back-end closed the socket.")) is { } push && push.Type == type)
                return push;
    }
}
