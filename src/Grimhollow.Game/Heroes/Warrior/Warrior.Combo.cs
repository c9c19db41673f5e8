using System.Numerics;
using Grimhollow.Dungeon.Props;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Services;

namespace Grimhollow.Heroes.Warrior;

// The three-swing combo, timed by the attack clip's events.
public partial class Warrior
{
    /// <summary>Where the combo clip resumes after swing 1 and after swing 2, as fractions of it.</summary>
    public const float ResumeAfterSwing1 = 65f / 212, ResumeAfterSwing2 = 51f / 106;

    static readonly float[] Cones = [90, 100, 80];
    static readonly float[] Fills = [0.04f, 0.04f, 0.08f];

    public override void AttackInput()
    {
        if (dead || dontMove) return;
        var now = Game.Clock.Now;
        lastInput = now;
        if (animator.GetBool(AttackBool) || animator.GetBool(Ulti) || animator.GetBool(DashBool)) return;
        if (now < attackFinishTime + attackFinishOffSet)
        {
            if (animator.GetBool(Running)) return;
            attackFinishTime -= attackFinishOffSet;
        }
        PrepareAttack();
    }

    public virtual void PrepareAttack() => PrepareAttack(ResumeAfterSwing1, ResumeAfterSwing2);

    /// <summary>Starts or resumes the combo clip at <paramref name="afterSwing1"/> or <paramref name="afterSwing2"/> and turns to the nearest enemy.</summary>
    protected void PrepareAttack(float afterSwing1, float afterSwing2)
    {
        if (Game.Clock.Now > attackFinishTime + 0.5f) attackNumber = 0;
        // A slow-down whose end the fading clip never reached must not carry into the next swing.
        attackSlow = 1;
        target = null;
        targetCollider = null;
        animator.SetBool(AttackBool, true);
        if (attackNumber == 2) animator.Play("Attack", afterSwing2, 0.08f);
        else if (attackNumber == 1) animator.Play("Attack", afterSwing1, 0.08f);
        if (FindNearest(range) is not { } near)
        {
            FindEnemyBiggerRange();
            return;
        }
        target = near.Object;
        targetCollider = near;
        FaceAt(near.Object.Position);
        animator.SetBool(Running, false);
    }

    public void GoForward()
    {
        if (!animator.GetBool(AttackBool)) return;
        goForward = true;
        forwardTime = attackNumber == 2 ? 0.3f : 0.2f;
    }

    public virtual void Attack1Finished() => Swing(0, range, Cones[0]);

    public virtual void Attack2Finished() => Swing(1, range, Cones[1]);

    public virtual void Attack3Finished() => Swing(2, range, Cones[2]);

    /// <summary>
    /// Swing <paramref name="swing"/> (0 to 2) of the combo: what lies within <paramref name="radius"/> and inside the cone of
    /// <paramref name="cone"/> degrees is struck, enemies with <paramref name="enemyBonus"/> and dummies with
    /// <paramref name="dummyBonus"/> over the attack; what the hit gives back is reckoned from the attack alone.
    /// </summary>
    protected void Swing(int swing, float radius, float cone, float enemyBonus = 0, float dummyBonus = 0)
    {
        var count = Physics.FindInSphere(Position, radius, found, enemyMask);
        var forward = Object.Forward;
        for (var i = 0; i < count; i++)
        {
            var obj = found[i].Object;
            var inside = InCone(forward, obj.Position - Position, cone);
            if (obj.Get<Enemy>() is { } enemy)
            {
                if (!inside) continue;
                enemy.GetDamage(attack + enemyBonus);
                if (swing == 2) enemy.KnockBack(0.3f);
                enemy.DamageReaction();
                DamageGiven(obj, attack);
            }
            else if (obj.Get<TrainingDummy>() is { } dummy)
            {
                if (inside) dummy.GetDamage(attack + dummyBonus, (obj.Position - Position).NormalizedOrZero());
            }
            else obj.Get<Interactives>()?.GetHit(this);
        }
        attackNumber = (swing + 1) % 3;
        ultiExtraFill += Fills[swing];
        SoundDungeon.Instance?.SwordSound();
        if (swing == 2) HapticManager.Instance?.VibrateShort();
    }

    static bool InCone(Vector3 forward, Vector3 toTarget, float degrees)
    {
        if (toTarget.LengthSquared() < 1e-10f) return true;
        var cos = Vector3.Dot(forward, Vector3.Normalize(toTarget));
        return MathF.Acos(Math.Clamp(cos, -1, 1)) * (180 / MathF.PI) < degrees;
    }

    /// <summary>Between swings: the combo runs on while the button is held and the stick left alone.</summary>
    public void CheckAttackFinish()
    {
        var now = Game.Clock.Now;
        if (StickValue == Vector2.Zero && now <= lastInput + attackTimer) return;
        attackFinishTime = now;
        animator.SetBool(AttackBool, false);
    }

    public override void FinishAttack()
    {
        var now = Game.Clock.Now;
        if (now <= lastInput + attackTimer) return;
        animator.SetBool(AttackBool, false);
        attackFinishTime = now;
    }

    // The trails only belong to a running swing: the clip fading out after an early release must not draw the next one.
    public void PlaySwordFX1()
    {
        if (animator.GetBool(AttackBool)) swordFX?.Play();
    }

    public void PlaySwordFX2()
    {
        if (!animator.GetBool(AttackBool)) return;
        swordFX2?.Play();
        BringSwordFX3Home();
    }

    /// <summary>The third swing's trail is left in the world, so it does not sweep round as the warrior turns.</summary>
    public void PlaySwordFX3()
    {
        if (swordFX3 is null || !animator.GetBool(AttackBool)) return;
        // A combo resumed after swing 2 skipped the second trail, so the third may still lie where the last combo left it.
        BringSwordFX3Home();
        var at = swordFX3.Object.Position;
        var turn = swordFX3.Object.Rotation;
        swordFX3.Object.SetParent(Object.Parent);
        swordFX3.Object.Position = at;
        swordFX3.Object.Rotation = turn;
        swordFX3.Play();
    }

    void BringSwordFX3Home()
    {
        if (swordFX3 is null) return;
        swordFX3.Object.SetParent(Object);
        swordFX3.Object.LocalPosition = swordFX3Pos;
        swordFX3.Object.LocalRotation = swordFX3Rot;
    }

    public void SlowAnim() => attackSlow = speedSlow;

    public void SpeedAnim() => attackSlow = 1;
}
