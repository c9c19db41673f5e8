using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>A point where a body sinks into something solid, with the push the solver has given it so far.</summary>
internal struct Contact
{
    public Vector3 Point;
    public Vector3 Normal;
    public float Depth;

    // Solver state.
    public Vector3 Arm;
    public float NormalMass;
    public float TargetSpeed;
    public float Pushed;
}
