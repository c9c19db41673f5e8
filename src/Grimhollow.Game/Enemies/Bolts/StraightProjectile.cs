using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Enemies;

/// <summary>
/// An enemy bolt that flies straight along the facing it was given until it meets the hero or its
/// time runs out; walls and other enemies do not stop it. The stun bolt also stuns.
/// </summary>
public sealed class StraightProjectile : Component
{
    readonly SceneObject projectileParticle;
    readonly ParticleSystem hitParticle;
    readonly bool stun;
    Routine? timeOutCouroutine;
    bool move;
    float damage;

    public StraightProjectile(SceneObject projectileParticle, ParticleSystem hitParticle, bool stun)
    {
        this.projectileParticle = projectileParticle;
        this.hitParticle = hitParticle;
        this.stun = stun;
    }

    public float speed { get; init; } = 30;

    public float returnToPoolTime { get; init; } = 3;

    public bool GetStun() => stun;

    public void SetProjectile(float damage)
    {
        this.damage = damage;
        move = true;
    }

    protected override void OnEnable()
    {
        projectileParticle.ActiveSelf = true;
        timeOutCouroutine = StartRoutine(TimeOut());
    }

    IEnumerator<Wait> TimeOut()
    {
        yield return Wait.Seconds(returnToPoolTime);
        if (move) Return();
    }

    protected override void PhysicsStep()
    {
        if (move) Position += Object.Forward * speed * FrameClock.PhysicsStep;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!move || other.Object.Get<Player>() is not { } player) return;
        move = false;
        player.GetDamage((int)damage, false);
        if (stun) player.Stun();
        hitParticle.Object.ActiveSelf = true;
        hitParticle.Play();
        projectileParticle.ActiveSelf = false;
        StopRoutine(timeOutCouroutine);
        StartRoutine(ReturnAfterBurst());
    }

    IEnumerator<Wait> ReturnAfterBurst()
    {
        yield return Wait.Seconds(hitParticle.Duration + hitParticle.Lifetime.Max);
        Return();
    }

    void Return()
    {
        move = false;
        ProjectilePoolManager.Instance?.ReturnStrikerProjectile(this);
    }
}
