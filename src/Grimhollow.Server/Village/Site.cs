using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Rules.Buildings;

namespace Grimhollow.Server.Village;

/// <summary>One building of a village as the back-end keeps it: its level, its construction and its equipment.</summary>
sealed class Site
{
    public required int Position { get; init; }

    public required Enums.BuildingType Kind { get; init; }

    public required int Number { get; init; }

    public int Level { get; set; }

    /// <summary>When the construction under way ends; null while none is.</summary>
    public DateTime? UpgradeEnd { get; set; }

    public int Tool { get; set; }

    public int Storage { get; set; }

    public int Weapon { get; set; }

    public int Armor { get; set; }

    public int Helmet { get; set; }

    /// <summary>When its last construction finished, if the back-end saw it finish.</summary>
    public DateTime? FinishedAt { get; set; }

    /// <summary>Start of the production not yet credited.</summary>
    public DateTime LastClaim { get; set; }

    /// <summary>What the store held of it when it was read, so that an unchanged building is not written back.</summary>
    public State? Stored { get; set; }

    /// <summary>Everything of it the store keeps, compared by value.</summary>
    public State Kept => new(Level, UpgradeEnd, FinishedAt, Tool, Storage, Weapon, Armor, Helmet, LastClaim);

    public bool Upgrading => UpgradeEnd is not null;

    public bool Produces => Kind is >= Enums.BuildingType.Wood and <= Enums.BuildingType.Food;

    public bool HasTroops => Kind is >= Enums.BuildingType.Swordsman and <= Enums.BuildingType.Wizard;

    public BuildingData Table => Tables.Shipped.Building(Kind);

    public int ProductionRate => Tables.Shipped.Resource(Kind).GetProductionRate(Level, Equipment.CalculatePercent(Level, Tool));

    public int StorageCapacity => Tables.Shipped.Resource(Kind).GetStorageCapacity(Level, Equipment.CalculatePercent(Level, Storage));

    /// <summary>Whether every equipment item stands at 100 % of this level, as a building upgrade asks of a built one.</summary>
    public bool EquipmentComplete =>
        Level == 0
        || (Produces && Equipment.CalculatePercent(Level, Tool) == 100 && Equipment.CalculatePercent(Level, Storage) == 100)
        || (HasTroops && Equipment.CalculatePercent(Level, Weapon) == 100 && Equipment.CalculatePercent(Level, Armor) == 100
            && Equipment.CalculatePercent(Level, Helmet) == 100)
        || (!Produces && !HasTroops);

    public readonly record struct State(int Level, DateTime? UpgradeEnd, DateTime? FinishedAt, int Tool, int Storage, int Weapon, int Armor, int Helmet, DateTime LastClaim);
}
