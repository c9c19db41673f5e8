using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Rules.World;
using Grimhollow.Server.Village;

namespace Grimhollow.Server.World;

/// <summary>
/// How a battle on the map goes: the attack of the company against the target's defence, the attacker winning when
/// it is at least as strong, which is always so where the troop panel says High and never where it says Low. The
/// side that wins loses less the stronger it was; the side that loses, more.
/// </summary>
static class Battle
{
    /// <summary>A city of the region's own: as strong as a camp of its level.</summary>
    public static int CityDefence(int level) => Expeditions.CampDefence(level);

    static readonly Enums.BuildingType[] Fortified = [Enums.BuildingType.Head, Enums.BuildingType.Arbalet, Enums.BuildingType.Catapult, Enums.BuildingType.Wall];

    /// <summary>What a player's city fights with: its head building, towers and wall, as their panels show them.</summary>
    public static (long Attack, long Defence, long Health) Works(VillageBook book)
    {
        long attack = 0, defence = 0, health = 0;
        foreach (var kind in Fortified)
            if (book.Sites.Find(site => site.Kind == kind) is { Level: > 0 } site
                && Tables.Shipped.Building(kind) is Rules.Buildings.FortifiedBuildingData table)
            {
                attack += table.AttackPoints[site.Level];
                defence += table.DefencePoints[site.Level];
                health += table.HealthPoints[site.Level];
            }
        return (attack, defence, health);
    }

    /// <summary>A player's city's defence, weighted so that a new city stands about as a first camp.</summary>
    public static long CityDefence(VillageBook book)
    {
        var (attack, defence, health) = Works(book);
        return 7 * (((attack + defence) * 10) + health);
    }

    public static bool Won(long attack, long defence) => attack >= defence;

    /// <summary>The share of its soldiers the attacker loses: at most half in a win, at least half in a loss.</summary>
    public static double LossShare(long attack, long defence) =>
        Won(attack, defence) ? 0.5 * defence / attack : attack <= 0 ? 1 : 1 - (0.5 * attack / defence);

    public static Company Survivors(Company sent, double lossShare) => new(
        sent.Melee - (int)Math.Round(sent.Melee * lossShare),
        sent.Archer - (int)Math.Round(sent.Archer * lossShare),
        sent.Wizard - (int)Math.Round(sent.Wizard * lossShare));
}
