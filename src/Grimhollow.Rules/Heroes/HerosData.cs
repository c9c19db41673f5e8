using Grimhollow.Protocol;
using Grimhollow.Rules.Content;

namespace Grimhollow.Rules.Heroes;

/// <summary>One hero's table: its name, its type and its stats by hero level (entry L is level L).</summary>
public sealed class HerosData
{
    public string HeroName { get; internal set; } = "";

    public Enums.HeroType HeroType { get; internal set; }

    /// <summary>Damage of a normal hit.</summary>
    public IReadOnlyList<int> Attack { get; internal set; } = [];

    /// <summary>Defence shown in the hero panel.</summary>
    public IReadOnlyList<float> Defence { get; internal set; } = [];

    public IReadOnlyList<float> Hp { get; internal set; } = [];

    /// <summary>Troops the hero leads, shown in the hero panel.</summary>
    public IReadOnlyList<int> TroopCapacity { get; internal set; } = [];

    public IReadOnlyList<float> UltiDamage { get; internal set; } = [];

    /// <summary>Seconds the ultimate takes to recharge from empty.</summary>
    public IReadOnlyList<float> UltiCoolDown { get; internal set; } = [];

    /// <summary>Seconds to restore one dash charge.</summary>
    public IReadOnlyList<float> DefSkillCooldown { get; internal set; } = [];

    /// <summary>
    /// The hero's fighting stats read as eleven anchors, at levels 1, 5, 10 … 50, and interpolated between
    /// them; levels 0 to 50.
    /// </summary>
    public PlayData GetPlayData(int level) => new(
        Anchors.Interpolate(Attack, level),
        Anchors.Interpolate(UltiDamage, level),
        Anchors.Interpolate(Hp, level),
        Anchors.Interpolate(UltiCoolDown, level),
        Anchors.Interpolate(DefSkillCooldown, level));

    internal static HerosData Read(TableNode node) => new()
    {
        HeroName = node.Text(nameof(HeroName)),
        HeroType = node.Enum<Enums.HeroType>(nameof(HeroType)),
        Attack = node.Ints(nameof(Attack), Levels.ByLevel),
        Defence = node.Floats(nameof(Defence), Levels.ByLevel),
        Hp = node.Floats(nameof(Hp), Levels.ByLevel),
        TroopCapacity = node.Ints(nameof(TroopCapacity), Levels.ByLevel),
        UltiDamage = node.Floats(nameof(UltiDamage), Levels.ByLevel),
        UltiCoolDown = node.Floats(nameof(UltiCoolDown), Levels.ByLevel),
        DefSkillCooldown = node.Floats(nameof(DefSkillCooldown), Levels.ByLevel),
    };
}
