using Grimhollow.Protocol;
using Grimhollow.Server.Storage;

namespace Grimhollow.Server.World;

/// <summary>
/// Every object of every region, held in memory beside the store and indexed by patches of ground, so that an
/// area, a search or a city is found without a query. A change is written to the store first, inside its
/// transaction, and then here; the store's writers take their turn before this map's lock, never after it.
/// </summary>
sealed class WorldMap
{
    const int Patch = 16;
    const int Patches = RegionLayout.Size / Patch;

    readonly Lock gate = new();
    readonly Dictionary<int, MapObject> byId = [];
    readonly Dictionary<Guid, MapObject> cities = [];
    readonly Dictionary<int, List<MapObject>[]> patches = [];
    readonly Dictionary<(int Region, Enums.WorldTiles Kind, int Level), List<MapObject>> camps = [];
    readonly Database database;

    WorldMap(Database database) => this.database = database;

    /// <summary>
    /// The map as stored, each region kept to the rules a new one is made by, which a region stored before a rule
    /// came is brought to in place, in the rows it has; on the first start its first region is made and stored.
    /// </summary>
    public static WorldMap Load(Database database)
    {
        var map = new WorldMap(database);
        List<MapObject> stored;
        using (var connection = database.Connect())
        {
            foreach (var region in MapRows.Regions(connection)) map.patches[region] = NewPatches();
            stored = MapRows.Objects(connection);
        }
        var changed = new List<MapObject>();
        foreach (var region in stored.GroupBy(item => item.Region))
        {
            var before = region.ToList();
            var after = RegionLayout.Settle(before);
            for (var i = 0; i < after.Count; i++)
            {
                if (!ReferenceEquals(before[i], after[i])) changed.Add(after[i]);
                map.Index(after[i]);
            }
        }
        if (changed.Count > 0)
            database.Write(transaction =>
            {
                foreach (var item in changed) MapRows.SavePlace(transaction, item);
                return true;
            });
        if (map.patches.Count == 0) database.Write(transaction => map.Open(transaction, 1));
        return map;
    }

    public MapObject? Find(int id)
    {
        lock (gate) return byId.GetValueOrDefault(id);
    }

    /// <summary>The player's city, founded on a free site the first time it is asked for; a full region opens the next.</summary>
    public MapObject CityOf(Guid player)
    {
        lock (gate)
            if (cities.TryGetValue(player, out var city)) return city;
        return database.Write(transaction =>
        {
            lock (gate)
                if (cities.TryGetValue(player, out var city)) return city;
            var (region, site) = FreeSite() is { } free ? free : (Open(transaction, NextRegion()), RegionLayout.Sites[0]);
            var founded = new MapObject { Region = region, X = site.X, Y = site.Y, Kind = Enums.WorldTiles.City, Level = 1, Owner = player };
            MapRows.Add(transaction, [founded]);
            lock (gate) Index(founded);
            return founded;
        });
    }

    /// <summary>Whatever stands inside the tiles from (x0, y0) to (x1, y1), both corners included.</summary>
    public List<MapObject> Area(int region, int x0, int y0, int x1, int y1)
    {
        var found = new List<MapObject>();
        lock (gate)
        {
            if (!patches.TryGetValue(region, out var grid)) return found;
            for (var px = Math.Max(0, x0 / Patch); px <= Math.Min(Patches - 1, x1 / Patch); px++)
                for (var py = Math.Max(0, y0 / Patch); py <= Math.Min(Patches - 1, y1 / Patch); py++)
                    foreach (var item in grid[(px * Patches) + py])
                        if (item.X >= x0 && item.X <= x1 && item.Y >= y0 && item.Y <= y1) found.Add(item);
        }
        return found;
    }

    /// <summary>The camp of a kind and level nearest a tile, or null when the region has none.</summary>
    public MapObject? Nearest(int region, Enums.WorldTiles kind, int level, int x, int y)
    {
        lock (gate)
        {
            if (!camps.TryGetValue((region, kind, level), out var list)) return null;
            MapObject? best = null;
            var bestDistance = long.MaxValue;
            foreach (var camp in list)
            {
                long dx = camp.X - x, dy = camp.Y - y;
                if ((dx * dx) + (dy * dy) < bestDistance) (best, bestDistance) = (camp, (dx * dx) + (dy * dy));
            }
            return best;
        }
    }

    /// <summary>Runs a change on objects of the map under its lock, for the few that change: what camps hold.</summary>
    public T Change<T>(Func<T> change)
    {
        lock (gate) return change();
    }

    (int Region, (int X, int Y) Site)? FreeSite()
    {
        lock (gate)
            foreach (var (region, grid) in patches.OrderBy(pair => pair.Key))
                foreach (var site in RegionLayout.Sites)
                    if (!grid[(site.X / Patch * Patches) + (site.Y / Patch)].Exists(item => item.X == site.X && item.Y == site.Y))
                        return (region, site);
        return null;
    }

    int NextRegion()
    {
        lock (gate) return patches.Keys.Max() + 1;
    }

    int Open(Microsoft.Data.Sqlite.SqliteTransaction transaction, int region)
    {
        // Each region its own ground, the same on every back-end.
        var seed = (region * 7919) + 17;
        var objects = RegionLayout.Make(region, seed);
        MapRows.AddRegion(transaction, region, seed);
        MapRows.Add(transaction, objects);
        lock (gate)
        {
            patches[region] = NewPatches();
            foreach (var item in objects) Index(item);
        }
        return region;
    }

    void Index(MapObject item)
    {
        byId[item.Id] = item;
        if (!patches.TryGetValue(item.Region, out var grid)) patches[item.Region] = grid = NewPatches();
        grid[(item.X / Patch * Patches) + (item.Y / Patch)].Add(item);
        if (item.Owner is { } owner) cities[owner] = item;
        if (item.IsCamp)
        {
            if (!camps.TryGetValue((item.Region, item.Kind, item.Level), out var list)) camps[(item.Region, item.Kind, item.Level)] = list = [];
            list.Add(item);
        }
    }

    static List<MapObject>[] NewPatches()
    {
        var grid = new List<MapObject>[Patches * Patches];
        for (var i = 0; i < grid.Length; i++) grid[i] = [];
        return grid;
    }
}
