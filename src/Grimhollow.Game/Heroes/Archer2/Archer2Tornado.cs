using Grimhollow.Dungeon.Props;
using Grimhollow.Engine;
using Grimhollow.Enemies;

namespace Grimhollow.Heroes.Archer2;

/// <summary>One tornado of the storm: every gust of it that meets something throws it back and hurts it; a foe caught by many is hit by each.</summary>
public sealed class Archer2Tornado(Player archer2, ParticleSystem gusts) : Component
{
    /// <summary>The harm of one gust, set as the storm is loosed.</summary>
    public float damage;

    protected override void OnCreate()
    {
        gusts.HitMask = archer2.enemyMask;
        gusts.Struck = Hit;
    }

    void Hit(SceneObject obj)
    {
        if (obj.Get<Enemy>() is { } enemy)
        {
            enemy.KnockBack(1);
            enemy.DamageReaction();
            enemy.GetDamage(damage);
        }
        else if (obj.Get<TrainingDummy>() is { } dummy) dummy.GetDamage(damage, (obj.Position - Position).NormalizedOrZero());
        else obj.Get<Interactives>()?.GetHit(archer2);
    }
}
