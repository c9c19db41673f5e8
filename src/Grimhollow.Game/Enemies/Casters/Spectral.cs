using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Enemies;

/// <summary>
/// A wraith that draws a bolt into its hand and throws it at the hero, and every few seconds raises a field of
/// cold under the hero that bites once a second while the hero stays in it. A throw cut short gives its bolt back.
/// </summary>
public sealed class Spectral : Caster
{
    readonly SceneObject projectileSpawnPos;
    readonly SpectralUlti spectralUlti;
    SpectralProjectile? projectile;

    public Spectral(SceneObject projectileSpawnPos, SpectralUlti spectralUlti)
    {
        this.projectileSpawnPos = projectileSpawnPos;
        this.spectralUlti = spectralUlti;
        spectralUlti.spectral = this;
    }

    /// <summary>The bolt in its hand, not yet thrown.</summary>
    public SpectralProjectile? Held => projectile;

    // Throwing, it follows the hero; raising the field, it keeps the facing it had.
    protected override bool Casting()
    {
        if (animator!.GetBool(AttackBool))
        {
            TurnTowardHero();
            return true;
        }
        return animator.GetBool(Ulti);
    }

    /// <summary>Early in the throw: a bolt forms in its hand and rides there, not yet flying.</summary>
    public void SetProjectile()
    {
        if (InAttackPause) return;
        DropBolt();
        if (ProjectilePoolManager.Instance?.GetSpectralProjectile() is not { } bolt) return;
        bolt.Object.SetParent(projectileSpawnPos.Parent);
        bolt.Object.LocalPosition = projectileSpawnPos.LocalPosition;
        bolt.Object.LocalRotation = System.Numerics.Quaternion.Identity;
        bolt.Object.ActiveSelf = true;
        projectile = bolt;
    }

    /// <summary>The throw: the bolt in hand leaves along its facing; with none in hand, nothing happens.</summary>
    public override void AttackPlayer()
    {
        if (projectile is not { } bolt) return;
        projectile = null;
        var at = bolt.Position;
        bolt.Object.SetParent(Object.Parent);
        bolt.Position = at;
        bolt.Rotation = Rotation;
        bolt.SetProjectile(attack);
        SoundDungeon.Instance?.SpectralAttack();
    }

    /// <summary>The field rises where the hero stands now.</summary>
    public void PlayUlti()
    {
        spectralUlti.Cast(HeroPosition);
        SoundDungeon.Instance?.SpectralUlti();
    }

    // The throw's end, reached or cut short by a stagger: a bolt still in hand is not kept.
    public override void AttackFinished()
    {
        base.AttackFinished();
        DropBolt();
    }

    // Killed or stopped where it stands, it lets go of the bolt it was about to throw.
    protected override void ClearMarks()
    {
        base.ClearMarks();
        DropBolt();
    }

    void DropBolt()
    {
        if (projectile is not { } bolt) return;
        projectile = null;
        bolt.Drop();
    }
}
