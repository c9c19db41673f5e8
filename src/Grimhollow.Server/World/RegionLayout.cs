using Grimhollow.Protocol;

namespace Grimhollow.Server.World;

/// <summary>
/// How a region is laid out from its seed, the same every time: city sites on a staggered grid around the middle,
/// some held by the region's own cities, each site with a camp of every kind close by; decorations and camps over
/// the rest, the camps' levels rising with the distance from the nearest site, no camp beside another camp or a
/// site, no peak in front of a camp or site and no forest beside one.
/// </summary>
static class RegionLayout
{
    public const int Size = 128;

    const int SiteSpacing = 10;
    const int SiteReach = 40;
    const float DecorationShare = 0.13f;
    const float CampShare = 0.045f;

    /// <summary>Every city site of a region, wherever the seed puts the rest.</summary>
    public static IReadOnlyList<(int X, int Y)> Sites { get; } = MakeSites();

    static readonly string[] CityNames =
        ["Blackmere", "Duskwall", "Thornhollow", "Cinderfell", "Ravenmoor", "Gallowgate", "Wraithstead", "Emberholt", "Grimward", "Ashcombe"];

    static readonly Enums.WorldTiles[] CampKinds = [Enums.WorldTiles.GoldResource, Enums.WorldTiles.FoodResource, Enums.WorldTiles.MineResource];

    static List<(int X, int Y)> MakeSites()
    {
        var sites = new List<(int, int)>();
        const int middle = Size / 2;
        for (var row = 0; row * SiteSpacing < Size; row++)
            for (var x = row % 2 * SiteSpacing / 2 + SiteSpacing / 2; x < Size; x += SiteSpacing)
            {
                var y = row * SiteSpacing + SiteSpacing / 2;
                if (Math.Sqrt(((x - middle) * (x - middle)) + ((y - middle) * (y - middle))) <= SiteReach) sites.Add((x, y));
            }
        return sites;
    }

    /// <summary>A camp's level by its distance from the nearest city site: the first two close in, eight far out.</summary>
    public static int CampLevel(int x, int y)
    {
        var nearest = double.MaxValue;
        foreach (var (sx, sy) in Sites) nearest = Math.Min(nearest, Math.Sqrt(((x - sx) * (x - sx)) + ((y - sy) * (y - sy))));
        return Math.Clamp(1 + (int)(Math.Max(0, nearest - 2) / 2.5), 1, 8);
    }

    /// <summary>The region's objects, without ids.</summary>
    public static List<MapObject> Make(int region, int seed)
    {
        var random = new Random(seed);
        var taken = new bool[Size, Size];
        var objects = new List<MapObject>();
        void Put(int x, int y, Enums.WorldTiles kind, int level, string? name = null)
        {
            taken[x, y] = true;
            var holds = Loot.Full(kind, level);
            objects.Add(new MapObject { Region = region, X = x, Y = y, Kind = kind, Level = level, Name = name, Holds = holds });
        }

        // A site and the ring around it stay clear for a city.
        foreach (var (sx, sy) in Sites)
            for (var dx = -1; dx <= 1; dx++)
                for (var dy = -1; dy <= 1; dy++) taken[sx + dx, sy + dy] = true;
        var names = 0;
        for (var i = 0; i < Sites.Count; i++)
        {
            var (sx, sy) = Sites[i];
            if (i % 5 == 2) Put(sx, sy, Enums.WorldTiles.City, 1 + random.Next(4), CityNames[names++ % CityNames.Length]);
            foreach (var kind in CampKinds)
                for (var tries = 0; tries < 20; tries++)
                {
                    int x = sx + random.Next(-4, 5), y = sy + random.Next(-4, 5);
                    if (taken[x, y]) continue;
                    Put(x, y, kind, 1);
                    break;
                }
        }
        for (var x = 0; x < Size; x++)
            for (var y = 0; y < Size; y++)
            {
                if (taken[x, y]) continue;
                var roll = random.NextSingle();
                if (roll < CampShare) Put(x, y, CampKinds[random.Next(CampKinds.Length)], CampLevel(x, y));
                else if (roll < CampShare + DecorationShare) Put(x, y, Decoration(random, x, y), 0);
            }
        return Settle(objects);
    }

