/*
 * Forwards each query unchanged to the physics world of the current game instance and holds no
 * state of its own. Masks carry one bit per layer, so Layer(3) gives 8 and several layers combine
 * with a bitwise or. C# takes the shift count modulo 32, so Layer(32) equals Layer(0).
 */
using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>The physics of the game running on this thread, for the many places that query it.</summary>
public static class Physics
{
    /// <summary>
    /// Read anew on each query, so a replaced game instance is picked up without any reset here.
    /// </summary>
    static PhysicsWorld World => Game.Instance.Physics;

    public static bool CastRay(Ray ray, out CastHit hit, float maxDistance = float.PositiveInfinity, uint mask = PhysicsWorld.AllLayers) =>
        World.CastRay(ray, out hit, maxDistance, mask);

    public static bool CastSphere(Ray ray, float radius, out CastHit hit, float maxDistance = float.PositiveInfinity, uint mask = PhysicsWorld.AllLayers) =>
        World.CastSphere(ray, radius, out hit, maxDistance, mask);

    public static bool CastParticle(Vector3 from, Vector3 to, float radius, out CastHit hit, uint mask = PhysicsWorld.AllLayers) =>
        World.CastParticle(from, to, radius, out hit, mask);

    public static int FindInSphere(Vector3 center, float radius, Collider[] results, uint mask = PhysicsWorld.AllLayers) =>
        World.FindInSphere(center, radius, results, mask);

    public static int FindInBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Collider[] results, uint mask = PhysicsWorld.AllLayers) =>
        World.FindInBox(center, halfExtents, rotation, results, mask);

    /// <summary>
    /// Unlike the other queries, this one has no default mask, so callers must choose the layers.
    /// </summary>
    public static Collider? Nearest(Vector3 point, float radius, uint mask, SceneObject? except = null) =>
        World.Nearest(point, radius, mask, except);

    /// <summary>The mask of one layer.</summary>
    public static uint Layer(int layer) => 1u << layer;
}
