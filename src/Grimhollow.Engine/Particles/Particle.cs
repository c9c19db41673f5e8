using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>One live particle; kept by value in its system's fixed array.</summary>
struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Axis;
    public Vector4 Color;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
}
