using Grimhollow.Rules.Content;

namespace Grimhollow.Rules.Buildings;

/// <summary>
/// The table of one troop kind. Its troops' stats grow with the item levels of the building's equipment:
/// the weapon for attack, the armour for health and carry, the helmet for defence.
/// </summary>
public sealed class MilitaryBuildingData : BuildingData
{
    /// <summary>Attack at item level 1.</summary>
    public int baseAttack { get; internal set; }

    /// <summary>Attack gained per item level.</summary>
    public float attackMultiplier { get; internal set; }

    public int baseHealth { get; internal set; }

    public float healthMultiplier { get; internal set; }

    public int baseDefence { get; internal set; }

    public float defenceMultiplier { get; internal set; }

    /// <summary>What one troop carries home at item level 1.</summary>
    public int baseCarry { get; internal set; }

    public float carryMultiplier { get; internal set; }

    public int GetAttack(int weaponLevel) => Grow(baseAttack, attackMultiplier, weaponLevel);

    public int GetHealth(int armorLevel) => Grow(baseHealth, healthMultiplier, armorLevel);

    public int GetDefence(int helmetLevel) => Grow(baseDefence, defenceMultiplier, helmetLevel);

    public int GetCarryCapacity(int armorLevel) => Grow(baseCarry, carryMultiplier, armorLevel);

    private static int Grow(int atFirst, float perLevel, int level) => (int)(perLevel * ((float)level - 1f) + atFirst);

    internal static MilitaryBuildingData Read(TableNode node)
    {
        var data = ReadCosts(node, new MilitaryBuildingData());
        data.baseAttack = node.Int(nameof(baseAttack));
        data.attackMultiplier = node.Float(nameof(attackMultiplier));
        data.baseHealth = node.Int(nameof(baseHealth));
        data.healthMultiplier = node.Float(nameof(healthMultiplier));
        data.baseDefence = node.Int(nameof(baseDefence));
        data.defenceMultiplier = node.Float(nameof(defenceMultiplier));
        data.baseCarry = node.Int(nameof(baseCarry));
        data.carryMultiplier = node.Float(nameof(carryMultiplier));
        return data;
    }
}
