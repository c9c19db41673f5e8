/*
 * Turns table files into one Tables object. Add takes one file at a time and picks a reader by the
 * file's folder; the result goes into a slot chosen by the type written inside the table, not by
 * the file's name. Finish belongs after the last Add, since it fails on the first slot still
 * empty. Faults found here are thrown as TableException, which ends the load.
 */
using Grimhollow.Protocol;
using Grimhollow.Rules.Buildings;
using Grimhollow.Rules.Dungeon;
using Grimhollow.Rules.Heroes;

namespace Grimhollow.Rules.Content;

/// <summary>
/// Gathers table files by their folder, one table for each building, hero, enemy and boss, and finally
/// checks that none is missing.
/// </summary>
internal sealed class TableSet
{
    private const string Root = "content/tables/";

    private readonly BuildingData?[] buildings = new BuildingData?[Enum.GetValues<Enums.BuildingType>().Length];
    /// <summary>
    /// HeroType.Empty takes no table, so there is one slot fewer than the enum has members and hero
    /// value v sits at v - 1; bosses follow the same rule.
    /// </summary>
    private readonly HerosData?[] heroes = new HerosData?[Enum.GetValues<Enums.HeroType>().Length - 1];
    /// <summary>
    /// Has a slot for each member, yet is also indexed by value - 1, so SoldierType must run from 1
    /// without gaps.
    /// </summary>
    private readonly SoldierData?[] soldiers = new SoldierData?[Enum.GetValues<Enums.SoldierType>().Length];
    private readonly BossData?[] bosses = new BossData?[Enum.GetValues<Enums.BossType>().Length - 1];
    private BuffData? buffs;

    public void Add(TableFile file, IReadOnlySet<string> icons)
    {
        var node = file.Parse();
        // With the root cut off, content/tables/heroes/x.yaml is matched as heroes/x.yaml.
        var folder = file.Path.StartsWith(Root, StringComparison.Ordinal) ? file.Path[Root.Length..] : file.Path;
        if (folder == "buffs.yaml")
            Place(ref buffs, BuffData.Read(node, icons), node, "DataType");
        else if (folder.StartsWith("buildings/", StringComparison.Ordinal))
            AddBuilding(node);
        else if (folder.StartsWith("heroes/", StringComparison.Ordinal))
            AddHero(node);
        else if (folder.StartsWith("enemies/", StringComparison.Ordinal))
            AddSoldier(node);
        else if (folder.StartsWith("bosses/", StringComparison.Ordinal))
            AddBoss(node);
        else
            throw new TableException(file.Path, 0, "a table lies in buildings/, heroes/, enemies/ or bosses/, or is buffs.yaml");
        // Must follow the reader: reading a key is what marks it taken, so an earlier call would
        // refuse valid keys.
        node.Done();
    }

    /// <summary>
    /// Arguments are evaluated in order, so a missing building is reported before a missing hero,
    /// and the buffs come last.
    /// </summary>
    public Tables Finish() => new(
        All(buildings, "buildings", type => $"{(Enums.BuildingType)type}"),
        All(heroes, "heroes", index => $"{(Enums.HeroType)(index + 1)}"),
        All(soldiers, "enemies", index => $"{(Enums.SoldierType)(index + 1)}"),
        All(bosses, "bosses", index => $"{(Enums.BossType)(index + 1)}"),
        buffs ?? throw new TableException(Root + "buffs.yaml", 0, "the buff catalogue is missing"));

    private void AddBuilding(TableNode node)
    {
        var type = node.Enum<Enums.BuildingType>(nameof(BuildingData.BuildingType));
        // Arms are tried from the top, so the numeric order of BuildingType picks the reader:
        // after Head, values up to Food are producers, up to Wizard troop buildings, and the rest
        // defences. A new member is read according to its number.
        BuildingData data = type switch
        {
            Enums.BuildingType.Head => HeadBuildingData.Read(node),
            <= Enums.BuildingType.Food => ResourceBuildingData.Read(node),
            <= Enums.BuildingType.Wizard => MilitaryBuildingData.Read(node),
            _ => FortifiedBuildingData.ReadFortified(node, new DefenceBuildingData()),
        };
        Place(ref buildings[(int)type], data, node, nameof(BuildingData.BuildingType));
    }

    private void AddHero(TableNode node)
    {
        var data = HerosData.Read(node);
        if (data.HeroType == Enums.HeroType.Empty)
            throw node.Fault(nameof(HerosData.HeroType), "a hero cannot be of type Empty");
        Place(ref heroes[(int)data.HeroType - 1], data, node, nameof(HerosData.HeroType));
    }

    private void AddSoldier(TableNode node)
    {
        var data = SoldierData.Read(node);
        Place(ref soldiers[(int)data.SoldierType - 1], data, node, nameof(SoldierData.SoldierType));
    }

    private void AddBoss(TableNode node)
    {
        var data = BossData.Read(node);
        if (data.BossType == Enums.BossType.Empty)
            throw node.Fault(nameof(BossData.BossType), "a boss cannot be of type Empty");
        Place(ref bosses[(int)data.BossType - 1], data, node, nameof(BossData.BossType));
    }

    private static void Place<T>(ref T? slot, T data, TableNode node, string key) where T : class
    {
        // A second table for the same type fails at its own type key instead of silently replacing
        // the first.
        if (slot is not null) throw node.Fault(key, "another table already holds this one's numbers");
        slot = data;
    }

    private static T[] All<T>(T?[] slots, string folder, Func<int, string> name) where T : class
    {
        var all = new T[slots.Length];
        for (var i = 0; i < slots.Length; i++)
            all[i] = slots[i] ?? throw new TableException(Root + folder + "/", 0, $"no table for {name(i)}");
        return all;
    }
}
