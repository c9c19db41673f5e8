using Grimhollow.Engine;
using Grimhollow.Protocol;

namespace Grimhollow.World;

/// <summary>The kind of a decoration drawn on the map, by which the streamer returns it to its pool.</summary>
public sealed class WorldProbes(Enums.WorldTiles tileType) : Component
{
    public readonly Enums.WorldTiles tileType = tileType;
}
