using Grimhollow.Engine;
using Grimhollow.Enemies;

namespace Grimhollow.Heroes.Warrior;

/// <summary>The warrior's dash hitbox: it cuts and pushes back every enemy it runs into, and hides once the dash is over.</summary>
public sealed class KnightDashCollider(Warrior warrior) : Component
{
    protected override void Step()
    {
        if (!warrior.dashing) Object.ActiveSelf = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<Enemy>() is not { } enemy) return;
        enemy.GetDamage(warrior.attack / 3);
        enemy.KnockBack(0.3f);
    }
}
