/*
 * Finds where one body's shape sinks into the colliders round it and the ground. Contacts filters
 * the gathered candidates into nearBody, then hands Probe the eight corners of a box, or the end
 * balls of a round shape. Probe tests each against nearBody and Ground and appends to contacts.
 */
using System.Numerics;

namespace Grimhollow.Engine;

// Where a body's shape sinks into solid colliders and the ground.
public sealed partial class PhysicsWorld
{
    readonly List<Contact> contacts = [];
    readonly List<Collider> nearBody = [];

    /// <summary>The points where the body's collider sinks into what holds it; false when it touches nothing.</summary>
    internal bool Contacts(Collider body, out List<Contact> list)
    {
        // The caller gets the shared list itself, so the next call overwrites what it holds.
        list = contacts;
        contacts.Clear();
        var shape = body.Shape;
        var bounds = shape.Bounds;
        Gather(new Bounds(bounds.Min - new Vector3(0.01f), bounds.Max + new Vector3(0.01f)), collides[body.Layer], candidates);
        nearBody.Clear();
        for (var i = 0; i < candidates.Count; i++)
        {
            var other = candidates[i];
            // Colliders with a Body are left out, so two loose bodies yield no contacts with each
            // other.
            if (other.IsTrigger || other.Body is not null || other.Object == body.Object || !LayersCollide(body.Layer, other.Layer)) continue;
            nearBody.Add(other);
        }
        if (shape.IsBox)
        {
            // A box touches by its corners.
            for (var i = 0; i < 8; i++)
            {
                // The bits of i pick the signs: 5 gives (1, -1, 1) times Half.
                var corner = new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1) * shape.Half;
                Probe(shape.A + shape.ToWorldDirection(corner), 0);
            }
        }
        else
        {
            Probe(shape.A, shape.Radius);
            if (shape.A != shape.B) Probe(shape.B, shape.Radius);
        }
        return contacts.Count > 0;
    }

    void Probe(Vector3 center, float radius)
    {
        for (var i = 0; i < nearBody.Count; i++)
        {
            if (!nearBody[i].Shape.SphereContact(center, radius, out var normal, out var depth) || depth <= 0) continue;
            contacts.Add(new Contact { Point = center - (normal * radius), Normal = normal, Depth = depth });
        }
        // With ground 0, radius 0.5 and center height 0.4, the depth is 0.1.
        if (Ground is float ground && center.Y - radius < ground)
            contacts.Add(new Contact { Point = new Vector3(center.X, center.Y - radius, center.Z), Normal = Vector3.UnitY, Depth = ground - (center.Y - radius) });
    }
}
