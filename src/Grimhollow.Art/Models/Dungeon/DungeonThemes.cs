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
        Flame = Palette.Flame,
        FlameCore = Signs.FlameCore,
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

    /// <summary>Levels 6 to 10: flooded vaults, green with slime, lit by pale torches under a sea-grey light.</summary>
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
        Flame = Paint.Hex("F2D27A").Glowing(),
        FlameCore = Paint.Hex("FFF4C8").Glowing(),
        TorchLight = new Vector3(0.85f, 0.8f, 0.5f),
        Moonlight = new Vector3(0.28f, 0.4f, 0.42f),
        Deep = new Vector3(0.02f, 0.04f, 0.04f),
        Pieces = Without(DungeonPiece.Bones, DungeonPiece.Coffin),
    };

    /// <summary>Levels 11 to 15: forges gone cold but for their coals, soot-black basalt under a red glow and fire-orange runes.</summary>
    public static readonly DungeonTheme EmberForges = Crypt with
    {
        Name = "Ember forges",
        FloorLight = Paint.Hex("5E504C"),
        FloorDark = Paint.Hex("3E3230"),
        Grout = Paint.Hex("2A120A"),
        Stone = Paint.Hex("4E4240"),
        StoneDark = Paint.Hex("2E2422"),
        Trim = Paint.Hex("8C7466"),
        Accent = Paint.Hex("B8461E"),
        Bone = Paint.Hex("D8C6A4"),
        Rune = Palette.Fire.Glowing(0.9f),
        Flame = Paint.Hex("FF6A2A").Glowing(),
        FlameCore = Paint.Hex("FFC25A").Glowing(),
        TorchLight = new Vector3(1.0f, 0.42f, 0.14f),
        Moonlight = new Vector3(0.3f, 0.16f, 0.12f),
        Sky = new Vector3(0.15f, 0.08f, 0.06f),
        Ground = new Vector3(0.09f, 0.04f, 0.03f),
        Deep = new Vector3(0.06f, 0.02f, 0.015f),
        Pieces = Without(DungeonPiece.Coffin),
    };

    /// <summary>Levels 16 to 20: catacombs under the ice, frost-pale stone lit by cold blue fire.</summary>
    public static readonly DungeonTheme FrozenCatacombs = Crypt with
    {
        Name = "Frozen catacombs",
        FloorLight = Paint.Hex("7A8698"),
        FloorDark = Paint.Hex("56627A"),
        Grout = Paint.Hex("222A3C"),
        Stone = Paint.Hex("5E6A84"),
        StoneDark = Paint.Hex("3C465E"),
        Trim = Paint.Hex("C2D2E4"),
        Accent = Paint.Hex("3F6FB0"),
        Bone = Paint.Hex("E6ECF0"),
        Rune = Palette.Spirit.Glowing(0.9f),
        Flame = Paint.Hex("5AA8FF").Glowing(),
        FlameCore = Paint.Hex("D8F2FF").Glowing(),
        TorchLight = new Vector3(0.45f, 0.68f, 1.0f),
        Moonlight = new Vector3(0.26f, 0.32f, 0.48f),
        Sky = new Vector3(0.11f, 0.14f, 0.21f),
        Ground = new Vector3(0.06f, 0.07f, 0.1f),
        Deep = new Vector3(0.025f, 0.035f, 0.07f),
        Pieces = Without(DungeonPiece.Banner),
    };

    /// <summary>Levels 21 to 25: a blood-red court of dark marble and gilded caps, hung with crimson, lit by candle-warm flames.</summary>
    public static readonly DungeonTheme CrimsonCourt = Crypt with
    {
        Name = "Crimson court",
        FloorLight = Paint.Hex("6C4E56"),
        FloorDark = Paint.Hex("48323A"),
        Grout = Paint.Hex("1E1016"),
        Stone = Paint.Hex("5A3C48"),
        StoneDark = Paint.Hex("38242E"),
        Trim = Paint.Hex("B4966A"),
        Accent = Paint.Hex("A01E30"),
        Bone = Paint.Hex("EADCC0"),
        Rune = Palette.Gold.Glowing(0.9f),
        Flame = Paint.Hex("FF7A4A").Glowing(),
        FlameCore = Paint.Hex("FFE0A0").Glowing(),
        TorchLight = new Vector3(1.0f, 0.45f, 0.32f),
        Moonlight = new Vector3(0.26f, 0.14f, 0.22f),
        Sky = new Vector3(0.13f, 0.07f, 0.1f),
        Ground = new Vector3(0.08f, 0.04f, 0.05f),
        Deep = new Vector3(0.05f, 0.015f, 0.03f),
        Pieces = Without(DungeonPiece.Rubble, DungeonPiece.Bones),
    };

    /// <summary>Levels 26 to 30, the deepest: the lich's sanctum of violet-black stone and bone, lit by ghost-green flames.</summary>
    public static readonly DungeonTheme LichSanctum = Crypt with
    {
        Name = "Lich's sanctum",
        FloorLight = Paint.Hex("4E4A64"),
        FloorDark = Paint.Hex("34304A"),
        Grout = Paint.Hex("120F1E"),
        Stone = Paint.Hex("403A58"),
        StoneDark = Paint.Hex("28233C"),
        Trim = Paint.Hex("7E72A4"),
        Accent = Palette.RoofPurple,
        Bone = Paint.Hex("D6D8C4"),
        Rune = Palette.Poison.Glowing(0.9f),
        Flame = Paint.Hex("7CF0A0").Glowing(),
        FlameCore = Paint.Hex("E0FFE8").Glowing(),
        TorchLight = new Vector3(0.45f, 1.0f, 0.6f),
        Moonlight = new Vector3(0.22f, 0.18f, 0.38f),
        Sky = new Vector3(0.09f, 0.08f, 0.15f),
        Ground = new Vector3(0.05f, 0.04f, 0.07f),
        Deep = new Vector3(0.03f, 0.02f, 0.05f),
        Pieces = Without(DungeonPiece.Banner, DungeonPiece.Rubble),
    };

    /// <summary>The crypt's pieces but the ones a deeper theme has no place for.</summary>
    static DungeonPiece[] Without(params DungeonPiece[] left) => [.. Crypt.Pieces.Except(left)];

    /// <summary>Every theme in level order.</summary>
    public static readonly IReadOnlyList<DungeonTheme> All = [Crypt, DrownedVaults, EmberForges, FrozenCatacombs, CrimsonCourt, LichSanctum];

    /// <summary>The theme of dungeon level <paramref name="level"/>; past the deepest theme made, the deepest.</summary>
    public static DungeonTheme ForLevel(int level) => All[Math.Clamp((level - 1) / 5, 0, All.Count - 1)];
}
