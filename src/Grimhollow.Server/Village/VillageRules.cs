using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Rules.Buildings;
using Grimhollow.Rules.Heroes;

namespace Grimhollow.Server.Village;

/// <summary>
/// The village's requests, judged and applied by the rules the game applies before it sends them. Each answers null
/// when it applied the request, or why the rules forbid it; a refused request changes nothing.
/// </summary>
static class VillageRules
{
    public static string? UpgradeBuilding(VillageBook book, Site site, DateTime now)
    {
        if (site.Upgrading) return "already upgrading";
        if (site.Level >= Levels.Top) return "at the top level";
        if (book.Upgrading() is not null) return "the builder is busy";
        if (site.Kind == Enums.BuildingType.Head ? !HeadRequirementMet(book) : book.Head.Level < site.Level + 1)
            return "the head building's requirement is not met";
        if (!site.EquipmentComplete) return "its equipment is not complete";
        var table = site.Table;
        int wood = table.GetUpgradeNeededWood(site.Level), stone = table.GetUpgradeNeededStone(site.Level), iron = table.GetUpgradeNeededIron(site.Level);
        var stock = book.Stock;
        if (stock[(int)Enums.ResourceType.Wood] < wood || stock[(int)Enums.ResourceType.Stone] < stone || stock[(int)Enums.ResourceType.Iron] < iron)
            return "short of resources";
        stock[(int)Enums.ResourceType.Wood] -= wood;
        stock[(int)Enums.ResourceType.Stone] -= stone;
        stock[(int)Enums.ResourceType.Iron] -= iron;
        site.UpgradeEnd = now.AddSeconds(table.GetUpgradeNeededTime(site.Level));
        return null;
    }

    /// <summary>One equipment step: a producer's tool or storage, a troop building's weapon, armour or helmet.</summary>
    public static string? BuyStep(VillageBook book, Site site, Enums.WSSMessageType item)
    {
        var itemLevel = item switch
        {
            Enums.WSSMessageType.UpgradeTool when site.Produces => site.Tool,
            Enums.WSSMessageType.UpgradeStorage when site.Produces => site.Storage,
            Enums.WSSMessageType.UpgradeWeapon when site.HasTroops => site.Weapon,
            Enums.WSSMessageType.UpgradeArmor when site.HasTroops => site.Armor,
            Enums.WSSMessageType.UpgradeHelmet when site.HasTroops => site.Helmet,
            _ => -1,
        };
        if (itemLevel < 0) return "the building has no such item";
        if (site.Level == 0 || site.Upgrading) return "the building is not standing idle";
        if (Equipment.CalculatePercent(site.Level, itemLevel) >= 100) return "the item is complete for this level";
        var paying = (int)Equipment.GetToolResource(site.Level, itemLevel);
        var price = Equipment.GetStepPrice(site.Table, site.Level, itemLevel);
        if (book.Stock[paying] < price) return "short of resources";
        book.Stock[paying] -= price;
        switch (item)
        {
            case Enums.WSSMessageType.UpgradeTool: site.Tool++; break;
            case Enums.WSSMessageType.UpgradeStorage: site.Storage++; break;
            case Enums.WSSMessageType.UpgradeWeapon: site.Weapon++; break;
            case Enums.WSSMessageType.UpgradeArmor: site.Armor++; break;
            default: site.Helmet++; break;
        }
        return null;
    }

    /// <summary>
    /// Finishes the construction under way for the diamonds its time left costs now, or for the <paramref name="paid"/>
    /// the game asked on its own clock a moment earlier: up to <paramref name="earlier"/> before, the time left was
    /// longer and a diamond step may lie between, and the game has already taken what it asked.
    /// </summary>
    public static string? FinishNow(VillageBook book, Site site, DateTime now, int paid, TimeSpan earlier)
    {
        if (site.UpgradeEnd is not { } end) return "not upgrading";
        // Priced at the moment the village was judged at, which is the later one when the slack is granted.
        var left = (int)Math.Max(0, (end - (book.SettledAt > now ? book.SettledAt : now)).TotalSeconds);
        var price = Construction.GetNeededDiamond(left);
        if (paid > price && paid <= Construction.GetNeededDiamond(left + (int)earlier.TotalSeconds)) price = paid;
        if (book.Diamond < price) return "short of diamonds";
        book.Diamond -= price;
        Production.Finish(book, site, now);
        return null;
    }

    // The head building's own upgrade asks for one other building at a level.
    static bool HeadRequirementMet(VillageBook book) =>
        Tables.Shipped.Head.GetRequirement(book.Head.Level) is not { } needed
        || book.Sites[HeadBuildingData.PositionOf(needed.Building)].Level >= needed.Level;

    public static string? UpgradeHero(VillageBook book, Enums.HeroType hero)
    {
        var index = (int)hero - 1;
        if (index is < 0 or >= HeroRules.RosterSize) return "no such hero";
        if (!HeroRules.IsOpen(index, book.Head.Level)) return "the hero is locked";
        var level = book.Heroes[index];
        if (level >= Levels.Top) return "at the top level";
        var price = HeroRules.GetNeededGold(level);
        if (book.Gold < price) return "short of gold";
        book.Gold -= price;
        book.Heroes[index]++;
        return null;
    }
}
