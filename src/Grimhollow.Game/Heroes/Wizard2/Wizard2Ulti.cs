using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Dungeon.Props;
using Grimhollow.Engine;
using Grimhollow.Enemies;

namespace Grimhollow.Heroes.Wizard2;

/// <summary>
/// The second wizard's beam, along its object's forward and turning with the wizard: it stops on the first
/// thing in its way, holds the enemy it touches still and burns it every half second of contact, and lets
/// it go when it touches nothing, another enemy, or the channel ends.
/// </summary>
public sealed class Wizard2Ulti : Component
{
    const float Radius = 3, Tick = 0.5f;

    // What stops the beam: the layout's stone, enemies, dummies and props.
    static readonly uint Blocking = Physics.Layer(CombatLayers.Stone) | CombatLayers.HeroTargets;

    readonly Collider[] found = new Collider[32];
    readonly SceneObject beamParticle;
    readonly Wizard2 wizard;

    public float damage;
    public Enemy? lastEnemy;
    public float timer;

    public Wizard2Ulti(SceneObject beamParticle, Wizard2 wizard)
    {
        this.beamParticle = beamParticle;
        this.wizard = wizard;
    }

    public float maxDistance { get; init; } = 15;

    public void SetUlti(float damage)
    {
        this.damage = damage;
        // So that the first tick falls on the first frame the beam touches an enemy or a dummy.
        timer = Tick;
    }

    protected override void Step()
    {
        if (FirstMet() is not { } hit)
        {
            Stretch(maxDistance);
            lastEnemy?.StopWaiting();
            return;
        }
        Stretch(hit.Distance + 1);
        var obj = hit.Collider!.Object;
        if (obj.Get<Enemy>() is { } enemy)
        {
            enemy.StopAction();
            if (lastEnemy is not null && lastEnemy != enemy) lastEnemy.StopWaiting();
            lastEnemy = enemy;
            if (Ticked()) enemy.GetDamage(damage);
        }
        else if (obj.Get<TrainingDummy>() is { } dummy)
        {
            if (Ticked()) dummy.GetDamage(damage, (obj.Position - Position).NormalizedOrZero());
        }
        else obj.Get<Interactives>()?.GetHit(wizard);
    }

    /// <summary>What the beam meets first: something it already covers in front, else the first thing along it.</summary>
    CastHit? FirstMet()
    {
        // A cast leaves out what it starts inside, and an enemy at arm's length stands inside the beam's breadth.
        var forward = Object.Forward;
        var count = Physics.FindInSphere(Position, Radius, found, CombatLayers.HeroTargets);
        CastHit? nearest = null;
        for (var i = 0; i < count; i++)
        {
            // In front of the wizard, which may be nearer than the beam's root.
            var at = found[i].Object.Position;
            if (Vector3.Dot(at - wizard.Position, forward) <= 0) continue;
            var ahead = Math.Max(0, Vector3.Dot(at - Position, forward));
            if (nearest is { } n && ahead >= n.Distance) continue;
            nearest = new CastHit(at, -forward, ahead, found[i]);
        }
        if (nearest is not null) return nearest;
        return Physics.CastSphere(new Ray(Position, forward), Radius, out var hit, maxDistance, Blocking) ? hit : null;
    }

    bool Ticked()
    {
        // A burn's time comes off and the rest is kept, so that burns come every half second however long the frames.
        var due = timer >= Tick;
        if (due) timer -= Tick;
        timer += Game.Clock.Delta;
        return due;
    }

    void Stretch(float length) => beamParticle.LocalScale = new Vector3(1, 1, length);

    /// <summary>The channel is over: whatever the beam holds goes free.</summary>
    public void StopFreeze() => lastEnemy?.StopWaiting();
}
