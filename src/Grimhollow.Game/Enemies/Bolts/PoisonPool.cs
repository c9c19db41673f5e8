using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Enemies;

/// <summary>A puddle of poison that hurts the hero at once on entry and then each second it stays; it dries up after its life.</summary>
public sealed class PoisonPool : Component
{
    float startLife;

    float poisonDamage = 20;

    public float lifeTimer = 5;

    /// <summary>Time since the last tick; a fresh puddle starts at 1 so that it bites at once.</summary>
    float counter = 1;

    protected override void OnCreate() => startLife = lifeTimer;

    public void SetPoisonDamage(float poisonDamage)
    {
        this.poisonDamage = poisonDamage;
        counter = 1;
    }

    protected override void Step()
    {
        lifeTimer -= Game.Clock.Delta;
        if (lifeTimer >= 0) return;
        lifeTimer = startLife;
        ProjectilePoolManager.Instance?.ReturnPoisonarea(this);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Object.Get<Player>() is not { } player) return;
        counter += FrameClock.PhysicsStep;
        if (counter <= 1) return;
        counter = 0;
        player.GetDamage((int)poisonDamage, false);
    }
}
