using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Dungeon.Props;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Services;

namespace Grimhollow.Heroes.Wizard;

/// <summary>
/// One meteor of the wizard's ultimate: it rests hidden high over the ground ahead of the wizard, falls
/// straight down when called, strikes all round where it lands, and comes back to rest once its blast is over.
/// </summary>
public sealed class WizardUlti : Component
{
    /// <summary>How far a meteor falls from where it rests to the ground.</summary>
    public const float Drop = 15.5f;

    readonly Collider[] found = new Collider[32];
    readonly Wizard wizard;
    readonly SceneObject parent;
    readonly SceneObject mainParticle;
    readonly Effect hitParticle;
    readonly Vector3 localPos;

    public float damage;
    public bool move;
    public float startY;

    public WizardUlti(Wizard wizard, SceneObject parent, Vector3 localPos, MeteorLook look)
    {
        this.wizard = wizard;
        this.parent = parent;
        this.localPos = localPos;
        mainParticle = look.Rock;
        hitParticle = look.Landing;
    }

    public float speed { get; init; } = 20;

    public float radius { get; init; } = 5;

    public uint enemyMask { get; init; } = CombatLayers.HeroTargets;

    protected override void OnCreate() => hitParticle.Stopped = Rest;

    public void SetUlti(float damage)
    {
        this.damage = damage;
        move = true;
        var at = Object.Position;
        Object.SetParent(null);
        Object.Position = at;
        startY = at.Y;
        mainParticle.ActiveSelf = true;
        hitParticle.Object.ActiveSelf = false;
    }

    protected override void Step()
    {
        if (!move) return;
        var ground = Position with { Y = startY - Drop };
        // Landed exactly on the ground, however long the frame.
        Position = Position.MoveTowards(ground, speed * Game.Clock.Delta);
        if (Position.Y > ground.Y) return;
        move = false;
        CheckDamageNClose();
    }

    void CheckDamageNClose()
    {
        var count = Physics.FindInSphere(Position, radius, found, enemyMask);
        for (var i = 0; i < count; i++)
        {
            var obj = found[i].Object;
            if (obj.Get<Enemy>() is { } enemy) enemy.GetDamage(damage);
            else if (obj.Get<TrainingDummy>() is { } dummy) dummy.GetDamage(damage, Object.Forward);
            else obj.Get<Interactives>()?.GetHit(wizard);
        }
        mainParticle.ActiveSelf = false;
        hitParticle.Object.ActiveSelf = true;
        CameraShaker.Instance?.ShakeCam(0.5f, 0.2f);
        SoundDungeon.Instance?.MeteorImpact();
    }

    void Rest()
    {
        hitParticle.Object.ActiveSelf = false;
        Object.SetParent(parent);
        Object.LocalPosition = localPos;
        Object.LocalRotation = Quaternion.Identity;
        Object.ActiveSelf = false;
    }
}
