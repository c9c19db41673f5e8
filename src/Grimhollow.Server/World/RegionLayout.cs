using Grimhollow.Protocol;

namespace Grimhollow.Server.World;

/// <summary>
/// How a region is laid out from its seed, the same every time: city sites on a staggered grid around the middle,
/// some held by the region's own cities, each site with a camp of every kind close by; decorations and camps over
/// the rest, the camps' levels rising with the distance from the nearest site, and no peak in front of a camp or site.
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
        // Seen from the map's slant a peak covers the rows just behind it, so one in front of a camp or a city's site
        // is only a rock: a searched camp or a march hid behind it.
        var held = new bool[Size, Size];
        foreach (var item in objects) held[item.X, item.Y] = item.IsTarget;
        foreach (var (sx, sy) in Sites) held[sx, sy] = true;
        for (var i = 0; i < objects.Count; i++)
            if (objects[i] is { Kind: Enums.WorldTiles.Mountain } peak && HidesTarget(held, peak.X, peak.Y))
                objects[i] = new MapObject { Region = region, X = peak.X, Y = peak.Y, Kind = Enums.WorldTiles.Rock, Level = 0, Holds = peak.Holds };
        return objects;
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
