using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The dungeon's themes, one for each five levels, deepest last.</summary>
public static class DungeonThemes
{
    /// <summary>Levels 1 to 5: a cold stone crypt of coffins and bones, lit by warm torches.</summary>
    public static readonly DungeonTheme Crypt = new()
    {
        Name = "Crypt",
        FloorLight = Paint.Hex("6A6A7E"),
        FloorDark = Paint.Hex("4A4A5C"),
        Grout = Paint.Hex("1E1D2A"),
        Stone = Palette.DungeonStone,
        StoneDark = Paint.Hex("3A3A4C"),
        Trim = Paint.Hex("8A8A9E"),
        Accent = Paint.Hex("7A2E3A"),
        Bone = Paint.Hex("E2D6BA"),
        Rune = Palette.Spirit.Glowing(0.9f),
        TorchLight = new Vector3(1.0f, 0.58f, 0.24f),
        Moonlight = new Vector3(0.15f, 0.17f, 0.3f),
        Sky = new Vector3(0.1f, 0.105f, 0.17f),
        Ground = new Vector3(0.07f, 0.06f, 0.08f),
        Deep = new Vector3(0.035f, 0.03f, 0.055f),
        Pieces =
        [
            DungeonPiece.Floor, DungeonPiece.Wall, DungeonPiece.Corner, DungeonPiece.Pillar, DungeonPiece.Arch,
            DungeonPiece.Cover, DungeonPiece.Rubble, DungeonPiece.Bones, DungeonPiece.Torch, DungeonPiece.Banner, DungeonPiece.Door,
            DungeonPiece.StartMarker, DungeonPiece.BuffGiver, DungeonPiece.Dais, DungeonPiece.Coffin, DungeonPiece.Urn,
            DungeonPiece.Barrel, DungeonPiece.Crate, DungeonPiece.SpikeTrap,
        ],
    };

    /// <summary>Levels 6 to 10, sketched: flooded vaults, green with slime, lit by pale torches.</summary>
    public static readonly DungeonTheme DrownedVaults = Crypt with
    {
        Name = "Drowned vaults",
        FloorLight = Paint.Hex("56665E"),
        FloorDark = Paint.Hex("3B4A45"),
        Grout = Paint.Hex("16221F"),
        Stone = Paint.Hex("4A5A58"),
        StoneDark = Paint.Hex("2F3D3C"),
        Trim = Paint.Hex("7E918A"),
        Accent = Paint.Hex("5E8A3A"),
        Rune = Palette.Poison.Glowing(0.9f),
        TorchLight = new Vector3(0.85f, 0.8f, 0.5f),
        Moonlight = new Vector3(0.28f, 0.4f, 0.42f),
        Deep = new Vector3(0.02f, 0.04f, 0.04f),
        Pieces =
        [
            DungeonPiece.Floor, DungeonPiece.Wall, DungeonPiece.Corner, DungeonPiece.Pillar, DungeonPiece.Arch,
            DungeonPiece.Cover, DungeonPiece.Rubble, DungeonPiece.Torch, DungeonPiece.Banner, DungeonPiece.Door, DungeonPiece.StartMarker,
            DungeonPiece.BuffGiver, DungeonPiece.Dais, DungeonPiece.Urn, DungeonPiece.Barrel, DungeonPiece.Crate,
            DungeonPiece.SpikeTrap,
        ],
    };

    /// <summary>Every theme in level order.</summary>
    public static readonly IReadOnlyList<DungeonTheme> All = [Crypt, DrownedVaults];

    /// <summary>The theme of dungeon level <paramref name="level"/>; past the deepest theme made, the deepest.</summary>
    public static DungeonTheme ForLevel(int level) => All[Math.Clamp((level - 1) / 5, 0, All.Count - 1)];
}
