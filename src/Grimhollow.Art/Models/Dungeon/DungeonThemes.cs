using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>The dungeon's themes, one for each five levels, deepest last.</summary>
public static class DungeonThemes
{
    // What every theme is built of; each adds its own dressing and leaves out what has no place in it.
    static readonly DungeonPiece[] Common =
    [
        DungeonPiece.Floor, DungeonPiece.Wall, DungeonPiece.Corner, DungeonPiece.Pillar, DungeonPiece.Arch,
        DungeonPiece.Cover, DungeonPiece.Rubble, DungeonPiece.Bones, DungeonPiece.Torch, DungeonPiece.Banner, DungeonPiece.Door,
        DungeonPiece.StartMarker, DungeonPiece.BuffGiver, DungeonPiece.Dais, DungeonPiece.Coffin, DungeonPiece.Urn,
        DungeonPiece.Barrel, DungeonPiece.Crate, DungeonPiece.SpikeTrap,
    ];

    /// <summary>Levels 1 to 5: an old crypt the wood above has broken into, moss in its joints and ivy down its walls, lit by warm torches.</summary>
    public static readonly DungeonTheme Crypt = new()
    {
        Name = "Crypt",
        Build = DungeonBuild.Overgrown,
        FloorLight = Paint.Hex("6E6E78"),
        FloorDark = Paint.Hex("4A4B54"),
        Grout = Paint.Hex("1F2420"),
        Stone = Paint.Hex("5A5B66"),
        StoneDark = Paint.Hex("3A3B44"),
        Trim = Paint.Hex("8E8E98"),
        Accent = Paint.Hex("7A2E3A"),
        Bone = Paint.Hex("E2D6BA"),
        Rune = Palette.Spirit.Glowing(0.9f),
        Flame = Palette.Flame,
        FlameCore = Signs.FlameCore,
        TorchLight = new Vector3(1.0f, 0.58f, 0.24f),
        Moonlight = new Vector3(0.55f, 0.66f, 0.8f),
        Sky = new Vector3(0.17f, 0.2f, 0.27f),
        Ground = new Vector3(0.1f, 0.11f, 0.08f),
        Deep = new Vector3(0.014f, 0.016f, 0.016f),
        Mist = new Vector3(0.04f, 0.05f, 0.045f),
        MistStart = 60,
        MistEnd = 150,
        // Warm oak and a red band against the grey stone, bronze plates marked in red.
        Props = new(Paint.Hex("A8743E"), Paint.Hex("3A3A42"), Paint.Hex("B8322A"), Paint.Hex("8A6A48"), Paint.Hex("D8402E").Glowing(0.4f), Paint.Hex("9A9AA6")),
        Pieces = [.. Common, DungeonPiece.Ferns, DungeonPiece.Ivy],
        Strewn = DungeonPiece.Ferns,
        Hung = DungeonPiece.Ivy,
    };

    /// <summary>Levels 6 to 10: flooded vaults, pools standing on the slabs and reeds in them, green with slime under a sea-grey mist.</summary>
    public static readonly DungeonTheme DrownedVaults = Crypt with
    {
        Name = "Drowned vaults",
        Build = DungeonBuild.Flooded,
        FloorLight = Paint.Hex("6E7E70"),
        FloorDark = Paint.Hex("46564E"),
        Grout = Paint.Hex("16221F"),
        Stone = Paint.Hex("4C5C58"),
        StoneDark = Paint.Hex("2F3D3C"),
        Trim = Paint.Hex("7E918A"),
        Accent = Paint.Hex("5E8A3A"),
        Rune = Palette.Poison.Glowing(0.9f),
        Flame = Paint.Hex("F2D27A").Glowing(),
        FlameCore = Paint.Hex("FFF4C8").Glowing(),
        TorchLight = new Vector3(0.85f, 0.8f, 0.5f),
        Moonlight = new Vector3(0.42f, 0.66f, 0.66f),
        Sky = new Vector3(0.13f, 0.21f, 0.22f),
        Ground = new Vector3(0.05f, 0.1f, 0.1f),
        Deep = new Vector3(0.008f, 0.018f, 0.018f),
        Mist = new Vector3(0.05f, 0.1f, 0.1f),
        MistStart = 58,
        MistEnd = 140,
        // Bleached driftwood, verdigris and an ochre band against the green slabs; copper plates marked in orange.
        Props = new(Paint.Hex("BCAA84"), Paint.Hex("3E7A68"), Paint.Hex("D08A2A"), Paint.Hex("A06A3E"), Paint.Hex("F07A2A").Glowing(0.45f), Paint.Hex("A8BCAE")),
        Pieces = Dressed([DungeonPiece.Pool, DungeonPiece.Drain], DungeonPiece.Bones, DungeonPiece.Coffin),
        Strewn = DungeonPiece.Pool,
        Hung = DungeonPiece.Drain,
    };

