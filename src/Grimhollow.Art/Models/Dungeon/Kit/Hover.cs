using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>Keeps a floating thing turning slowly and bobbing about where it was placed.</summary>
public sealed class Hover : Component
{
    Vector3 rest;

    public float Height { get; init; } = 0.3f;

    protected override void OnStart() => rest = Object.LocalPosition;

    protected override void Step()
    {
        var t = Time.Now;
        Object.LocalPosition = rest + new Vector3(0, MathF.Sin(t * 1.8f) * Height, 0);
        Object.LocalRotation = Rotations.Yaw(t * 40);
    }
}
