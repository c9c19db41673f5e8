using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Server.Village;

namespace Grimhollow.Server.World;

/// <summary>
/// A company's soldiers by class (warrior, archer, wizard), and what they amount to by the stats of the player's
/// three troop buildings as their equipment stands.
/// </summary>
readonly record struct Company(int Melee, int Archer, int Wizard)
{
    public const int Classes = 3;

    public int this[int troopClass] => troopClass switch { 0 => Melee, 1 => Archer, _ => Wizard };

    public int Total => Melee + Archer + Wizard;

    /// <summary>The troop building that trains a class.</summary>
    public static Enums.BuildingType HouseOf(int troopClass) => Enums.BuildingType.Swordsman + troopClass;

    public static Site? House(VillageBook book, int troopClass) => book.Sites.Find(site => site.Kind == HouseOf(troopClass));

    /// <summary>Attack as the troop panel reckons it: each class's count by its troops' attack.</summary>
    public long Attack(VillageBook book) => Sum(book, (table, site) => table.GetAttack(site.Weapon));

    public long Defence(VillageBook book) => Sum(book, (table, site) => table.GetDefence(site.Helmet));

    public long Health(VillageBook book) => Sum(book, (table, site) => table.GetHealth(site.Armor));

    public long Carry(VillageBook book) => Sum(book, (table, site) => table.GetCarryCapacity(site.Armor));

    long Sum(VillageBook book, Func<Rules.Buildings.MilitaryBuildingData, Site, int> stat)
    {
        long sum = 0;
        for (var c = 0; c < Classes; c++)
            if (this[c] > 0 && House(book, c) is { } site) sum += (long)this[c] * stat(Tables.Shipped.Military(HouseOf(c)), site);
        return sum;
    }
}