    /// <summary>Levels 11 to 15: forges over a sea of fire, soot-black basalt split by lava and walls that glow at the seams.</summary>
    public static readonly DungeonTheme EmberForges = Crypt with
    {
        Name = "Ember forges",
        Build = DungeonBuild.Forge,
        FloorLight = Paint.Hex("544846"),
        FloorDark = Paint.Hex("34292A"),
        // Dim embers in the joints: a brighter red would drown the red rings that mark a coming blow.
        Grout = Paint.Hex("5E2014").Glowing(0.2f),
        Stone = Paint.Hex("4A3E3C"),
        StoneDark = Paint.Hex("2A2020"),
        Trim = Paint.Hex("8C7466"),
        Accent = Paint.Hex("B8461E"),
        Bone = Paint.Hex("D8C6A4"),
        Rune = Palette.Fire.Glowing(0.9f),
        Flame = Paint.Hex("FF6A2A").Glowing(),
        FlameCore = Paint.Hex("FFC25A").Glowing(),
        TorchLight = new Vector3(1.0f, 0.42f, 0.14f),
        Moonlight = new Vector3(0.7f, 0.42f, 0.32f),
        Sky = new Vector3(0.2f, 0.1f, 0.07f),
        Ground = new Vector3(0.22f, 0.08f, 0.03f),
        Deep = new Vector3(0.028f, 0.008f, 0.005f),
        Mist = new Vector3(0.14f, 0.04f, 0.015f),
        MistStart = 42,
        MistEnd = 130,
        // Ash-pale wood, brass and a yellow band against the basalt; the plates' marks are yellow, since red is lost
        // in the glowing joints.
        Props = new(Paint.Hex("9A8A78"), Paint.Hex("C8943A"), Paint.Hex("E8C040"), Paint.Hex("A8ACB8"), Paint.Hex("F2C230").Glowing(0.5f), Paint.Hex("9C8476")),
        Pieces = Dressed([DungeonPiece.LavaCrack, DungeonPiece.Furnace], DungeonPiece.Coffin),
        Strewn = DungeonPiece.LavaCrack,
        Hung = DungeonPiece.Furnace,
    };

    /// <summary>Levels 16 to 20: catacombs under the ice, their dead frozen in the niches, lit by cold blue fire in a pale mist.</summary>
    public static readonly DungeonTheme FrozenCatacombs = Crypt with
    {
        Name = "Frozen catacombs",
        Build = DungeonBuild.Frozen,
        FloorLight = Paint.Hex("8290A2"),
        FloorDark = Paint.Hex("5A667E"),
        Grout = Paint.Hex("2A3448"),
        Stone = Paint.Hex("5E6A84"),
        StoneDark = Paint.Hex("3C465E"),
        Trim = Paint.Hex("DCE8F4"),
        Accent = Paint.Hex("3F6FB0"),
        Bone = Paint.Hex("E6ECF0"),
        Rune = Palette.Spirit.Glowing(0.9f),
        Flame = Paint.Hex("5AA8FF").Glowing(),
        FlameCore = Paint.Hex("D8F2FF").Glowing(),
        TorchLight = new Vector3(0.45f, 0.68f, 1.0f),
        Moonlight = new Vector3(0.58f, 0.72f, 0.98f),
        Sky = new Vector3(0.19f, 0.24f, 0.34f),
        Ground = new Vector3(0.12f, 0.14f, 0.2f),
        Deep = new Vector3(0.012f, 0.018f, 0.032f),
        Mist = new Vector3(0.2f, 0.26f, 0.36f),
        MistStart = 40,
        MistEnd = 135,
        // Dark warm wood and a red band against the pale ice, plates of dark iron marked in red.
        Props = new(Paint.Hex("7A4A2A"), Paint.Hex("262C3A"), Paint.Hex("C8302A"), Paint.Hex("464A58"), Paint.Hex("E0402E").Glowing(0.4f), Paint.Hex("A8B8CC")),
        Pieces = Dressed([DungeonPiece.IceShards, DungeonPiece.Niche], DungeonPiece.Banner),
        Strewn = DungeonPiece.IceShards,
        Hung = DungeonPiece.Niche,
    };

