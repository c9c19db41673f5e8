using Grimhollow.Protocol;
using Grimhollow.Rules.Content;

namespace Grimhollow.Rules.Dungeon;

/// <summary>One boss: its stats by dungeon level (entry L is level L) and its worth.</summary>
public sealed class BossData
{
    public Enums.BossType BossType { get; internal set; }

    public IReadOnlyList<float> Attack { get; internal set; } = [];

    /// <summary>Damage of the first special attack.</summary>
    public IReadOnlyList<float> Ulti { get; internal set; } = [];

    /// <summary>Damage of the second special attack.</summary>
    public IReadOnlyList<float> Ulti2 { get; internal set; } = [];

    public IReadOnlyList<float> Hp { get; internal set; } = [];

    /// <summary>Gold per dungeon level that beating the boss is worth.</summary>
    public int goldValue { get; internal set; }

    public int GetGoldValue(int level) => level * goldValue;

    internal static BossData Read(TableNode node) => new()
    {
        BossType = node.Enum<Enums.BossType>(nameof(BossType)),
        Attack = node.Floats(nameof(Attack), Levels.ByLevel),
        Ulti = node.Floats(nameof(Ulti), Levels.ByLevel),
        Ulti2 = node.Floats(nameof(Ulti2), Levels.ByLevel),
        Hp = node.Floats(nameof(Hp), Levels.ByLevel),
        goldValue = node.Int(nameof(goldValue)),
    };
}
