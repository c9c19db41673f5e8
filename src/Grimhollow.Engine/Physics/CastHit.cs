using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>What a cast struck: where, the surface's outward normal there, how far along, and which collider (none for the ground).</summary>
public readonly record struct CastHit(Vector3 Point, Vector3 Normal, float Distance, Collider? Collider);
