using Grimhollow.Dungeon.Combat;

namespace Grimhollow.Enemies;

/// <summary>The Countess's blood bolt; its time counts from the moment it appears at her palm.</summary>
public sealed class CountessProjectile : CasterProjectile
{
    protected override void OnEnable() => StartTimeOut();

    protected override void Return() => ProjectilePoolManager.Instance?.ReturnCountessProjectile(this);
}
