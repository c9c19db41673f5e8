using Grimhollow.Art.Models;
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
    readonly Effect hitParticle;
    readonly bool stun;
    Routine? timeOutCouroutine;
    bool move;
    float damage;

    public StraightProjectile(SceneObject projectileParticle, Effect hitParticle, bool stun)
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

    // Once the burst of a hit has played out, the bolt goes back to its pool.
    protected override void OnCreate() => hitParticle.Stopped = Return;

    protected override void OnEnable()
    {
        hitParticle.Object.ActiveSelf = false;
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
        projectileParticle.ActiveSelf = false;
        StopRoutine(timeOutCouroutine);
    }

    void Return()
    {
        move = false;
        ProjectilePoolManager.Instance?.ReturnStrikerProjectile(this);
    }
}
