using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;

namespace Grimhollow.Enemies;

/// <summary>What the two bolt shooters share: the hand the bolts leave from, the aiming marker of the stun shot, and the shots.</summary>
public abstract class Shooter : Enemy
{
    readonly SceneObject projectileSpawnPos;
    readonly SceneObject targetVisualizer;

    protected Shooter(SceneObject projectileSpawnPos, SceneObject targetVisualizer)
    {
        this.projectileSpawnPos = projectileSpawnPos;
        this.targetVisualizer = targetVisualizer;
    }

    public float ultiCoolDown { get; init; } = 5;

    /// <summary>Whether the stun shot's aiming marker shows.</summary>
    public bool Aiming => targetVisualizer.ActiveSelf;

    protected void ShowAim(bool shown) => targetVisualizer.ActiveSelf = shown;

    public override void AttackPlayer() => Shoot(ProjectilePoolManager.Instance?.GetStrikerProjectile());

    public void AttackPlayerStun()
    {
        Shoot(ProjectilePoolManager.Instance?.GetStrikerUltiProjectile());
        ShowAim(false);
    }

    void Shoot(StraightProjectile? bolt)
    {
        if (bolt is null) return;
        bolt.Position = projectileSpawnPos.Position;
        bolt.Rotation = Rotation;
        bolt.SetProjectile(attack);
        bolt.Object.ActiveSelf = true;
    }

    public void UltiFinished()
    {
        animator?.SetBool(Ulti, false);
        lastUltiTime = lastAttackTime = Now;
    }

    public override void AttackFinished()
    {
        base.AttackFinished();
        lastAttackTime = Now;
    }

    /// <summary>A hit ends the aim: no marker stays behind.</summary>
    public override void GetDamage(float damage)
    {
        base.GetDamage(damage);
        ShowAim(false);
    }

    protected override void ClearMarks()
    {
        base.ClearMarks();
        ShowAim(false);
    }
}
