/*
 * Resolves one body's contacts in two parts: Solve changes velocity and spin, while PushOut
 * returns a shift of position and leaves the speeds alone. Solve first prepares each contact, then
 * passes over them repeatedly, because a push at one alters the speed at the others. RigidBody
 * calls Solve, then adds PushOut's result to its object's position.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Grimhollow.Engine;

/// <summary>Pushes that stop a body sinking into what it touches, bounce it a little and hold it by friction.</summary>
internal static class ContactSolver
{
    const int Iterations = 6;

    /// <summary>Impacts slower than this do not bounce, so that resting bodies settle.</summary>
    const float BounceSpeed = 1;

    /// <summary>Sinking this deep is allowed, so that a resting body keeps touching.</summary>
    const float Slop = 0.005f;

    public static void Solve(List<Contact> list, Vector3 center, ref Vector3 velocity, ref Vector3 spin, float mass,
        in BodyInertia inertia, float bounce, float friction)
    {
        // The span refers to the list's own storage, so results are written in place; the list
        // must not change size meanwhile.
        var contacts = CollectionsMarshal.AsSpan(list);
        var inverseMass = 1 / mass;
        for (var i = 0; i < contacts.Length; i++)
        {
            ref var c = ref contacts[i];
            c.Arm = c.Point - center;
            c.NormalMass = 1 / EffectiveInverseMass(c.Arm, c.Normal, inverseMass, inertia);
            var approach = Vector3.Dot(velocity + Vector3.Cross(spin, c.Arm), c.Normal);
            // Fixed before any push, from the impact speed: at bounce 0.25 an approach of -4 aims
            // for 1 outward, while -0.5 aims for 0.
            c.TargetSpeed = approach < -BounceSpeed ? -bounce * approach : 0;
            c.Pushed = 0;
        }
        for (var iteration = 0; iteration < Iterations; iteration++)
        {
            for (var i = 0; i < contacts.Length; i++)
            {
                ref var c = ref contacts[i];
                var relative = velocity + Vector3.Cross(spin, c.Arm);
                var along = Vector3.Dot(relative, c.Normal);
                // Clamps the running total, not the single push, so a later pass can take back an
                // earlier push but the contact never pulls: with 3 pushed and a correction of -5,
                // push is -3.
                var total = MathF.Max(c.Pushed + ((c.TargetSpeed - along) * c.NormalMass), 0);
                var push = total - c.Pushed;
                c.Pushed = total;
                Apply(c.Normal * push, c.Arm, inverseMass, inertia, ref velocity, ref spin);

                relative = velocity + Vector3.Cross(spin, c.Arm);
                var sliding = relative - (c.Normal * Vector3.Dot(relative, c.Normal));
                var speed = sliding.Length();
                if (speed < 1e-6f) continue;
                var tangent = sliding / speed;
                // Enough to stop the sliding, but at most friction times the push so far.
                var grip = MathF.Min(speed / EffectiveInverseMass(c.Arm, tangent, inverseMass, inertia), friction * c.Pushed);
                Apply(tangent * -grip, c.Arm, inverseMass, inertia, ref velocity, ref spin);
            }
        }
    }

    /// <summary>The move that lifts the body out of its contacts, less the allowed sinking.</summary>
    public static Vector3 PushOut(List<Contact> list)
    {
        var contacts = CollectionsMarshal.AsSpan(list);
        var offset = Vector3.Zero;
        for (var i = 0; i < contacts.Length; i++)
        {
            // Subtracts what earlier contacts already moved: two of depth 0.025 sharing a normal
            // add 0.016, then 0.0032.
            var left = contacts[i].Depth - Vector3.Dot(offset, contacts[i].Normal) - Slop;
            if (left > 0) offset += contacts[i].Normal * (left * 0.8f);
        }
        return offset;
    }

    /// <summary>
    /// Speed gained along direction at the contact per unit of impulse, from moving and turning
    /// together.
    /// </summary>
    static float EffectiveInverseMass(Vector3 arm, Vector3 direction, float inverseMass, in BodyInertia inertia) =>
        inverseMass + Vector3.Dot(Vector3.Cross(inertia.Apply(Vector3.Cross(arm, direction)), arm), direction);

    static void Apply(Vector3 impulse, Vector3 arm, float inverseMass, in BodyInertia inertia, ref Vector3 velocity, ref Vector3 spin)
    {
        velocity += impulse * inverseMass;
        spin += inertia.Apply(Vector3.Cross(arm, impulse));
    }
}
