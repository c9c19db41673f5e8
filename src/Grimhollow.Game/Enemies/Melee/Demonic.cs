using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Enemies;

/// <summary>A melee enemy whose timed ground slam, at any distance, throws out a ring of shards that knocks the hero down once.</summary>
public sealed class Demonic : MeleeEnemy
{
    readonly ParticleSystem demonicUlti;
    readonly List<DemonicUltiCollision> ultiCollisions;
    readonly ParticleSystem? attackParticle;
    readonly SceneObject slamMarker;
    Vector3 ultiPos;
    bool canCollide;

    public Demonic(uint enemyMask, ParticleSystem demonicUlti, List<DemonicUltiCollision> ultiCollisions, ParticleSystem? attackParticle, SceneObject slamMarker)
        : base(enemyMask)
    {
        this.slamMarker = slamMarker;
        this.demonicUlti = demonicUlti;
        this.ultiCollisions = ultiCollisions;
        this.attackParticle = attackParticle;
    }

    public float ultiCoolDown { get; init; } = 6;

    protected override void OnStart()
    {
        base.OnStart();
        ultiPos = demonicUlti.Object.LocalPosition;
        foreach (var relay in ultiCollisions) relay.playerCollided += UltiCollision;
    }

    public override void CheckAttack()
    {
        if (SideStepping() || InAttackPause) return;
        if (Now > lastUltiTime + ultiCoolDown)
        {
            StopMoving();
            // The decision comes again each frame of the slam: the mark shows only as the slam begins.
            if (animator?.GetBool(Ulti) == false) slamMarker.ActiveSelf = true;
            animator?.SetBool(Ulti, true);
            FaceHero();
        }
        else ApproachOrStrike();
    }

    /// <summary>Slam event: the shards start from under the fists and stay where they began as the body moves on.</summary>
    public void PlayUlti()
    {
        slamMarker.ActiveSelf = false;
        var shards = demonicUlti.Object;
        shards.SetParent(Object);
        shards.LocalPosition = ultiPos;
        shards.LocalRotation = Quaternion.Identity;
        shards.ActiveSelf = true;
        demonicUlti.Play();
        var at = shards.Position;
        shards.SetParent(Object.Parent);
        shards.Position = at;
        canCollide = true;
        CameraShaker.Instance?.ShakeCam(1, 0.4f);
    }

    public void UltiCollision(SceneObject struck)
    {
        if (!canCollide || struck.Get<Player>() is not { } hero) return;
        canCollide = false;
        hero.GetDamage((int)ultiAttack, false);
        hero.FallDown();
    }

    public void UltiFinished()
    {
        animator?.SetBool(Ulti, false);
        lastUltiTime = Now;
    }

    public override void AttackPlayer()
    {
        MarkBlow(false);
        attackParticle?.Play();
        MeleeHit();
    }

    public override void StopWaiting()
    {
        base.StopWaiting();
        lastUltiTime = Now;
    }

    protected override void ClearMarks()
    {
        base.ClearMarks();
        slamMarker.ActiveSelf = false;
    }

    protected override void OnDestroy()
    {
        // The shards left in the room go with their Demonic.
        if (demonicUlti.Object.IsAlive && demonicUlti.Object.Parent != Object) demonicUlti.Object.Destroy();
    }
}
