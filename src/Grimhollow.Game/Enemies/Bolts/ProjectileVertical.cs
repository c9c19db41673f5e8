using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Enemies;

/// <summary>
/// A strike that falls from above onto the spot the hero stood on, its marker shown on the ground
/// first; each of its fireballs that lands hurts the hero if the hero is inside the marker.
/// </summary>
public sealed class ProjectileVertical : Component
{
    readonly AttackArea attackArea;
    readonly Effect effect;
    readonly ParticleSystem strike;
    Player? player;
    float damage;

    public ProjectileVertical(AttackArea attackArea, Effect effect, ParticleSystem strike)
    {
        this.attackArea = attackArea;
        this.effect = effect;
        this.strike = strike;
    }

    protected override void OnCreate()
    {
        strike.Struck = Landed;
        effect.Stopped = Finished;
    }

    public void SetProjectile(Player player, float damage)
    {
        this.player = player;
        this.damage = damage;
        attackArea.Object.ActiveSelf = true;
    }

    void Landed(SceneObject struck)
    {
        var inside = attackArea.playerInside;
        attackArea.Object.ActiveSelf = false;
        if (inside) player?.GetDamage((int)damage, false);
    }

    void Finished()
    {
        attackArea.Object.ActiveSelf = false;
        ProjectilePoolManager.Instance?.ReturnFireMageProjectile(this);
    }
}
