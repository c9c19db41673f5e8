using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Services;

namespace Grimhollow.Heroes;

// Damage intake, death, stun, knock-down, the freeze at a room's start and what the hero's own hits do.
public abstract partial class Player
{
    public bool oneTimeShieldBuff;
    public bool oneTimeShield;
    public bool lifeSteal;
    public float lifeStealAmount;
    public bool poison;
    public float poisonAmount;
    public bool flame;
    public float flameAmount;
    public float poisonedSlowedTime;
    public float poisonedDamage;
    public bool trapResistance;
    public int missChance;
    public float armorAmount;
    public bool armorBuff;
    public int criticalChance;

    Routine? stunCoroutine;
    bool held, stunned, fallen;
    Routine? poisonedSlowedCoroutine;

    /// <summary>A hit on the hero; <paramref name="trap"/> only from traps and barrels. Never heals, whatever the armour.</summary>
    public virtual void GetDamage(int damage, bool trap)
    {
        if (dead) return;
        var d = Math.Max(0, damage);
        if (trap && trapResistance) d = 0;
        else if (oneTimeShield)
        {
            d = 0;
            oneTimeShield = false;
        }
        else
        {
            if (dashing) d = 0;
            if (missChance > 0)
            {
                if (Game.Random.Range(0, 100) < missChance) d = 0;
            }
            else if (armorBuff) d = (int)((1 - Math.Clamp(armorAmount, 0, 1)) * d);
        }
        if (ProjectilePoolManager.Instance is { } pools)
        {
            var text = pools.GetHeroDamageText();
            text.Position = Position + new Vector3(0, 5, 0);
            text.Object.ActiveSelf = true;
            text.SetDamageText(d, true);
        }
        if (d != 0)
        {
            VignetteEffect.Instance?.StartEffect();
            CameraShaker.Instance?.ShakeCam(0.6f, 0.3f);
            SoundDungeon.Instance?.GetDamage();
        }
        hp -= d;
        if (healthBar is not null)
        {
            healthBar.Shown = true;
            healthBar.ReduceHealth(hp / maxHp);
        }
        if (hp < 0) Die();
    }

    void Die()
    {
        if (dashing) FinishDash();
        CutShort();
        dead = true;
        dungeonManager?.FinishDungeon(false, true);
        animator.SetBool(DieBool, true);
        animator.SetBool(Running, false);
        animator.SetBool(DashBool, false);
        animator.SetBool(AttackBool, false);
        animator.SetBool(Ulti, false);
        if (healthBar is not null) healthBar.Shown = false;
    }

    /// <summary>A one-second stun; a new one restarts the second.</summary>
    public void Stun()
    {
        if (dead) return;
        StopRoutine(stunCoroutine);
        stunFx?.Play();
        stunCoroutine = StartRoutine(StunTimer());
    }

    IEnumerator<Wait> StunTimer()
    {
        animator.SetBool(Running, false);
        (stunned, dontMove) = (true, true);
        yield return Wait.Seconds(1);
        stunned = false;
        Settle();
    }

    /// <summary>Knocked down until the fall clip ends.</summary>
    public virtual void FallDown()
    {
        if (dead) return;
        // Knocked out of a swing, a dash or an ultimate, the hero gets up without it: the fall cuts their clips
        // before their own end events, which would otherwise leave them on and replay them once the hero stands.
        if (dashing) FinishDash();
        CutShort();
        animator.SetBool(AttackBool, false);
        animator.SetBool(DashBool, false);
        animator.SetBool(Ulti, false);
        animator.SetBool(Running, false);
        animator.SetBool(Fall, true);
        (fallen, dontMove) = (true, true);
        stunFx?.Play();
        SoundDungeon.Instance?.PlayerStunned();
    }

    public void FinishFall()
    {
        animator.SetBool(Fall, false);
        fallen = false;
        Settle();
    }

    /// <summary>The one-second freeze at a room's start, which also arms a first-hit shield.</summary>
    public IEnumerator<Wait> DontMoveTimer()
    {
        if (oneTimeShieldBuff) oneTimeShield = true;
        animator.SetBool(Running, false);
        SetDontMove(true);
        yield return Wait.Seconds(1);
        SetDontMove(false);
    }

    /// <summary>What a hit the hero dealt brings besides its damage: life, poison and burn.</summary>
    public virtual void DamageGiven(SceneObject target, float damage)
    {
        if (lifeSteal)
        {
            // Never past the most it can hold, or the next heal, which is held there, would take hit points away.
            hp = Math.Min(maxHp, hp + (lifeStealAmount * damage));
            healthBar?.IncreaseHealth(hp / maxHp);
        }
        if (target.Get<Enemy>() is not { } enemy) return;
        if (poison) StartRoutine(enemy.GetPoison(poisonAmount * damage));
        if (flame) StartRoutine(enemy.GetBurn(flameAmount * damage));
    }

    /// <summary>The slow and poison every hero takes alike: a fifth slower, one tick a second, no stacking.</summary>
    protected void SlowAndPoison(float damage, float time)
    {
        poisonedDamage = damage;
        poisonedSlowedTime = time;
        poisonedSlowedCoroutine ??= StartRoutine(PoisonedSlowed());
    }

    IEnumerator<Wait> PoisonedSlowed()
    {
        var remembered = moveSpeed;
        moveSpeed *= 0.8f;
        var counter = 0f;
        while (true)
        {
            yield return Wait.FrameEnd;
            if (poisonedSlowedTime <= 0) break;
            var dt = Game.Clock.Delta;
            poisonedSlowedTime -= dt;
            counter += dt;
            if (counter <= 1) continue;
            counter = 0;
            GetDamage((int)poisonedDamage, false);
        }
        poisonedSlowedCoroutine = null;
        moveSpeed = remembered;
    }
}
