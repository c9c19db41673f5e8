using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>The physics of the game running on this thread, for the many places that query it.</summary>
public static class Physics
{
    static PhysicsWorld World => Game.Instance.Physics;

    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, uint mask = PhysicsWorld.AllLayers) =>
        World.Raycast(ray, out hit, maxDistance, mask);

    public static bool SphereCast(Ray ray, float radius, out RayHit hit, float maxDistance = float.PositiveInfinity, uint mask = PhysicsWorld.AllLayers) =>
        World.SphereCast(ray, radius, out hit, maxDistance, mask);

    public static bool ParticleCast(Vector3 from, Vector3 to, float radius, out RayHit hit, uint mask = PhysicsWorld.AllLayers) =>
        World.ParticleCast(from, to, radius, out hit, mask);

    public static int OverlapSphere(Vector3 center, float radius, Collider[] results, uint mask = PhysicsWorld.AllLayers) =>
        World.OverlapSphere(center, radius, results, mask);

    public static int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Collider[] results, uint mask = PhysicsWorld.AllLayers) =>
        World.OverlapBox(center, halfExtents, rotation, results, mask);

    public static Collider? Nearest(Vector3 point, float radius, uint mask, SceneObject? except = null) =>
        World.Nearest(point, radius, mask, except);

    /// <summary>The mask of one layer.</summary>
    public static uint Layer(int layer) => 1u << layer;
}
