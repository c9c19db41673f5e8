using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Enemies;

/// <summary>
/// A spinning spirit that lives four seconds and can hurt a hero once in its life, when told the hero has met it.
/// Nothing in the dungeon raises one yet.
/// </summary>
public sealed class SpectralEffect : Component
{
    static readonly Quaternion Spin = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 7 * MathF.PI / 180);

    bool collisionDetected;
    float timer = 4;

    public int damage { get; init; }

    protected override void OnEnable() => timer = 4;

    // The turn is by the frame, not by the second.
    protected override void Step()
    {
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Spin);
        timer -= Game.Clock.Delta;
        if (timer < 0) Object.ActiveSelf = false;
    }

    public void CollisionAlert(Player player)
    {
        if (collisionDetected) return;
        player.GetDamage(damage, false);
        collisionDetected = true;
    }
}
