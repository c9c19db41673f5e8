using Grimhollow.Protocol;

namespace Grimhollow.Server.World;

/// <summary>
/// The tiles an area request asks for: the box around its four corners, inside the region and, when wider than
/// an answer may be, cut down to that size around its middle.
/// </summary>
readonly record struct ChunkArea(int X0, int Y0, int X1, int Y1)
{
    /// <summary>The widest side answered, in tiles: the map camera's widest view, with room to spare.</summary>
    public const int MaxSide = 40;

    public static ChunkArea Of(ChunkRequest request)
    {
        var (x0, x1) = Side(request.leftBottomX, request.rightBottomX, request.leftTopX, request.rightTopX);
        var (y0, y1) = Side(request.leftBottomY, request.rightBottomY, request.leftTopY, request.rightTopY);
        return new ChunkArea(x0, y0, x1, y1);
    }

    static (int Low, int High) Side(int a, int b, int c, int d)
    {
        long low = Math.Min(Math.Min(a, b), Math.Min(c, d)), high = Math.Max(Math.Max(a, b), Math.Max(c, d));
        if (high - low + 1 > MaxSide)
        {
            var middle = (low + high) / 2;
            low = middle - (MaxSide / 2) + 1;
            high = low + MaxSide - 1;
        }
        // An area wholly off the region comes out empty, its low end past its high one.
        return ((int)Math.Clamp(low, 0, RegionLayout.Size), (int)Math.Clamp(high, -1, RegionLayout.Size - 1));
    }
}
