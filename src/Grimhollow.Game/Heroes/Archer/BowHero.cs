using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Heroes.Archer;

/// <summary>
/// What the two archers share: a quiver of homing shots of their own, the bounce buff, the pause after a shot,
/// a dash three times the walking speed that ends a shot it cuts into, and the end of an attack.
/// </summary>
public abstract class BowHero : Player
{
    public float lastInput;
    public float attackFinishTime;
    public float attackFinishOffSet = 0.3f;
    public bool bounce;

    Pool<Projectile>? projectilePool;

    /// <summary>The quiver: <paramref name="archerBaseProjectile"/> makes one more shot for it when none waits.</summary>
    protected void FillQuiver(Func<Projectile> archerBaseProjectile) => projectilePool = new(archerBaseProjectile);

    public void BounceBuff() => bounce = true;

    public void ReturnBaseProjectile(Projectile p) => projectilePool!.Release(p);

    /// <summary>A shot from the quiver at <paramref name="spawn"/>, facing where the archer faces, shown.</summary>
    protected Projectile Loose(SceneObject? spawn)
    {
        var shot = projectilePool!.Get();
        shot.Position = spawn?.Position ?? Position;
        shot.Rotation = Rotations.Look(Object.Forward);
        shot.Object.ActiveSelf = true;
        return shot;
    }

    public override void Dash() => cc.Move(Object.Forward * moveSpeed * 3 * Game.Clock.Delta);

    /// <summary>A dash out of a shot ends the attack there, so that the clip does not resume after it.</summary>
    protected void DashOutOfShot()
    {
        if (animator.GetBool(AttackBool)) EndAttack();
        StartDash();
        SoundDungeon.Instance?.SwordDash();
    }

    protected void EndAttack()
    {
        attackFinishTime = Game.Clock.Now;
        animator.SetBool(AttackBool, false);
    }

    /// <summary>Between shots: the attack ends here when the stick is pushed or <paramref name="aimed"/> is nothing.</summary>
    protected void CheckAttackFinish(SceneObject? aimed)
    {
        if (StickValue != default || aimed is null) EndAttack();
    }

    public override void PoisonAndSlow(float poisonedDamage, float time) => SlowAndPoison(poisonedDamage, time);

    protected override void CutShort()
    {
        base.CutShort();
        if (animator.GetBool(AttackBool)) attackFinishTime = Game.Clock.Now;
        if (animator.GetBool(Ulti)) FinishUlti();
    }

    public abstract void FinishUlti();

    /// <summary>A shot's object beside the archer: its look from <paramref name="model"/>, a burst of <paramref name="burst"/> where it strikes.</summary>
    public static Projectile MakeShot(SceneObject holder, string name, Func<SceneObject, SceneObject> model, Paint burst, Action<Projectile> home) =>
        MakeShot(holder, name, model, burst, hit => new Projectile(hit, home));

    /// <summary>A shot's object as above, its behaviour made by <paramref name="make"/> round its burst.</summary>
    public static Projectile MakeShot(SceneObject holder, string name, Func<SceneObject, SceneObject> model, Paint burst, Func<Effect, Projectile> make)
    {
        var shot = holder.AddChild(name);
        shot.Layer = Dungeon.Combat.CombatLayers.Bolt;
        model(shot);
        var hit = HitEffects.Burst(shot, burst);
        hit.Object.ActiveSelf = false;
        shot.ActiveSelf = false;
        return shot.Add(make(hit));
    }
}
