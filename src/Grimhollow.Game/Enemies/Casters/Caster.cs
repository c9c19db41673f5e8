namespace Grimhollow.Enemies;

/// <summary>
/// What the two casters share: they stop to cast once the hero is in reach, their special attack whenever its
/// cool-down has run out and a bolt otherwise, and once in their life they back away from a hero who comes
/// within half their reach while they gather themselves between attacks.
/// </summary>
public abstract class Caster : Enemy
{
    /// <summary>The one flight of its life is still to come.</summary>
    public bool runAway = true;

    public float ultiCoolDown { get; init; }

    /// <summary>While it casts, it only turns, or holds still; true if it is casting.</summary>
    protected abstract bool Casting();

    public override void DecideState()
    {
        if (animator is null || Casting()) return;
        KeepDistanceOnce(ref runAway);
    }

    public override void CheckAttack()
    {
        if (!StopInReach()) return;
        animator?.SetBool(Now > lastUltiTime + ultiCoolDown ? Ulti : AttackBool, true);
        FaceHero();
    }

    /// <summary>The special attack's end: its cool-down starts; the attack pause does not.</summary>
    public void UltiFinished()
    {
        animator?.SetBool(Ulti, false);
        lastUltiTime = Now;
    }

    public override void AttackFinished()
    {
        base.AttackFinished();
        lastAttackTime = Now;
    }

    /// <summary>Released, it waits a whole cool-down before its first special attack.</summary>
    public override void StopWaiting()
    {
        base.StopWaiting();
        lastUltiTime = Now;
    }
}
