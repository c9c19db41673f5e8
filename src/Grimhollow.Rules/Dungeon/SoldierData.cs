using Grimhollow.Protocol;
using Grimhollow.Rules.Content;

namespace Grimhollow.Rules.Dungeon;

/// <summary>One regular enemy kind: its stats by dungeon level (entry L is level L) and its worth.</summary>
public sealed class SoldierData
{
    public Enums.SoldierType SoldierType { get; internal set; }

    public IReadOnlyList<float> Attack { get; internal set; } = [];

    /// <summary>Damage of the kind's special attack.</summary>
    public IReadOnlyList<float> UltiAttack { get; internal set; } = [];

    public IReadOnlyList<float> Hp { get; internal set; } = [];

    /// <summary>What one of this kind costs from a room's power budget; at least 1.</summary>
    public int unitPower { get; internal set; }

    /// <summary>Gold per dungeon level that a kill of this kind is worth.</summary>
    public int goldValue { get; internal set; }

    public int GetGoldValue(int level) => level * goldValue;

    internal static SoldierData Read(TableNode node)
    {
        var data = new SoldierData
        {
            SoldierType = node.Enum<Enums.SoldierType>(nameof(SoldierType)),
            Attack = node.Floats(nameof(Attack), Levels.ByLevel),
            UltiAttack = node.Floats(nameof(UltiAttack), Levels.ByLevel),
            Hp = node.Floats(nameof(Hp), Levels.ByLevel),
            unitPower = node.Int(nameof(unitPower)),
            goldValue = node.Int(nameof(goldValue)),
        };
        // A room spends its budget until 50 or less is left; a kind that costs nothing would never end it.
        if (data.unitPower < 1)
            throw node.Fault(nameof(unitPower), "'unitPower' must be at least 1");
        return data;
    }
}
