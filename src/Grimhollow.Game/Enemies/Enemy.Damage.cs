using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;

namespace Grimhollow.Enemies;

// Damage intake, stagger, knock-back, poison and burn.
public abstract partial class Enemy
{
    public virtual void GetDamage(float damage)
    {
        if (dead) return;
        Take(Critical(damage));
    }

    /// <summary>The hit as it lands: half as hard again when the hero's critical chance comes up.</summary>
    protected float Critical(float damage) =>
        player is { criticalChance: > 0 } && Game.Random.Range(0f, 100f) < player.criticalChance ? damage * 1.5f : damage;

    /// <summary>The intake of a hit whose critical roll is made: its number, flash, bar and, at 0, death.</summary>
    protected void Take(float damage)
    {
        ShowNumber(damage);
        if (hitSpark is not null)
        {
            if (hitSpark.Object.ActiveSelf) hitSpark.Play();
            else hitSpark.Object.ActiveSelf = true;
        }
        if (damageMat is not null && meshRenderer is not null)
        {
            StopRoutine(flash);
            flash = StartRoutine(ShaderDamageEffect());
        }
        if (healthBar is not null) healthBar.Shown = true;
        hp -= damage;
        healthBar?.ReduceHealth(hp / maxHp);
        if (hp <= 0) Kill();
    }

    /// <summary>The hit's number, 2 units over the enemy; below 1 it reads "Miss".</summary>
    protected void ShowNumber(float damage)
    {
        if (ProjectilePoolManager.Instance?.GetDamageText() is not { } text) return;
        text.Position = Position + new Vector3(0, 2, 0);
        text.Object.ActiveSelf = true;
        text.SetDamageText((int)damage, false);
    }

    /// <summary>The killing hit: the body lies down, stops being found by the hero's attacks and goes 5 s later.</summary>
    protected void Kill()
    {
        dead = true;
        ClearMarks();
        if (body is not null) body.Enabled = false;
        animator?.SetBool(Die, true);
        if (agent is not null) agent.Enabled = false;
        if (healthBar is not null) healthBar.Shown = false;
        Object.Destroy(5);
    }

    IEnumerator<Wait> ShaderDamageEffect()
    {
        meshRenderer!.Material = damageMat!;
        yield return Wait.Seconds(0.15f);
        meshRenderer.Material = originalMat!;
    }

    /// <summary>The stagger a hero's hit asks for: not for bosses, nor during a stagger or a special attack.</summary>
    public virtual void DamageReaction()
    {
        if (IsBoss || animator is null || animator.GetBool(Ulti) || animator.GetBool(TakeDamage)) return;
        // The stagger cuts the swing before its end event; ended here, it neither leaves its ring up nor restarts after.
        if (animator.GetBool(AttackBool)) AttackFinished();
        animator.SetBool(TakeDamage, true);
        lastAttackTime = Now;
    }

    /// <summary>A push back for that long; a boss stands firm, and what has no walker (a grave) is not moved at all.</summary>
    public void KnockBack(float knockBackTimer)
    {
        if (IsBoss || agent is null) return;
        knockingBackTimer = knockBackTimer;
        knockingBack = true;
    }

    /// <summary>Three ticks a second apart, each a full hit; the hero runs it on itself.</summary>
    public IEnumerator<Wait> GetPoison(float damage)
    {
        for (var i = 0; i < 3; i++)
        {
            yield return Wait.Seconds(1);
            if (dead || !Object.IsAlive) yield break;
            GetDamage(damage / 3);
        }
    }

    public IEnumerator<Wait> GetBurn(float damage)
    {
        for (var i = 0; i < 6; i++)
        {
            yield return Wait.Seconds(0.5f);
            if (dead || !Object.IsAlive) yield break;
            GetDamage(damage / 6);
        }
    }
}
