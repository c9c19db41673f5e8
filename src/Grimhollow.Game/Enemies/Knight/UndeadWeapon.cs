using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Enemies;

/// <summary>The Undead knight's sword: thrown, it spins out, hovers and flies back to the hand, hurting the hero once each way.</summary>
public sealed class UndeadWeapon(Effect wake) : Component
{
    const float OutTime = 0.8f, HoverTime = 0.2f, BackTime = 0.8f, CatchTime = 0.25f, OutSpeed = 30, BackSpeed = 20, Spin = 34;

    /// <summary>How far out the sword flies.</summary>
    public const float Reach = OutTime * OutSpeed;

    Vector3 swordLocalPos;
    Quaternion swordLocalRot;
    SceneObject parentTransform = null!;
    Vector3 spinCenter;
    UndeadKnight? undead;
    bool giveDamage;
    float damage;
    Vector3 movementVector;
    Routine? movementCoroutine;

    /// <summary>The sword is in the air.</summary>
    public bool Flying => movementCoroutine is { Running: true };

    protected override void OnStart()
    {
        parentTransform = Object.Parent!;
        swordLocalPos = Object.LocalPosition;
        swordLocalRot = Object.LocalRotation;
        spinCenter = Object.Get<MeshRenderer>()?.Mesh.Bounds.Center ?? Vector3.Zero;
    }

    public void SetWeapon(UndeadKnight undead, float damage)
    {
        this.undead = undead;
        this.damage = damage;
        var at = Object.Position;
        Object.SetParent(undead.Object.Parent);
        Object.Position = at;
        Object.Rotation = Rotations.Euler(0, 30, 90);
        movementVector = undead.Object.Forward;
        giveDamage = true;
        wake.Object.ActiveSelf = true;
        wake.Play();
        StopRoutine(movementCoroutine);
        movementCoroutine = StartRoutine(Flight());
    }

    /// <summary>Back in the hand at once, the flight cut off: the knight has fallen.</summary>
    public void Recall()
    {
        StopRoutine(movementCoroutine);
        movementCoroutine = null;
        if (parentTransform is { IsAlive: true }) ToHand();
    }

    IEnumerator<Wait> Flight()
    {
        undead!.ulti2 = true;
        for (var t = 0f; t < OutTime + HoverTime; t += Game.Clock.Delta)
        {
            yield return Wait.FrameEnd;
            SpinOnce();
            if (t < OutTime) Position += movementVector * OutSpeed * Game.Clock.Delta;
        }
        giveDamage = true;
        // Back, the blade's middle is steered to where it rests in the hand, fast enough to be there when the time
        // runs out however far the knight has walked, and over the last stretch the spin settles into the grip:
        // the hand catches the sword where it arrives, rather than the sword leaping into the hand.
        var spin = Rotation;
        var middle = Object.TransformPoint(spinCenter);
        for (var left = BackTime; left > 0;)
        {
            yield return Wait.FrameEnd;
            var dt = Game.Clock.Delta;
            var (rest, grip) = InHand();
            middle = middle.MoveTowards(rest, MathF.Max(BackSpeed * dt, Vector3.Distance(middle, rest) * MathF.Min(1, dt / left)));
            spin = Quaternion.Normalize(Rotations.Yaw(Spin) * spin);
            left -= dt;
            Rotation = Quaternion.Slerp(spin, grip, Math.Clamp(1 - (left / CatchTime), 0, 1));
            Position = middle - Vector3.Transform(spinCenter * Object.LossyScale, Rotation);
        }
        ToHand();
        undead.ulti2 = false;
        undead.lastUlti2 = Game.Clock.Now;
    }

    // About the vertical through the middle of the blade, not the grip, so that it wheels like a thrown blade.
    void SpinOnce()
    {
        var pivot = Object.TransformPoint(spinCenter);
        var turn = Rotations.Yaw(Spin);
        Position = pivot + Vector3.Transform(Position - pivot, turn);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    /// <summary>Where the blade's middle rests in the hand, and how the hand holds it, wherever the hand is now.</summary>
    (Vector3 Middle, Quaternion Grip) InHand()
    {
        var grip = Quaternion.Normalize(parentTransform.Rotation * swordLocalRot);
        return (parentTransform.TransformPoint(swordLocalPos) + Vector3.Transform(spinCenter * Object.LossyScale, grip), grip);
    }

    void ToHand()
    {
        Object.SetParent(parentTransform);
        Object.LocalPosition = swordLocalPos;
        Object.LocalRotation = swordLocalRot;
        giveDamage = false;
        wake.Stop();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!giveDamage || other.Object.Get<Player>() is not { } player) return;
        giveDamage = false;
        player.GetDamage((int)damage, false);
    }
}
