using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// How far a ranged hero reaches, drawn round its feet: one thin glowing circle on the floor, crisp at its rim and
/// fading inward, in the pale gold of the hero's own marks so that it is never taken for an enemy's red warning.
/// </summary>
public static class RangeRing
{
    /// <summary>The band's width, the same at any reach.</summary>
    public const float Width = 0.28f;

    static readonly Material Glowing = new("Range ring", Blend.Additive)
    {
        Unlit = true,
        CastsShadows = false,
        DoubleSided = true,
        Tint = new Vector4(1f, 0.74f, 0.32f, 0.65f),
        Glow = 0.6f,
    };

    static readonly Dictionary<float, Mesh> Rings = [];
    static readonly Lock Guard = new();

    /// <summary>A ring of <paramref name="radius"/> lying just above the floor under <paramref name="parent"/>, hidden.</summary>
    public static SceneObject Create(SceneObject parent, float radius)
    {
        var ring = parent.AddChild("Range Ring", new Vector3(0, AttackRing.Lift, 0));
        ring.Add(new MeshRenderer(Band(radius), Glowing) { CastsShadows = false });
        ring.ActiveSelf = false;
        return ring;
    }

    // One mesh per reach, with as many facets as keep the circle round at the dungeon camera's distance.
    static Mesh Band(float radius)
    {
        lock (Guard)
        {
            if (Rings.TryGetValue(radius, out var mesh)) return mesh;
            var unit = EffectMeshes.Ring(1 - (Width / radius), 0, Math.Clamp((int)(radius * 6), 48, 96));
            var positions = new Vector3[unit.Positions.Length];
            for (var i = 0; i < positions.Length; i++) positions[i] = unit.Positions[i] * radius;
            return Rings[radius] = new Mesh($"Range ring {radius:0.0}", positions, unit.Normals, unit.Colors, unit.Indices);
        }
    }
}
