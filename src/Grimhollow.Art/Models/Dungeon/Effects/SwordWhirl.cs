using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>The wake of a thrown weapon: glowing streaks left behind as it spins through the air, cold behind the knight's sword.</summary>
public static class SwordWhirl
{
    static readonly Mesh Streak = ParticleMeshes.Spark();
    static readonly Mesh Facet = ParticleMeshes.Facet();
    static readonly Material Glow = ParticleMaterials.Glowing("Whirl");

    /// <summary>A wake that follows its object while shown and stops with <see cref="Effect.Stop"/>; <paramref name="size"/> scales it to a smaller weapon.</summary>
    public static Effect Create(SceneObject parent, Paint? glow = null, float size = 1)
    {
        var c = new Vector4((glow ?? Palette.Spirit).Rgb, 1);
        // Motes shrink more slowly than the wake, or a small one would be dust nobody sees.
        var grain = MathF.Sqrt(size);
        var whirl = parent.AddChild("Sword Whirl");
        whirl.AddChild("Ring").Add(new ParticleSystem(Streak, Glow)
        {
            Looping = true,
            Rate = 80 * size,
            MaxParticles = (int)(40 * size),
            Shape = ParticleShape.Sphere(2.2f * size),
            Lifetime = new FloatRange(0.15f, 0.3f),
            Speed = new FloatRange(0.1f, 0.4f),
            Size = new FloatRange(0.15f * grain, 0.25f * grain),
            Stretch = 8,
            Color = new ColorRange(c with { W = 0.8f }, Vector4.Lerp(c, Vector4.One, 0.5f) with { W = 0.7f }),
            ColorOverLife = LifeColors.FadeInOut,
        });
        whirl.AddChild("Wake").Add(new ParticleSystem(Facet, Glow)
        {
            Looping = true,
            Rate = 40 * size,
            MaxParticles = (int)(30 * size),
            Shape = ParticleShape.Sphere(1.2f * size),
            Lifetime = new FloatRange(0.3f, 0.5f),
            Speed = 0.3f,
            Size = new FloatRange(0.3f * grain, 0.5f * grain),
            SizeOverLife = LifeCurve.Shrink,
            Color = c with { W = 0.6f },
            ColorOverLife = LifeColors.FadeInOut,
        });
        return whirl.Add(new Effect());
    }
}
