using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Enemies;

/// <summary>
/// A caster's bolt: it flies straight along the facing it was given until it meets the hero, then goes straight
/// back to its pool; one that meets no one goes back when its time runs out. Walls and other enemies do not stop it.
/// </summary>
public abstract class CasterProjectile : Component
{
    Routine? timeOutCouroutine;
    bool move;
    float damage;

    public float speed { get; init; } = 30;

    public float returnToPoolTime { get; init; } = 3;

    public bool Flying => move;

    public void SetProjectile(float damage)
    {
        this.damage = damage;
        move = true;
        Armed();
    }

    /// <summary>The bolt has been set flying.</summary>
    protected virtual void Armed()
    {
    }

    protected void StartTimeOut()
    {
        StopRoutine(timeOutCouroutine);
        timeOutCouroutine = StartRoutine(TimeOut());
    }

    IEnumerator<Wait> TimeOut()
    {
        yield return Wait.Seconds(returnToPoolTime);
        if (!move) yield break;
        move = false;
        Return();
    }

    protected override void PhysicsStep()
    {
        if (move) Position += Object.Forward * speed * FrameClock.PhysicsStep;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!move || other.Object.Get<Player>() is not { } player) return;
        move = false;
        StopRoutine(timeOutCouroutine);
        player.GetDamage((int)damage, false);
        Return();
    }

    /// <summary>Puts the bolt back in the pool it came from.</summary>
    protected abstract void Return();
}
