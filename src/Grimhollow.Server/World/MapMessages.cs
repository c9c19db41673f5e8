using Grimhollow.Protocol;
using Grimhollow.Server.Socket;
using Grimhollow.Server.Storage;

namespace Grimhollow.Server.World;

/// <summary>
/// The map's two questions: an area (5), answered as "chunk_data" with its objects and the marches crossing it, and
/// a search (21) for the camp of a kind and level nearest the player's city, answered as "search_response" with its
/// tile, or not at all when there is none. Neither changes anything; each tells the debug line it was answered, so
/// that a scripted player waiting on the back-end's judgement of all it sent waits on these too.
/// </summary>
sealed class MapMessages(WorldMap map, MarchBoard board, Database database, PlayerSockets sockets, TimeProvider time, Action<string>? debug)
{
    public MessageRouter Register(MessageRouter router) => router
        .On(Enums.WSSMessageType.GetChunk, AreaAsync)
        .On(Enums.WSSMessageType.SearchMapObject, SearchAsync);

    async Task AreaAsync(ClientMessage message, CancellationToken cancel)
    {
        if (message.Read<PlayerMessageEnvelope<ChunkRequest>>()?.data is not { } request) return;
        var area = ChunkArea.Of(request);
        var found = map.Area(request.regionId, area.X0, area.Y0, area.X1, area.Y1);
        var owners = new List<Guid>();
        foreach (var item in found)
            if (item.Owner is { } owner) owners.Add(owner);
        Dictionary<Guid, CityData> cities;
        using (var connection = database.Connect()) cities = CityRows.Of(connection, owners);
        var now = time.GetUtcNow().UtcDateTime;
        var data = map.Change(() =>
        {
            var records = new List<WorldData>(found.Count);
            foreach (var item in found)
            {
                item.RefillBy(now);
                if (Record(item, cities) is { } record) records.Add(record);
            }
            return records;
        });
        var reply = new ChunkResponse { data = data, teams = board.Crossing(request.regionId, area.X0, area.Y0, area.X1, area.Y1) };
        await sockets.PushAsync(message.Player, PushType.ChunkData, reply, cancel);
        debug?.Invoke($"answered message {(int)Enums.WSSMessageType.GetChunk}");
    }

    async Task SearchAsync(ClientMessage message, CancellationToken cancel)
    {
        if (message.Read<MessageEnvelope<SearchRequest>>()?.data is not { } request) return;
        var city = map.CityOf(message.Player);
        if (map.Nearest(city.Region, request.objectType, request.level, city.X, city.Y) is { } camp)
            await sockets.PushAsync(message.Player, PushType.SearchResponse, new SearchResponse { x = camp.X, y = camp.Y }, cancel);
        debug?.Invoke($"answered message {(int)Enums.WSSMessageType.SearchMapObject}");
    }

    // A city whose owner has gone from the store is left out.
    static WorldData? Record(MapObject item, Dictionary<Guid, CityData> cities)
    {
        WorldData? record = item.Kind switch
        {
            Enums.WorldTiles.City when item.Owner is { } owner => cities.GetValueOrDefault(owner),
            Enums.WorldTiles.City => new CityData
            {
                name = item.Name,
                level = item.Level,
                // Its panel's power: a tenth of its defence, so that a stronger city reads as one.
                power = Battle.CityDefence(item.Level) / 10,
                gold = item.Holds[Loot.Gold],
                food = item.Holds[Loot.Wheat] + item.Holds[Loot.Meat],
                wood = item.Holds[Loot.Wood],
                iron = item.Holds[Loot.Iron],
                stone = item.Holds[Loot.Stone],
            },
            Enums.WorldTiles.GoldResource => new GoldData { level = item.Level, goldAmount = item.Holds[Loot.Gold] },
            Enums.WorldTiles.FoodResource => new FoodData { level = item.Level, wheatAmount = item.Holds[Loot.Wheat], meatAmount = item.Holds[Loot.Meat] },
            Enums.WorldTiles.MineResource => new MineData
            {
                level = item.Level,
                woodAmount = item.Holds[Loot.Wood],
                stoneAmount = item.Holds[Loot.Stone],
                ironAmount = item.Holds[Loot.Iron],
            },
            _ => new WorldData { level = item.Level },
        };
        if (record is null) return null;
        record.mapObjectId = item.Id;
        record.regionId = item.Region;
        record.x = item.X;
        record.y = item.Y;
        record.objectType = item.Kind;
        return record;
    }
}
