using Grimhollow.Dungeon.Combat;

namespace Grimhollow.Enemies;

/// <summary>The Lich's bolt, slower than a caster's and longer-lived; its time counts from the moment it leaves the staff.</summary>
public sealed class LichProjectile : CasterProjectile
{
    protected override void OnEnable() => StartTimeOut();

    protected override void Return() => ProjectilePoolManager.Instance?.ReturnLichProjectile(this);
}
