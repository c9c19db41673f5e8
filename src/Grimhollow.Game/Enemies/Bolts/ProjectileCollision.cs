using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Enemies;

/// <summary>Makes a particle bolt hurt: each of its particles that strikes the hero deals its enemy's attack.</summary>
public sealed class ProjectileCollision(Enemy enemy) : Component
{
    protected override void OnCreate() => Object.Require<ParticleSystem>().Struck = Struck;

    void Struck(SceneObject struck)
    {
        if (struck.Get<Player>() is { } player) player.GetDamage((int)enemy.attack, false);
    }
}
