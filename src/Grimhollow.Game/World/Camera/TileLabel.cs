using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.World;

/// <summary>
/// Where a tapped tile's coordinates stand: under the front of the tile, or else beside or over it, or else at the
/// nearest place round it that covers no level badge, city name or open panel and stays in the window below the
/// header, so that the marker never hides what stands on or beside its tile. Of those places it takes the first that
/// also keeps off the ground of the camps and cities round the tile, where one does.
/// </summary>
public static class TileLabel
{
    const float Gap = 4;

    /// <summary>From the marker's point, in world units: the front of a camp's ground and over its badge and a city's name.</summary>
    public const float Front = 0.64f, Over = 1.3f;

    // The back of the marker's glow, in world units from its point: over an empty tile the label need clear no more.
    const float Back = 0.2f;

    // The sides of a camp's ground, in world units from the marker's point.
    const float Side = 0.62f;

    // How far the search round the tile reaches, in steps of half the label's width and height.
    const int Rings = 8;

    /// <summary>The label's offset from the marker's point on the screen, for a label of <paramref name="size"/> at
    /// <paramref name="unit"/> interface units to a world unit, over a tile that a camp or city stands on or not;
    /// where every place covers a mark, the one that covers least, and where every place clear of the marks covers
    /// some of <paramref name="grounds"/>, the first of those.</summary>
    public static Vector2 Offset(Vector2 point, Vector2 size, float unit, bool occupied, float screenWidth, IReadOnlyList<Rect> marks, IReadOnlyList<Rect> grounds)
    {
        var best = Vector2.Zero;
        var least = float.MaxValue;
        Vector2? onGround = null;
        foreach (var place in Places(point, size, unit, occupied ? Over : Back))
        {
            var rect = Rect.FromCenter(point + place, size);
            var covered = rect.X < 0 || rect.Right > screenWidth || rect.Y < 0 || rect.Top > Screen.Height - Village.VillageHeader.Depth ? rect.Width * rect.Height : 0;
            covered += ClearPlace.Covered(rect, marks);
            if (covered == 0 && ClearPlace.Covered(rect, grounds) == 0) return place;
            if (covered == 0) onGround ??= place;
            else if (covered < least) (best, least) = (place, covered);
        }
        return onGround ?? best;
    }

    // The places the label prefers, then the rings round the tile, leaving the tile itself to its marker.
    static IEnumerable<Vector2> Places(Vector2 point, Vector2 size, float unit, float over)
    {
        yield return new(0, -(Front * unit) - (size.Y / 2) - Gap);
        yield return new((Side * unit) + (size.X / 2) + Gap, 0);
        yield return new(-(Side * unit) - (size.X / 2) - Gap, 0);
        yield return new(0, (over * unit) + (size.Y / 2) + Gap);
        var own = new Rect(point.X - (Side * unit), point.Y - (Front * unit), 2 * Side * unit, Front * unit);
        foreach (var place in ClearPlace.Round(Vector2.Zero, size / 2, Rings))
            if (Rect.FromCenter(point + place, size).SharedArea(own) == 0) yield return place;
    }
}
