using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.World;

/// <summary>
/// Where a tapped tile's coordinates stand: under the front of the tile, or else beside or over it, or else at the
/// nearest place round it that covers no level badge, city name or open panel and stays in the window below the
/// header, so that the marker never hides what stands on or beside its tile.
/// </summary>
public static class TileLabel
{
    const float Gap = 4;

    /// <summary>From the marker's point, in world units: the front of a camp's ground and over its badge and a city's name.</summary>
    public const float Front = 0.64f, Over = 1.3f;

    // The sides of a camp's ground, in world units from the marker's point.
    const float Side = 0.62f;

    // How far the search round the tile reaches, in steps of half the label's width and height.
    const int Rings = 8;

    /// <summary>The label's offset from the marker's point on the screen, for a label of <paramref name="size"/> at
    /// <paramref name="unit"/> interface units to a world unit; where every place covers something, the one that covers least.</summary>
    public static Vector2 Offset(Vector2 point, Vector2 size, float unit, float screenWidth, IReadOnlyList<Rect> marks)
    {
        Span<Vector2> places =
        [
            new(0, -(Front * unit) - (size.Y / 2) - Gap),
            new((Side * unit) + (size.X / 2) + Gap, 0),
            new(-(Side * unit) - (size.X / 2) - Gap, 0),
            new(0, (Over * unit) + (size.Y / 2) + Gap),
        ];
        var best = places[0];
        var least = float.MaxValue;
        foreach (var place in places)
            if (Covers(point + place, size, screenWidth, marks, ref best, ref least, place)) return place;
        // The tile itself, which the label must leave to its marker.
        var own = new Rect(point.X - (Side * unit), point.Y - (Front * unit), 2 * Side * unit, Front * unit);
        foreach (var place in ClearPlace.Round(Vector2.Zero, size / 2, Rings))
        {
            if (Rect.FromCenter(point + place, size).SharedArea(own) > 0) continue;
            if (Covers(point + place, size, screenWidth, marks, ref best, ref least, place)) return place;
        }
        return best;
    }

    // Whether a label centred there covers nothing, keeping the place that covers least so far.
    static bool Covers(Vector2 centre, Vector2 size, float screenWidth, IReadOnlyList<Rect> marks, ref Vector2 best, ref float least, Vector2 place)
    {
        var rect = Rect.FromCenter(centre, size);
        var covered = rect.X < 0 || rect.Right > screenWidth || rect.Y < 0 || rect.Top > Screen.Height - Village.VillageHeader.Depth ? rect.Width * rect.Height : 0;
        covered += ClearPlace.Covered(rect, marks);
        if (covered < least) (best, least) = (place, covered);
        return covered == 0;
    }
}
