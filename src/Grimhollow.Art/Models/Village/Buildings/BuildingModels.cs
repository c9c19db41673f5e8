using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// Every kind of building in its four tiers, with what stands on its site before it is built and the
/// clutter of its trade. Models are made once and shared, so that the three towers of a kind cost one mesh.
/// </summary>
public static class BuildingModels
{
    public const int Tiers = 4;

    const int Kinds = 13;

    static readonly BuildingModel?[] Built = new BuildingModel?[Kinds * Tiers];
    static readonly Mesh?[] Probe = new Mesh?[Kinds];
    static readonly Mesh?[] Unbuilt = new Mesh?[Kinds];
    static readonly Mesh?[] Villager = new Mesh?[Kinds];
    static readonly Mesh?[] Whole = new Mesh?[Kinds * Tiers];
    static readonly Lock Guard = new();
    static readonly string[] Ordinals = ["first", "second", "third", "fourth"];

    /// <summary>The tier a level shows: levels 1 to 4 the first, 5 to 9 the second, 10 to 14 the third, 15 and above the last.</summary>
    public static int TierOf(int level) => level switch { < 5 => 0, < 10 => 1, < 15 => 2, _ => 3 };

    /// <summary>Width (x) and depth (z) of a kind's site.</summary>
    public static Vector2 Footprint(BuildingKind kind) => kind switch
    {
        BuildingKind.Head => new(8.4f, 5.6f),
        BuildingKind.Hunter => new(5, 4),
        BuildingKind.MageTower or BuildingKind.CatapultTower => new(4, 4),
        BuildingKind.ArbaletTower => new(3.5f, 3.5f),
        BuildingKind.Wall => new(8, 3),
        _ => new(6, 5),
    };

    /// <summary>The model of <paramref name="kind"/> at <paramref name="tier"/> (0 to 3).</summary>
    public static BuildingModel For(BuildingKind kind, int tier)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(tier);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(tier, Tiers);
        lock (Guard) return Built[((int)kind * Tiers) + tier] ??= Draw(kind, tier);
    }

    /// <summary>
    /// The tier's body with its trade clutter, its villager and its engine merged in, for a site that
    /// shows them all at once in one draw; only the moving parts stay apart.
    /// </summary>
    public static Mesh Standing(BuildingKind kind, int tier)
    {
        var model = For(kind, tier);
        var probes = Probes(kind);
        var figure = model.Figure is null ? null : Figure(kind);
        lock (Guard)
        {
            return Whole[((int)kind * Tiers) + tier] ??= MeshBuilder.Build(Title(kind, tier), b =>
            {
                b.Variation = 0;
                b.GroundShade = 0;
                b.Add(model.Mesh, Matrix4x4.Identity);
                if (probes is not null) b.Add(probes, Matrix4x4.Identity);
                if (figure is not null) b.Add(figure, Matrix4x4.CreateTranslation(model.Figure!.Value));
                if (model.Top is { } top) b.Add(top, Matrix4x4.CreateTranslation(model.TopPosition));
            });
        }
    }

    /// <summary>What stands on the site while nothing is built: a ruin for the defences, a staked plot elsewhere; none for the head building, which always stands.</summary>
    public static Mesh? ZeroMesh(BuildingKind kind)
    {
        if (kind == BuildingKind.Head) return null;
        var seed = (ulong)(200 + (int)kind);
        lock (Guard)
        {
            return Unbuilt[(int)kind] ??= kind is BuildingKind.ArbaletTower or BuildingKind.CatapultTower or BuildingKind.Wall
                ? SiteModels.Ruin(Footprint(kind) * RuinShare, seed)
                : SiteModels.Plot(Footprint(kind) * PlotShare, seed);
        }
    }

    /// <summary>The clutter of the kind's trade, shown once the building stands; none for the head building.</summary>
    public static Mesh? Probes(BuildingKind kind)
    {
        if (kind == BuildingKind.Head) return null;
        lock (Guard) return Probe[(int)kind] ??= MeshBuilder.Build($"{kind} probes", b => TradeClutter.Draw(b, kind, Footprint(kind)), (ulong)(500 + (int)kind));
    }

    /// <summary>The villager who works the trade, in the kind's colours, standing on the origin and looking along +z.</summary>
    public static Mesh Figure(BuildingKind kind)
    {
        lock (Guard)
        {
            return Villager[(int)kind] ??= MeshBuilder.Build($"{kind} villager", b =>
            {
                var (clothes, hat) = Colours(kind);
                b.Villager(clothes, hat);
            }, (ulong)(600 + (int)kind));
        }
    }

    /// <summary>A plot stakes out the footings, not the yard round them, so it sits in grass.</summary>
    const float PlotShare = 0.7f;

    // Fallen blocks lie about a ruin's walls, so its walls stand in from the edge of the site.
    const float RuinShare = 0.8f;

    /// <summary>A tier's name, "Head building, first tier", for logs and the renderer's figures.</summary>
    internal static string Title(BuildingKind kind, int tier)
    {
        var name = kind switch
        {
            BuildingKind.Head => "Head building",
            BuildingKind.IronMine => "Iron mine",
            BuildingKind.MageTower => "Mage tower",
            BuildingKind.ArbaletTower => "Arbalet tower",
            BuildingKind.CatapultTower => "Catapult tower",
            _ => kind.ToString(),
        };
        return $"{name}, {Ordinals[tier]} tier";
    }

    static (Paint Clothes, Paint Hat) Colours(BuildingKind kind) => kind switch
    {
        BuildingKind.Lumberjack => (Palette.Cloth, Palette.Timber),
        BuildingKind.Quarry => (Palette.Stone.Times(1.1f), Palette.RoofStraw),
        BuildingKind.IronMine => (Palette.Iron.Times(1.6f), Palette.Gold),
        BuildingKind.Farm => (Palette.Leaf, Palette.RoofStraw),
        BuildingKind.Hunter => (Palette.Pine, Palette.Bark),
        BuildingKind.Diner => (Palette.Plaster, Palette.Plaster),
        BuildingKind.Barracks => (Palette.RoofRed, Palette.Iron.Times(1.8f)),
        BuildingKind.Archery => (Palette.PineLight, Palette.Leaf),
        BuildingKind.MageTower => (Palette.RoofPurple, Palette.RoofPurple.Times(0.8f)),
        _ => (Palette.RoofBlue, Palette.Iron.Times(1.8f)),
    };

    static BuildingModel Draw(BuildingKind kind, int tier)
    {
        var sketch = new BuildingSketch(kind, tier);
        switch (kind)
        {
            case BuildingKind.Head: HeadBuildingModels.Draw(sketch); break;
            case BuildingKind.Lumberjack: LumberjackModels.Draw(sketch); break;
            case BuildingKind.Quarry: QuarryModels.Draw(sketch); break;
            case BuildingKind.IronMine: IronMineModels.Draw(sketch); break;
            case BuildingKind.Farm: FarmModels.Draw(sketch); break;
            case BuildingKind.Hunter: HunterModels.Draw(sketch); break;
            case BuildingKind.Diner: DinerModels.Draw(sketch); break;
            case BuildingKind.Barracks: BarracksModels.Draw(sketch); break;
            case BuildingKind.Archery: ArcheryModels.Draw(sketch); break;
            case BuildingKind.MageTower: MageTowerModels.Draw(sketch); break;
            case BuildingKind.ArbaletTower: ArbaletTowerModels.Draw(sketch); break;
            case BuildingKind.CatapultTower: CatapultTowerModels.Draw(sketch); break;
            default: WallModels.Draw(sketch); break;
        }
        return sketch.Finish(Footprint(kind));
    }
}
