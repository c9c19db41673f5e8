namespace Grimhollow.Engine;

/// <summary>Colliders, casts, overlaps, triggers and simple rigid bodies.</summary>
public sealed class PhysicsWorld
{
    readonly Game game;

    internal PhysicsWorld(Game game) => this.game = game;

    internal void Simulate(float step)
    {
        _ = game;
        _ = step;
    }
}
