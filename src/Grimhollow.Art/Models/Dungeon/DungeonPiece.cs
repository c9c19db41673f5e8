namespace Grimhollow.Art.Models;

/// <summary>The pieces a dungeon is built from; a theme names the ones it dresses its rooms with.</summary>
public enum DungeonPiece
{
    Floor,
    Wall,
    Corner,
    Pillar,
    Arch,
    Cover,
    Rubble,
    Bones,
    Torch,
    Banner,
    Door,
    StartMarker,
    BuffGiver,
    Dais,
    Coffin,
    Urn,
    Barrel,
    Crate,
    SpikeTrap,

    // Each theme's own dressing: one strewn on the floor, one hung on the walls.
    Ferns,
    Ivy,
    Pool,
    Drain,
    LavaCrack,
    Furnace,
    IceShards,
    Niche,
    Candles,
    Window,
    SkullPile,
    SkullNiche,
}
