using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Combat;

/// <summary>A gold coin that bursts out of a kill or a crate, lies where it falls and, once given a target, flies to it.</summary>
public sealed class Coin : Component
{
    const float FlySpeed = 30;

    RigidBody? rb;

    /// <summary>Strength of the burst.</summary>
    public float force { get; init; } = 6;

    public bool goToPlayer;

    public SceneObject? playerPos;

    protected override void OnCreate() => rb = Object.Get<RigidBody>();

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
        var aim = playerPos.Position + new Vector3(0, 2, 0);
        Position = Position.MoveTowards(aim, FlySpeed * Game.Clock.Delta);
        if (Vector3.Distance(Position, aim) >= 0.1f) return;
        goToPlayer = false;
        ProjectilePoolManager.Instance?.ReturnCoin(this);
    }
}
