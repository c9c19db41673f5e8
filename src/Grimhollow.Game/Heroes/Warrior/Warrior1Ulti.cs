using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Dungeon.Props;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Services;

namespace Grimhollow.Heroes.Warrior;

/// <summary>
/// The slam: shown where the warrior strikes, it stays there in the world, lands 0.6 s later with
/// a shake and a shock that spreads over the ground, hurts what walks into it while the shock
/// still rolls, and goes back under the warrior when the shock has died away.
/// </summary>
public sealed class Warrior1Ulti : Component
{
    const float Spread = 0.15f;

    readonly Warrior warrior;
    readonly BoxCollider ultiCollider;
    readonly SceneObject parent;
    readonly Effect shock;
    readonly Vector3 size;
    Vector3 localPos;
    Quaternion localRot;
    float timer;
    bool count;

    public Warrior1Ulti(Warrior warrior, BoxCollider ultiCollider, SceneObject parent, Effect shock)
    {
        this.shock = shock;
        this.warrior = warrior;
        this.ultiCollider = ultiCollider;
        this.parent = parent;
        size = ultiCollider.Size;
    }

    public float delay { get; init; } = 0.6f;

    protected override void OnCreate() => shock.Stopped = Land;

    protected override void OnEnable()
    {
        timer = 0;
        count = true;
        ultiCollider.Enabled = false;
        localPos = Object.LocalPosition;
        localRot = Object.LocalRotation;
        var at = Object.Position;
        var turn = Object.Rotation;
        Object.SetParent(null);
        Object.Position = at;
        Object.Rotation = turn;
    }

    protected override void Step()
    {
        if (count)
        {
            timer += Game.Clock.Delta;
            if (timer < delay) return;
            CameraShaker.Instance?.ShakeCam(1, 0.3f);
            HapticManager.Instance?.VibrateShort();
            count = false;
            shock.Object.ActiveSelf = true;
            ultiCollider.Size = size * 0.2f;
            ultiCollider.Enabled = true;
            return;
        }
        // The shock spreads from the point of impact, so that what stands there already is met as it arrives.
        timer += Game.Clock.Delta;
        var grown = Math.Min(1, (timer - delay) / Spread);
        ultiCollider.Size = size * (0.2f + (0.8f * grown));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var obj = other.Object;
        if (obj.Get<Enemy>() is { } enemy)
        {
            enemy.GetDamage(warrior.ultiDamage);
            enemy.KnockBack(0.2f);
        }
        else if (obj.Get<TrainingDummy>() is { } dummy) dummy.GetDamage(warrior.ultiDamage, warrior.Object.Forward);
        else obj.Get<Interactives>()?.GetHit(warrior);
    }

    void Land()
    {
        shock.Object.ActiveSelf = false;
        Object.SetParent(parent);
        Object.LocalPosition = localPos;
        Object.LocalRotation = localRot;
        Object.ActiveSelf = false;
    }
}
