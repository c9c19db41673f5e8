using Grimhollow.Protocol;
using Grimhollow.Rules.World;
using Grimhollow.Server.Tests.Dungeon;
using Grimhollow.Server.Tests.Running;
using Grimhollow.Server.Tests.Village;
using static Grimhollow.Protocol.Enums;

namespace Grimhollow.Server.Tests.World;

/// <summary>The map's messages, written as the game writes them, and the pushes that answer them.</summary>
static class Expedition
{
    public static string Area(Guid player, int x0, int y0, int x1, int y1, int region = 1) =>
        WireJson.Write(new PlayerMessageEnvelope<ChunkRequest>(WSSMessageType.GetChunk, player, new ChunkRequest
        {
            regionId = region,
            leftBottomX = x0,
            leftBottomY = y0,
            rightBottomX = x1,
            rightBottomY = y0,
            leftTopX = x0,
            leftTopY = y1,
            rightTopX = x1,
            rightTopY = y1,
        }));

    public static string Search(WorldTiles kind, int level) =>
        WireJson.Write(new MessageEnvelope<SearchRequest>(WSSMessageType.SearchMapObject, new SearchRequest { objectType = kind, level = level }));

    public static string Attack(Guid player, int target, int melee, int archer = 0, int wizard = 0, params HeroType[] heroes) =>
        WireJson.Write(new PlayerMessageEnvelope<AttackRequest>(WSSMessageType.AttackCity, player, new AttackRequest
        {
            mapObjectId = target,
            heroes = [.. heroes],
            meleeCount = melee,
            archerCount = archer,
            wizardCount = wizard,
        }));

    public static string Read(Guid player, int teamId) =>
        WireJson.Write(new PlayerMessageEnvelope<int>(WSSMessageType.ReadBattleReport, player, teamId));

    /// <summary>The next push of a type, passing over the others.</summary>
    public static async Task<T> NextAsync<T>(VillageSession session, string type)
    {
        while (true)
        {
            var push = await session.Socket!.ReceivePushAsync();
            if (push.Type == type) return (T)push.Record;
        }
    }

    public static async Task<ChunkResponse> AreaAsync(VillageSession session, int x0, int y0, int x1, int y1, int region = 1)
    {
        await session.Socket!.SendAsync(Area(session.Player, x0, y0, x1, y1, region));
        return await NextAsync<ChunkResponse>(session, PushType.ChunkData);
    }

    /// <summary>The map object on a tile, as an area answer gives it.</summary>
    public static async Task<WorldData> AtAsync(VillageSession session, int x, int y) =>
        (await AreaAsync(session, x, y, x, y)).data!.Single();

    /// <summary>The nearest camp of a kind and level, found by a search.</summary>
    public static async Task<WorldData> CampAsync(VillageSession session, WorldTiles kind, int level)
    {
        await session.Socket!.SendAsync(Search(kind, level));
        var found = await NextAsync<SearchResponse>(session, PushType.SearchResponse);
        return await AtAsync(session, found.x, found.y);
    }

    /// <summary>Signs new players up until one's city stands in the second region; their states in order of sign-up.</summary>
    public static async Task<List<InitialData>> FillFirstRegionAsync(TestServer server)
    {
        using var client = server.Client();
        var cities = new List<InitialData>();
        do
        {
            var (player, token) = await client.SignUpAsync($"device-{cities.Count}");
            cities.Add(await client.InitialDataAsync(player, token));
        }
        while (cities[^1].regionId == 1 && cities.Count < 200);
        return cities;
    }

    /// <summary>A player with the Barracks built, soldiers from dungeon wins and, in developer mode, plenty of stocks.</summary>
    public static async Task ArmAsync(TestServer server, VillageSession session, int wins, bool grant = true)
    {
        await session.BuildingAsync(WSSMessageType.UpgradeBuilding, BuildingType.Swordsman);
        server.Time.Advance(TimeSpan.FromSeconds(Rules.Tables.Shipped.Building(BuildingType.Swordsman).GetUpgradeNeededTime(0)));
        for (var i = 0; i < wins; i++)
        {
            await Runs.PlayAsync(session, level: 1, won: true);
            await Runs.NextResultAsync(session);
        }
        if (grant) await session.Socket!.SendAsync(GameSocket.Bare((int)WSSMessageType.BanaParaVer, WireGuid.New()));
        if (grant) await NextAsync<MissionFinished>(session, PushType.AttackFinished);
    }

    /// <summary>Sends an expedition, waits for its answer and lets the clock run until it is home.</summary>
    public static async Task<(SoldiersOnMission March, MissionFinished Home)> RunAsync(TestServer server, VillageSession session, InitialData state,
        WorldData target, int melee, params HeroType[] heroes)
    {
        await session.SendAsync(Attack(session.Player, target.mapObjectId, melee, heroes: heroes));
        var march = await NextAsync<SoldiersOnMission>(session, PushType.AttackResponse);
        server.Time.Advance(2 * Leg(state, target));
        return (march, await NextAsync<MissionFinished>(session, PushType.AttackFinished));
    }

    public static TimeSpan Leg(InitialData state, WorldData target) =>
        TimeSpan.FromSeconds(Expeditions.TravelSeconds(MathF.Sqrt(MathF.Pow(target.x - state.cityPosX, 2) + MathF.Pow(target.y - state.cityPosZ, 2))));
}
