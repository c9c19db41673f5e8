using Grimhollow.Protocol;

namespace Grimhollow.World;

/// <summary>A city or camp drawn on the map: what a tap opens a panel for and a march makes for.</summary>
public interface IMapTarget
{
    /// <summary>The tile kind it stands on the map as.</summary>
    Enums.WorldTiles Tile { get; }

    int Level { get; }

    LevelBadge Badge { get; }
}
