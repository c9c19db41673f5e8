/*
 * Builds a poison puddle from three children under one object: a flat liquid mesh, rising bubbles
 * and drifting fumes. Create sizes all three from the radius and returns the Effect placed on
 * their parent. The liquid's mesh comes from Shape, which builds one per radius and keeps it in a
 * dictionary behind a lock, so puddles of equal radius share geometry.
 */
using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>A puddle of poison on the floor, glowing green, bubbling and giving off fumes while it lasts.</summary>
public static class PoisonPuddle
{
    static readonly Mesh Facet = ParticleMeshes.Facet();
    static readonly Material Bubbles = ParticleMaterials.Glowing("Poison bubbles");
    static readonly Material Fumes = ParticleMaterials.Smoke("Poison fumes");
    static readonly Material Liquid = new("Poison", Blend.Transparent)
    {
        Unlit = true,
        CastsShadows = false,
        Tint = new Vector4(Palette.Poison.Rgb, 0.75f),
        Glow = 0.35f,
    };

    /// <summary>
    /// Keyed by the exact float, so radii that differ even slightly get separate meshes. Entries
    /// are never removed, so many distinct radii make it grow.
    /// </summary>
    static readonly Dictionary<float, Mesh> Shapes = [];
    static readonly Lock Guard = new();

    /// <summary>A puddle of <paramref name="radius"/>: the liquid, its bubbles and fumes, which stop with <see cref="Effect.Stop"/>.</summary>
    public static Effect Create(SceneObject parent, float radius)
    {
        var puddle = parent.AddChild("Poison Puddle");
        // Lies 0.02 below AttackRing.Lift, so rings drawn at that height stay above the liquid
        // instead of flickering in the same plane.
        puddle.AddChild("Liquid", new Vector3(0, AttackRing.Lift - 0.02f, 0)).Add(new MeshRenderer(Shape(radius), Liquid) { CastsShadows = false });
        var green = new Vector4(Palette.Poison.Rgb, 1);
        // The rate grows with the radius but the cap does not: radius 2 gives 12 bubbles a second
        // and at most about 10 alive, while beyond a radius of about 8 the cap of 40 can hold them
        // back.
        puddle.AddChild("Bubbles").Add(new ParticleSystem(Facet, Bubbles)
        {
            Looping = true,
            Rate = radius * 6,
            MaxParticles = 40,
            Shape = ParticleShape.Cone(5, radius * 0.8f),
            Lifetime = new FloatRange(0.4f, 0.8f),
            Speed = new FloatRange(0.3f, 0.8f),
            Size = new FloatRange(0.2f, 0.45f),
            SizeOverLife = new LifeCurve(0.3f, 1, 1.3f),
            Color = new ColorRange(green, Vector4.Lerp(green, Vector4.One, 0.4f)),
            ColorOverLife = new LifeColors(Vector4.One, Vector4.One, new Vector4(1, 1, 1, 0)),
        });
        // Fumes live longer, up to 2 seconds, so their cap of 30 can already bind above a radius
        // of 5.
        puddle.AddChild("Fumes").Add(new ParticleSystem(Facet, Fumes)
        {
            Looping = true,
            Rate = radius * 3,
            MaxParticles = 30,
            Shape = ParticleShape.Cone(10, radius * 0.7f),
            Lifetime = new FloatRange(1.2f, 2),
            Speed = new FloatRange(0.8f, 1.4f),
            Gravity = -0.03f,
            Size = new FloatRange(0.8f, 1.4f),
            SizeOverLife = new LifeCurve(0.6f, 1.3f, 1.8f),
            Color = new Vector4(0.45f, 0.65f, 0.25f, 0.35f),
            ColorOverLife = LifeColors.FadeInOut,
        });
        return puddle.Add(new Effect());
    }

    // A blotch, not a circle: its edge wanders in and out.
    static Mesh Shape(float radius)
    {
        // Held through the build as well as the lookup, so two callers asking for the same new
        // radius get one mesh.
        lock (Guard)
        {
            if (Shapes.TryGetValue(radius, out var mesh)) return mesh;
            mesh = MeshBuilder.Build("Poison puddle", b =>
            {
                b.GroundShade = 0;
                const int Points = 18;
                Span<Vector3> edge = stackalloc Vector3[Points];
                for (var i = 0; i < Points; i++)
                {
                    var a = i * MathF.Tau / Points;
                    // Three broad lobes and five smaller ones keep the edge between 0.62 and 1.08
                    // of the radius. At radius 2 the first point, angle 0, lies 1.86 out along +z.
                    var r = radius * (0.85f + (0.15f * MathF.Sin(a * 3)) + (0.08f * MathF.Cos(a * 5)));
                    edge[i] = new Vector3(MathF.Sin(a) * r, 0, MathF.Cos(a) * r);
                }
                var light = Palette.Poison.Times(0.8f).Glowing(0.3f);
                // A fan round the centre; the modulo joins point 17 back to point 0. Points is
                // even, so the two shades alternate all the way round without two equal
                // neighbours.
                for (var i = 0; i < Points; i++)
                    b.Triangle(Vector3.Zero, edge[i], edge[(i + 1) % Points], i % 2 == 0 ? light : light.Times(0.85f));
            }, 31);
            Shapes[radius] = mesh;
            return mesh;
        }
    }
}