    /// <summary>Levels 21 to 25: a haunted cathedral of chequered marble and gilded shafts, its stained glass throwing coloured light on the floor.</summary>
    public static readonly DungeonTheme CrimsonCourt = Crypt with
    {
        Name = "Crimson court",
        Build = DungeonBuild.Cathedral,
        FloorLight = Paint.Hex("86767C"),
        FloorDark = Paint.Hex("4A3440"),
        Grout = Paint.Hex("1E1016"),
        Stone = Paint.Hex("6A5058"),
        StoneDark = Paint.Hex("3E2A34"),
        Trim = Paint.Hex("8A6E74"),
        Accent = Paint.Hex("A01E30"),
        Bone = Paint.Hex("EADCC0"),
        Rune = Palette.Gold.Glowing(0.9f),
        Flame = Paint.Hex("FF7A4A").Glowing(),
        FlameCore = Paint.Hex("FFE0A0").Glowing(),
        TorchLight = new Vector3(1.0f, 0.5f, 0.36f),
        Moonlight = new Vector3(0.62f, 0.5f, 0.68f),
        Sky = new Vector3(0.2f, 0.14f, 0.2f),
        Ground = new Vector3(0.1f, 0.05f, 0.07f),
        Deep = new Vector3(0.02f, 0.006f, 0.012f),
        Mist = new Vector3(0.08f, 0.035f, 0.06f),
        MistStart = 55,
        MistEnd = 150,
        // Dark walnut bound in gold against the chequered marble, brass plates marked in white gold.
        Props = new(Paint.Hex("5A3A2A"), Paint.Hex("D7AE55"), Paint.Hex("E8DCC0"), Paint.Hex("B89A5A"), Paint.Hex("FFE08A").Glowing(0.5f), Paint.Hex("D8CCC4")),
        Pieces = Dressed([DungeonPiece.Candles, DungeonPiece.Window], DungeonPiece.Rubble, DungeonPiece.Bones),
        Strewn = DungeonPiece.Candles,
        Hung = DungeonPiece.Window,
    };

    /// <summary>Levels 26 to 30, the deepest: the lich's ossuary of violet-black slate, its walls and heaps all skulls, lit by ghost-green flames.</summary>
    public static readonly DungeonTheme LichSanctum = Crypt with
    {
        Name = "Lich's sanctum",
        Build = DungeonBuild.Ossuary,
        FloorLight = Paint.Hex("504C66"),
        FloorDark = Paint.Hex("34304A"),
        Grout = Paint.Hex("120F1E"),
        Stone = Paint.Hex("423C5A"),
        StoneDark = Paint.Hex("28233C"),
        Trim = Paint.Hex("7E72A4"),
        Accent = Palette.RoofPurple,
        Bone = Paint.Hex("D6D8C4"),
        Rune = Palette.Poison.Glowing(0.9f),
        Flame = Paint.Hex("7CF0A0").Glowing(),
        FlameCore = Paint.Hex("E0FFE8").Glowing(),
        TorchLight = new Vector3(0.45f, 1.0f, 0.6f),
        Moonlight = new Vector3(0.46f, 0.42f, 0.74f),
        Sky = new Vector3(0.14f, 0.12f, 0.23f),
        Ground = new Vector3(0.05f, 0.1f, 0.07f),
        Deep = new Vector3(0.012f, 0.008f, 0.02f),
        Mist = new Vector3(0.05f, 0.09f, 0.07f),
        MistStart = 40,
        MistEnd = 125,
        // Bone-pale wood, black iron and a poison-green band against the violet slate, pewter plates marked in red.
        Props = new(Paint.Hex("C8C0A0"), Paint.Hex("242034"), Palette.Poison, Paint.Hex("7A7890"), Paint.Hex("E0402E").Glowing(0.45f), Paint.Hex("8E84B4")),
        Pieces = Dressed([DungeonPiece.SkullPile, DungeonPiece.SkullNiche], DungeonPiece.Banner, DungeonPiece.Rubble),
        Strewn = DungeonPiece.SkullPile,
        Hung = DungeonPiece.SkullNiche,
    };

    /// <summary>The common pieces but the ones a theme has no place for, and its own.</summary>
    static DungeonPiece[] Dressed(DungeonPiece[] own, params DungeonPiece[] left) => [.. Common.Except(left), .. own];

    /// <summary>Every theme in level order.</summary>
    public static readonly IReadOnlyList<DungeonTheme> All = [Crypt, DrownedVaults, EmberForges, FrozenCatacombs, CrimsonCourt, LichSanctum];

    /// <summary>The theme of dungeon level <paramref name="level"/>; past the deepest theme made, the deepest.</summary>
    public static DungeonTheme ForLevel(int level) => All[Math.Clamp((level - 1) / 5, 0, All.Count - 1)];
}
