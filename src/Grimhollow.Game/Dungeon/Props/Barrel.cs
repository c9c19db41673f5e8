using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Heroes;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Props;

/// <summary>
/// A powder barrel: the first blow lights it and it smokes, the second sets off its fuse with the blast's reach
/// marked on the ground, and at the fuse's end (an event of its clip) it blows up, hurting enemies and hero alike.
/// </summary>
public sealed class Barrel(SceneObject damageCircle, SceneObject smoke, uint mask = PhysicsWorld.AllLayers) : Interactives
{
    public const float BlastRadius = 9.5f;

    public int hitCount = 2;
    public int damage;
    // Room for the walls, floor boxes and triggers that a blast's reach takes in besides its victims.
    readonly Collider[] struck = new Collider[64];

    protected override void OnStart()
    {
        base.OnStart();
        damage = 15 * level + 5;
    }

    public override void GetHit(Player player)
    {
        if (finished) return;
        hitCount--;
        if (!smoke.ActiveSelf) smoke.ActiveSelf = true;
        if (hitCount > 0) return;
        finished = true;
        PlayAction();
        Break(Object.Get<CapsuleCollider>());
    }

    public override void PlayAction()
    {
        damageCircle.ActiveSelf = true;
        animator?.SetBool("Play", true);
        SoundDungeon.Instance?.BarrelExplosionStart();
    }

    /// <summary>The end of the fuse clip.</summary>
    public void AnimFinished()
    {
        var count = Physics.FindInSphere(Position + new Vector3(0, 0.5f, 0), BlastRadius, struck, mask);
        for (var i = 0; i < count; i++) HitWith(struck[i], damage);
        SoundDungeon.Instance?.BarrelExplosion();
        if (ProjectilePoolManager.Instance?.GetBarrelExplosion() is { } blast)
        {
            blast.Position = Position + new Vector3(0, 0.45f, 0);
            blast.Object.ActiveSelf = true;
        }
        Object.Destroy();
    }
}
