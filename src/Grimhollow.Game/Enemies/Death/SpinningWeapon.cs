/*
 * Carries one blade through a flight that SetWeapon starts and Back ends. While parent is set the
 * blade is out; when it is null, Step and the trigger do nothing.
 */
using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Enemies;

/// <summary>One of Death's blades: sent out, it slides away across the floor, spinning, until its time is up or it cuts the hero once.</summary>
public sealed class SpinningWeapon(SceneObject spinner) : Component
{
    const float Speed = 5, Spin = 720;

    float damage;
    float leftTime;
    SceneObject? parent;
    Vector3 movementVector;

    public void SetWeapon(SceneObject parent, float damage, float activeTime)
    {
        this.parent = parent;
        this.damage = damage;
        var away = Position - parent.Position;
        // Height is dropped after normalizing, so an offset of (0, 1.6, 2.5) leaves about 0.84
        // ahead, or 4.2 units a second.
        movementVector = away.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(away) with { Y = 0 };
        leftTime = activeTime;
        var at = Position;
        // Beside its owner instead of under it, the blade is not carried along when the owner
        // moves or turns.
        Object.SetParent(parent.Parent);
        Position = at;
    }

    protected override void Step()
    {
        if (parent is null) return;
        var dt = Game.Clock.Delta;
        Position += movementVector * Speed * dt;
        spinner.LocalRotation = Quaternion.Normalize(Rotations.Yaw(Spin * dt) * spinner.LocalRotation);
        leftTime -= dt;
        if (leftTime < 0) Back();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (parent is null || other.Object.Get<Player>() is not { } player) return;
        player.GetDamage((int)damage, false);
        Back();
    }

    /// <summary>
    /// Clears parent first, ending the flight; with its owner gone, nobody could reuse the blade,
    /// so it is destroyed.
    /// </summary>
    void Back()
    {
        var home = parent;
        parent = null;
        if (home is not { IsAlive: true })
        {
            Object.Destroy();
            return;
        }
        Object.SetParent(home);
        Object.ActiveSelf = false;
    }
}
