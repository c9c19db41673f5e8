using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// What particles ask of the physics world: the first collider on <paramref name="mask"/> that a ball of
/// <paramref name="radius"/> meets moving from <paramref name="from"/> to <paramref name="to"/>, and the object it sits on.
/// </summary>
public delegate bool ParticleHitTest(Vector3 from, Vector3 to, float radius, uint mask, out SceneObject struck);
