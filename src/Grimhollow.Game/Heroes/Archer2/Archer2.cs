using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Heroes.Archer;
using Grimhollow.Services;

namespace Grimhollow.Heroes.Archer2;

/// <summary>
/// The bow hero: one homing arrow a shot at the nearest enemy, and an aimed volley of tornadoes as its ultimate,
/// let loose into the world where it stands, whose gusts hurt and throw back whatever they meet.
/// </summary>
public partial class Archer2 : BowHero
{
    protected override (string Attack, string Ulti) ButtonIcons => ("arrow", "tornado");

    SceneObject? spawnPos;
    SceneObject? ultiParticle;
    Effect? ultiCast, attackCast;
    IReadOnlyList<Archer2Tornado> ultiParticles = [];
    Vector3 ultiPos;

    /// <summary>The archer's own parts: the quiver's maker, the bow, its puff, and the tornadoes with their cast.</summary>
    public void WireArcher2(Func<Archer2, Projectile> archerBaseProjectile, SceneObject spawnPos, Effect attackCast, SceneObject ultiParticle,
        IReadOnlyList<Archer2Tornado> ultiParticles, Effect ultiCast)
    {
        FillQuiver(() => archerBaseProjectile(this));
        this.spawnPos = spawnPos;
        this.attackCast = attackCast;
        this.ultiParticle = ultiParticle;
        this.ultiParticles = ultiParticles;
        this.ultiCast = ultiCast;
        // Taken here, not on creation: an archer made in a live scene comes alive before it is wired.
        ultiPos = ultiParticle.LocalPosition;
    }

    public Projectile GetBaseProjectile() => Loose(spawnPos);

    public override void Movement()
    {
        if (animator.GetBool(AttackBool))
        {
            if (target is { IsAlive: true }) TurnToward(target.Position, 15);
            return;
        }
        if (animator.GetBool(Ulti)) return;
        Walk();
    }

    /// <summary>While the storm is drawn a dash press only takes back its aim.</summary>
    public override void DashInput()
    {
        if (dead) return;
        if (animator.GetBool(Ulti)) HideAim();
        else if (!dontMove && !dashing) DashOutOfShot();
    }

    public override void UltiInput()
    {
        if (dead || dontMove) return;
        StartUlti();
        PrepareUlti();
        if (ultiDirection != Vector3.Zero) Rotation = Rotations.Look(ultiDirection);
        ultiDirection = Vector3.Zero;
        HideAim();
    }

    /// <summary>Storm event: the tornadoes leave the bow and roll on from where the archer stands.</summary>
    public void PlayUlti()
    {
        if (ultiParticle is null) return;
        // A storm loosed before the last one came home starts afresh from the bow, not where the last one was left.
        if (ultiParticle.Parent != Object)
        {
            BringHome();
            ultiParticle.ActiveSelf = false;
        }
        ultiParticle.ActiveSelf = true;
        var at = ultiParticle.Position;
        var turn = ultiParticle.Rotation;
        ultiParticle.SetParent(Object.Parent);
        ultiParticle.Position = at;
        ultiParticle.Rotation = turn;
        foreach (var tornado in ultiParticles) tornado.damage = ultiDamage;
        if (ultiCast is not null)
        {
            ultiCast.Object.ActiveSelf = true;
            ultiCast.Play();
        }
        SoundDungeon.Instance?.Archer2Ulti();
        CameraShaker.Instance?.ShakeCam(1, 0.4f);
        HapticManager.Instance?.VibrateShort();
    }

    public override void FinishUlti()
    {
        StartRoutine(Recall());
        animator.SetBool(Ulti, false);
        attackSlow = 1;
    }

    /// <summary>Two seconds after the storm ends its tornadoes come home, hidden, to wait for the next.</summary>
    IEnumerator<Wait> Recall()
    {
        yield return Wait.Seconds(2);
        if (ultiParticle is null) yield break;
        BringHome();
        ultiParticle.ActiveSelf = false;
    }

    void BringHome()
    {
        ultiParticle!.SetParent(Object);
        ultiParticle.LocalRotation = Quaternion.Identity;
        ultiParticle.LocalPosition = ultiPos;
    }
}
