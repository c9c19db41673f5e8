using System.Diagnostics;
using System.Net.WebSockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;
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
        var now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        var registered = await PostAsync<RegisterReply>("/api/Login/Register", LoginBody(SealedText.Register(device, now)));
        player = registered.playerUid;
        var login = await PostAsync<LoginReply>("/api/Login/Login", LoginBody(SealedText.Login(player, device, now)));
        var request = new HttpRequestMessage(HttpMethod.Post, "/api/data/GetInitialData")
        {
            Content = new StringContent(WireJson.Write(new SealedBody { ddBody = sealer.Encrypt(SealedText.InitialData(player, now)) }), Encoding.UTF8, "application/json"),
        };
        request.Headers.Authorization = new("Bearer", login.token);
        using var reply = await http.SendAsync(request);
        reply.EnsureSuccessStatusCode();
        state = WireJson.Read<InitialData>(await reply.Content.ReadAsStringAsync())!;
        socket.Options.RemoteCertificateValidationCallback = (_, presented, _, _) =>
            presented is not null && presented.GetRawCertData().AsSpan().SequenceEqual(certificate.RawData);
        await socket.ConnectAsync(new Uri($"wss://{host}/ws?token={Uri.EscapeDataString(login.token!)}"), CancellationToken.None);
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
            while (await ReceiveAsync(buffer) is { } text)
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

    Task SendAsync(string text) => socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);

    // Before the play: the next push of a type, passing over the others.
    async Task<Push> NextAsync(string type)
    {
        var buffer = new byte[1 << 20];
        while (true)
            if (Push.Read(await ReceiveAsync(buffer) ?? throw new WebSocketException("The back-end closed the socket.")) is { } push && push.Type == type)
                return push;
    }

    // One whole text, or null once the back-end closes.
    async Task<string?> ReceiveAsync(byte[] buffer)
    {
        var length = 0;
        WebSocketReceiveResult result;
        do
        {
            result = await socket.ReceiveAsync(new ArraySegment<byte>(buffer, length, buffer.Length - length), CancellationToken.None);
            length += result.Count;
        }
        while (!result.EndOfMessage);
        return result.MessageType == WebSocketMessageType.Close ? null : Encoding.UTF8.GetString(buffer, 0, length);
    }

    string LoginBody(string plain) =>
        WireJson.Write(new LoginBody { ddBody = sealer.Encrypt(plain), deviceInfo = new DeviceInfo { Platform = "Linux", DeviceId = device } });

    async Task<T> PostAsync<T>(string path, string body)
    {
        using var reply = await http.PostAsync(path, new StringContent(body, Encoding.UTF8, "application/json"));
        reply.EnsureSuccessStatusCode();
        return WireJson.Read<T>(await reply.Content.ReadAsStringAsync())!;
    }
}
