using System.Reflection;
using Grimhollow.Protocol;
using Grimhollow.Rules.Buildings;
using Grimhollow.Rules.Content;
using Grimhollow.Rules.Dungeon;
using Grimhollow.Rules.Heroes;

namespace Grimhollow.Rules;

/// <summary>
/// Every balance table, read from content/tables/ and checked as a whole, so that the game and the
/// back-end both work from the same numbers. <see cref="Shipped"/> loads the tables built into this
/// assembly once.
/// </summary>
public sealed class Tables
{
    private static readonly Lazy<Tables> shipped = new(Load);

    private readonly BuildingData[] buildings;
    private readonly HerosData[] heroes;
    private readonly SoldierData[] soldiers;
    private readonly BossData[] bosses;

    internal Tables(BuildingData[] buildings, HerosData[] heroes, SoldierData[] soldiers, BossData[] bosses, BuffData buffs)
    {
        this.buildings = buildings;
        this.heroes = heroes;
        this.soldiers = soldiers;
        this.bosses = bosses;
        Buffs = buffs;
    }

    /// <summary>The tables built into the game, loaded and checked on first use.</summary>
    public static Tables Shipped => shipped.Value;

    public HeadBuildingData Head => (HeadBuildingData)buildings[(int)Enums.BuildingType.Head];

    /// <summary>The heroes' tables by roster index (the hero's type minus one).</summary>
    public IReadOnlyList<HerosData> Heroes => heroes;

    /// <summary>The regular enemy kinds' tables, in the order of their types.</summary>
    public IReadOnlyList<SoldierData> Soldiers => soldiers;

    /// <summary>The bosses' tables; a boss of type b stands at b − 1.</summary>
    public IReadOnlyList<BossData> Bosses => bosses;

    public BuffData Buffs { get; }

    public BuildingData Building(Enums.BuildingType type) => buildings[(int)type];

    public ResourceBuildingData Resource(Enums.BuildingType type) => (ResourceBuildingData)buildings[(int)type];

    public MilitaryBuildingData Military(Enums.BuildingType type) => (MilitaryBuildingData)buildings[(int)type];

    public DefenceBuildingData Defence(Enums.BuildingType type) => (DefenceBuildingData)buildings[(int)type];

    public HerosData Hero(Enums.HeroType type) => heroes[(int)type - 1];

    public SoldierData Soldier(Enums.SoldierType type) => soldiers[(int)type - 1];

    public BossData Boss(Enums.BossType type) => bosses[(int)type - 1];

    private static Tables Load()
    {
        var assembly = typeof(Tables).Assembly;
        var files = new List<TableFile>();
        var icons = new HashSet<string>(StringComparer.Ordinal);
        foreach (var resource in assembly.GetManifestResourceNames())
        {
            if (resource.StartsWith("tables/", StringComparison.Ordinal))
                files.Add(new TableFile("content/" + resource, ReadText(assembly, resource)));
            else if (resource.StartsWith("icons/", StringComparison.Ordinal))
                icons.Add(resource["icons/".Length..^".svg".Length]);
        }
        return Read(files, icons);
    }

    private static string ReadText(Assembly assembly, string resource)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }

    /// <summary>Reads and checks a whole set of table files; <paramref name="icons"/> are the icon names that exist.</summary>
    internal static Tables Read(IEnumerable<TableFile> files, IReadOnlySet<string> icons)
    {
        var set = new TableSet();
        foreach (var file in files) set.Add(file, icons);
        return set.Finish();
    }
}
