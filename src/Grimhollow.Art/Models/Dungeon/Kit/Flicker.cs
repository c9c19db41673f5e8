using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>Makes a torch flame waver: its mesh stretches and sways and its light breathes with it.</summary>
public sealed class Flicker : Component
{
    PointLight? light;
    float baseIntensity;
    float phase;

    protected override void OnStart()
    {
        light = Object.Get<PointLight>();
        baseIntensity = light?.Intensity ?? 0;
        // Torches side by side must not pulse together.
        var p = Object.Position;
        phase = (p.X * 1.7f) + (p.Z * 2.3f);
    }

    protected override void Step()
    {
        var t = Time.Now + phase;
        // Two unrelated waves read as fire; one reads as a machine.
        var wave = (MathF.Sin(t * 9.1f) * 0.6f) + (MathF.Sin((t * 23.7f) + 1.3f) * 0.4f);
        Object.LocalScale = new Vector3(1 - (wave * 0.06f), 1 + (wave * 0.14f), 1 - (wave * 0.06f));
        Object.LocalRotation = Rotations.Euler(wave * 4, 0, MathF.Sin(t * 5.3f) * 5);
        if (light is not null) light.Intensity = baseIntensity * (1 + (wave * 0.1f));
    }
}
