using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Enemies;

/// <summary>The Undead knight's sword: thrown, it spins out, hovers and flies back to the hand, hurting the hero once each way.</summary>
public sealed class UndeadWeapon(Effect wake) : Component
{
    const float OutTime = 0.8f, HoverTime = 0.2f, BackTime = 0.8f, OutSpeed = 30, BackSpeed = 20, Spin = 34;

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
        for (var t = 0f; t < BackTime; t += Game.Clock.Delta)
        {
            yield return Wait.FrameEnd;
            SpinOnce();
            Position = Position.MoveTowards(parentTransform.Position, BackSpeed * Game.Clock.Delta);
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