    /// <summary>
    /// A region's objects kept to the rules of the map, in their order: a camp beside another camp, a city or a city's
    /// site moves to the nearest free tile clear of them all, as their models and badges overlapped; a peak in front
    /// of a camp or a site is only a rock, as it covered the two rows behind it; and a forest beside one is a single
    /// tree. A region already settled comes
    /// out as it went in; a changed object is a new one with the same id.
    /// </summary>
    public static List<MapObject> Settle(IReadOnlyList<MapObject> region)
    {
        var used = new bool[Size, Size];
        var held = new bool[Size, Size];
        foreach (var item in region) used[item.X, item.Y] = true;
        foreach (var (sx, sy) in Sites) held[sx, sy] = true;
        foreach (var item in region)
            if (item.Kind == Enums.WorldTiles.City) held[item.X, item.Y] = true;
        var settled = new List<MapObject>(region.Count);
        foreach (var item in region)
        {
            if (!item.IsCamp)
            {
                settled.Add(item);
                continue;
            }
            if (!Crowded(held, item.X, item.Y))
            {
                held[item.X, item.Y] = true;
                settled.Add(item);
                continue;
            }
            var (x, y) = FreeNear(used, held, item.X, item.Y) ?? (item.X, item.Y);
            (used[item.X, item.Y], used[x, y], held[x, y]) = (false, true, true);
            settled.Add(item with { X = x, Y = y });
        }
        // Seen from the map's slant a peak covers the rows just behind it: a searched camp or a march hid behind one.
        // A forest's trees reach over the tiles round it and crowded the camp or city beside it, its ground and badge.
        for (var i = 0; i < settled.Count; i++)
            settled[i] = settled[i] switch
            {
                { Kind: Enums.WorldTiles.Mountain } peak when HidesTarget(held, peak.X, peak.Y) => peak with { Kind = Enums.WorldTiles.Rock },
                { Kind: Enums.WorldTiles.Forest } wood when Crowded(held, wood.X, wood.Y) => wood with { Kind = Enums.WorldTiles.Tree },
                var item => item,
            };
        return settled;
    }

    /// <summary>Whether a camp, a city or a city's site stands on one of the eight tiles round (x, y).</summary>
    static bool Crowded(bool[,] held, int x, int y)
    {
        for (var dx = -1; dx <= 1; dx++)
            for (var dy = -1; dy <= 1; dy++)
                if ((dx, dy) != (0, 0) && x + dx is >= 0 and < Size && y + dy is >= 0 and < Size && held[x + dx, y + dy]) return true;
        return false;
    }

    // The nearest empty tile that nothing held stands beside, ring by ring from (x, y), each ring in a fixed order.
    static (int X, int Y)? FreeNear(bool[,] used, bool[,] held, int x, int y)
    {
        for (var ring = 1; ring < Size; ring++)
            for (var dx = -ring; dx <= ring; dx++)
                for (var dy = -ring; dy <= ring; dy++)
                {
                    if (Math.Max(Math.Abs(dx), Math.Abs(dy)) != ring) continue;
                    int tx = x + dx, ty = y + dy;
                    if (tx is >= 0 and < Size && ty is >= 0 and < Size && !used[tx, ty] && !held[tx, ty] && !Crowded(held, tx, ty)) return (tx, ty);
                }
        return null;
    }

    /// <summary>The tiles a peak rises over: the two rows behind it, one column to either side.</summary>
    static bool HidesTarget(bool[,] held, int x, int y)
    {
        for (var dx = -1; dx <= 1; dx++)
            for (var dy = 1; dy <= 2; dy++)
                if (x + dx is >= 0 and < Size && y + dy < Size && held[x + dx, y + dy]) return true;
        return false;
    }

    // Woods in the settled middle, stone toward the edges.
    static Enums.WorldTiles Decoration(Random random, int x, int y)
    {
        var edge = Math.Max(Math.Abs(x - (Size / 2)), Math.Abs(y - (Size / 2))) / (float)(Size / 2);
        var stony = random.NextSingle() < edge;
        return (stony, random.Next(3) == 0) switch
        {
            (true, true) => Enums.WorldTiles.Mountain,
            (true, false) => Enums.WorldTiles.Rock,
            (false, true) => Enums.WorldTiles.Forest,
            _ => Enums.WorldTiles.Tree,
        };
    }
}
