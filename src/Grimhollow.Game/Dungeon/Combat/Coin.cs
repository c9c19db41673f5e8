using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Combat;

/// <summary>A gold coin that bursts out of a kill or a crate, lies where it falls and, once given a target, flies to it.</summary>
public sealed class Coin : Component
{
    const float FlySpeed = 30;

    RigidBody? rb;
    Collider? body;

    /// <summary>Strength of the burst.</summary>
    public float force { get; init; } = 6;

    public bool goToPlayer;

    public SceneObject? playerPos;

    protected override void OnCreate()
    {
        rb = Object.Get<RigidBody>();
        body = Object.Get<Collider>();
    }

    // Taken again from the pool, it falls and bounces once more.
    protected override void OnEnable()
    {
        if (rb is not null) rb.Enabled = true;
        if (body is not null) body.Enabled = true;
    }

    public void Explode()
    {
        var random = Game.Random;
        var x = random.Range(-1f, 1f);
        var y = random.Range(1f, 1.5f);
        var z = random.Range(-1f, 1f);
        rb?.AddImpulse(new Vector3(x, y, z) * force);
        rb?.AddTorqueImpulse(random.InsideUnitSphere * 0.5f);
    }

    public void StartMove(SceneObject target)
    {
        playerPos = target;
        goToPlayer = true;
    }

    protected override void Step()
    {
        if (!goToPlayer || playerPos is null) return;
        // In flight it is no longer the floor's: gravity would pull it off its way, and it would shove the hero it flies to.
        if (rb is { Enabled: true }) rb.Enabled = false;
        if (body is { Enabled: true }) body.Enabled = false;
        var aim = playerPos.Position + new Vector3(0, 2, 0);
        Position = Position.MoveTowards(aim, FlySpeed * Game.Clock.Delta);
        if (Vector3.Distance(Position, aim) >= 0.1f) return;
        goToPlayer = false;
        // Coins of one burst land a frame or two apart; the takes and pitches of the pickup make that a jingle.
        SoundDungeon.Instance?.CollectCoin();
        ProjectilePoolManager.Instance?.ReturnCoin(this);
    }
}
