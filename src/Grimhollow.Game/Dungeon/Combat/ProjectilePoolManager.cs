using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Heroes.Wizard;
using Grimhollow.Heroes.Wizard2;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Combat;

/// <summary>
/// The run's shared pools of short-lived objects: damage numbers, coins, hero and enemy bolts and strikes,
/// puddles and effects. Each kind is made from its template under the scene holder the first time
/// none waits, and reused, oldest returned first, for the rest of the run.
/// </summary>
public sealed class ProjectilePoolManager : Component
{
    readonly Pool<DamageText> damageTextPool;
    readonly Pool<DamageText> heroDamageTextPool;
    readonly Pool<ProjectileWizard> wizardPool;
    readonly Pool<ProjectileWizard2> wizard2Pool;
    readonly Pool<StraightProjectile> strikerPool;
    readonly Pool<StraightProjectile> strikerUltiPool;
    readonly Pool<ProjectileVertical> fireMagePool;
    readonly Pool<CountessProjectile> countessPool;
    readonly Pool<CountessUlti> countessUltiPool;
    readonly Pool<SpectralProjectile> spectralPool;
    readonly Pool<LichProjectile> lichPool;
    readonly Pool<PoisonPool> mundokPoisonPool;
    readonly Pool<SpawnEffect> spawnEffectPool;
    readonly Pool<Coin> coinPool;
    readonly Pool<ReturnToProjectilePool> barrelExplosionPool;
    readonly Pool<DeadFX> deadFXPool;

    public ProjectilePoolManager(SceneObject sceneHolder, PoolTemplates templates)
    {
        damageTextPool = new(() => templates.DamageText(sceneHolder));
        heroDamageTextPool = new(() => templates.HeroDamageText(sceneHolder));
        wizardPool = new(() => templates.WizardProjectile(sceneHolder));
        wizard2Pool = new(() => templates.Wizard2Projectile(sceneHolder));
        strikerPool = new(() => templates.StrikerProjectile(sceneHolder));
        strikerUltiPool = new(() => templates.StrikerUltiProjectile(sceneHolder));
        fireMagePool = new(() => templates.FireMageProjectile(sceneHolder));
        countessPool = new(() => templates.CountessProjectile(sceneHolder));
        countessUltiPool = new(() => templates.CountessUlti(sceneHolder));
        spectralPool = new(() => templates.SpectralProjectile(sceneHolder));
        lichPool = new(() => templates.LichProjectile(sceneHolder));
        mundokPoisonPool = new(() => templates.MundokPoisonArea(sceneHolder));
        spawnEffectPool = new(() => templates.EnemySpawnEffect(sceneHolder));
        coinPool = new(() => templates.Coin(sceneHolder));
        barrelExplosionPool = new(() => templates.BarrelExplosion(sceneHolder));
        deadFXPool = new(() => templates.DeadFX(sceneHolder));
    }

    public static ProjectilePoolManager? Instance => SingleInstance<ProjectilePoolManager>.Current;

    protected override void OnCreate() => SingleInstance<ProjectilePoolManager>.Claim(this);

    protected override void OnDestroy() => SingleInstance<ProjectilePoolManager>.Release(this);

    // Numbers taken one after another stand in three columns in turn, so that the hits of one instant never print over each other.
    int numbersTaken;

    /// <summary>The sideways column, -1, 0 or 1, of the next number to rise.</summary>
    public int NextNumberColumn() => (numbersTaken++ % 3) - 1;

    public DamageText GetDamageText() => damageTextPool.Get();

    public void ReturnDamageText(DamageText text) => damageTextPool.Release(text);

    public DamageText GetHeroDamageText() => heroDamageTextPool.Get();

    public void ReturnHeroDamageText(DamageText text) => heroDamageTextPool.Release(text);

    public ProjectileWizard GetWizardProjectile() => wizardPool.Get();

    public void ReturnWizardProjectile(ProjectileWizard bolt) => wizardPool.Release(bolt);

    public ProjectileWizard2 GetWizard2Projectile() => wizard2Pool.Get();

    public void ReturnWizard2Projectile(ProjectileWizard2 bolt) => wizard2Pool.Release(bolt);

    public StraightProjectile GetStrikerProjectile() => strikerPool.Get();

    public StraightProjectile GetStrikerUltiProjectile() => strikerUltiPool.Get();

    /// <summary>A bolt goes back to the queue of the template it came from, told apart by its stun flag.</summary>
    public void ReturnStrikerProjectile(StraightProjectile bolt) => (bolt.GetStun() ? strikerUltiPool : strikerPool).Release(bolt);

    public ProjectileVertical GetFireMageProjectile() => fireMagePool.Get();

    public void ReturnFireMageProjectile(ProjectileVertical strike) => fireMagePool.Release(strike);

    public CountessProjectile GetCountessProjectile() => countessPool.Get();

    public void ReturnCountessProjectile(CountessProjectile bolt) => countessPool.Release(bolt);

    public CountessUlti GetCountessUlti() => countessUltiPool.Get();

    public void ReturnCountessUlti(CountessUlti burst) => countessUltiPool.Release(burst);

    public SpectralProjectile GetSpectralProjectile() => spectralPool.Get();

    public void ReturnSpectralProjectile(SpectralProjectile bolt) => spectralPool.Release(bolt);

    public LichProjectile GetLichProjectile() => lichPool.Get();

    public void ReturnLichProjectile(LichProjectile bolt) => lichPool.Release(bolt);

    /// <summary>A poison puddle; the Mundok's last blow and the Giant zombie's spit leave the same one, so one pool serves both.</summary>
    public PoisonPool GetMundokPoisonArea() => mundokPoisonPool.Get();

    public void ReturnPoisonarea(PoisonPool puddle) => mundokPoisonPool.Release(puddle);

    public SpawnEffect GetSpawnEffect() => spawnEffectPool.Get();

    public void ReturnSpawnEffect(SpawnEffect effect) => spawnEffectPool.Release(effect);

    public Coin GetCoin() => coinPool.Get();

    public void ReturnCoin(Coin coin) => coinPool.Release(coin);

    public ReturnToProjectilePool GetBarrelExplosion() => barrelExplosionPool.Get();

    public void ReturnBarrelExplosion(ReturnToProjectilePool effect) => barrelExplosionPool.Release(effect);

    public DeadFX GetDeadFx() => deadFXPool.Get();

    public void ReturnDeadFx(DeadFX effect) => deadFXPool.Release(effect);
}
