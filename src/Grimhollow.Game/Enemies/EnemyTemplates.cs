/*
 * Turns an enum kind into an enemy by handing the parent, position and material unchanged to the
 * template that builds that figure. Regular kinds and bosses go through separate switches, and a
 * kind that matches no arm throws instead of yielding null. Has answers for regular kinds only.
 */
using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Protocol;

namespace Grimhollow.Enemies;

/// <summary>The enemy templates by the kinds the dungeon's tables name, for the run to create its waves and bosses from.</summary>
public static class EnemyTemplates
{
    /// <summary>Whether a regular kind has a template yet.</summary>
    public static bool Has(Enums.SoldierType kind) => kind is >= Enums.SoldierType.Brawler and <= Enums.SoldierType.Countess;

    /// <summary>
    /// Has tests a range of enum values while this switch names its kinds one by one, so the two
    /// must change together: a kind numbered between Brawler and Countess but lacking an arm here
    /// would pass Has and still throw.
    /// </summary>
    public static Enemy Regular(Enums.SoldierType kind, SceneObject parent, Vector3 position, Material material) => kind switch
    {
        Enums.SoldierType.Brawler => MeleeTemplates.Brawler(parent, position, material),
        Enums.SoldierType.Striker => RangedTemplates.Striker(parent, position, material),
        Enums.SoldierType.FireSage => RangedTemplates.FireSage(parent, position, material),
        Enums.SoldierType.Cadaver => RangedTemplates.Cadaver(parent, position, material),
        Enums.SoldierType.Demonic => MeleeTemplates.Demonic(parent, position, material),
        Enums.SoldierType.Bones => MeleeTemplates.Bones(parent, position, material),
        Enums.SoldierType.Mundok => MeleeTemplates.Mundok(parent, position, material),
        Enums.SoldierType.Spectral => CasterTemplates.Spectral(parent, position, material),
        Enums.SoldierType.Countess => CasterTemplates.Countess(parent, position, material),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "This enemy kind has no template yet."),
    };

    /// <summary>
    /// No check like Has goes with this switch, so a boss kind without an arm shows up only as the
    /// exception, which carries the offending value.
    /// </summary>
    public static Enemy Boss(Enums.BossType kind, SceneObject parent, Vector3 position, Material material) => kind switch
    {
        Enums.BossType.UndeadKnight => KnightTemplate.Create(parent, position, material),
        Enums.BossType.GiantZombie => ZombieTemplate.Create(parent, position, material),
        Enums.BossType.Death => DeathTemplate.Create(parent, position, material),
        Enums.BossType.Lich => LichTemplate.Create(parent, position, material),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "This boss has no template yet."),
    };
}
