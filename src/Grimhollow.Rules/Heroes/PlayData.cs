namespace Grimhollow.Rules.Heroes;

/// <summary>A hero's fighting stats at one level, as <see cref="HerosData.GetPlayData"/> gives them.</summary>
public readonly record struct PlayData(float Attack, float UltiDamage, float Hp, float UltiCoolDown, float DefSkillCooldown);
