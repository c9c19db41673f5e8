using Grimhollow.Protocol;
using Grimhollow.Rules.Heroes;
using Grimhollow.Rules.World;
using Grimhollow.Server.Village;

namespace Grimhollow.Server.World;

/// <summary>
/// Whether an expedition may set out, checked as the troop panel checks it before it sends one: at least one
/// soldier, no more than there are, food for all, fewer than two marches under way, each class led by one free hero
/// of its own, and no more soldiers in a class than its hero leads, but for the two spare soldiers the panel's
/// split hands the warriors and the archers, against a camp or another city of the player's own region. Answers
/// null when it may, or why not.
/// </summary>
static class ExpeditionRules
{
    public static string? Check(AttackRequest request, VillageBook book, int soldiers, IReadOnlyList<March> underWay, MapObject? target, MapObject city)
    {
        var company = new Company(request.meleeCount, request.archerCount, request.wizardCount);
        if (company.Melee < 0 || company.Archer < 0 || company.Wizard < 0) return "a count below zero";
        if (company.Total == 0) return "no soldier sent";
        if (underWay.Count >= Expeditions.MaxMarches) return "two marches under way";
        if (book.Stock[(int)Enums.ResourceType.Food] < (long)Expeditions.FoodPerSoldier * company.Total) return "short of food";
        if (company.Total > soldiers) return "short of soldiers";
        if (target is not { IsTarget: true } || target.Region != city.Region) return "no such target";
        if (target == city) return "the player's own city";
        var capacity = new int[Company.Classes];
        var led = new bool[Company.Classes];
        foreach (var hero in request.heroes)
        {
            var index = (int)hero - 1;
            if (index is < 0 or >= HeroRules.RosterSize) return "no such hero";
            var troopClass = index % Company.Classes;
            if (led[troopClass]) return "two heroes lead one class";
            if (book.Heroes[index] < 1 || !HeroRules.IsOpen(index, book.Head.Level) || Company.House(book, troopClass) is not { Level: > 0 })
                return $"hero {index} cannot lead";
            if (underWay.Any(march => march.Heroes.Contains(hero))) return $"hero {index} is away";
            led[troopClass] = true;
            capacity[troopClass] = HeroRules.GetHeroCapacity(book.Heroes[index]);
        }
        if (company.Melee > capacity[0] + 1 || company.Archer > capacity[1] + 1 || company.Wizard > capacity[2])
            return "more soldiers than their heroes lead";
        return null;
    }
}
