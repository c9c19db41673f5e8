using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// What particles ask of the physics world: whether a ball of <paramref name="radius"/> moving from
/// <paramref name="from"/> to <paramref name="to"/> strikes something solid on <paramref name="mask"/>, and the
/// object struck; none when it is the ground.
/// </summary>
public delegate bool ParticleHitTest(Vector3 from, Vector3 to, float radius, uint mask, out SceneObject? struck);
