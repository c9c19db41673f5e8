namespace Grimhollow.Art.Models;

/// <summary>How a theme's rooms are made: the lay of the floor, the build of the walls, the shape of columns and cover.</summary>
public enum DungeonBuild
{
    /// <summary>Old flagstones split by roots, moss in the joints, ivy over the walls.</summary>
    Overgrown,

    /// <summary>Broad slabs under standing water, walls green with slime to the flood line.</summary>
    Flooded,

    /// <summary>Basalt over a sea of fire: the joints glow, the walls are banded with iron.</summary>
    Forge,

    /// <summary>Frost-pale stone under sheets of ice, snow in the corners, icicles from every cap.</summary>
    Frozen,

    /// <summary>Chequered marble, tall ashlar walls with gilded shafts, windows of stained glass.</summary>
    Cathedral,

    /// <summary>Dark slate with glowing runes in its joints; walls and heaps of skulls.</summary>
    Ossuary,
}
