using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>A meteor as placed: the rock with its fire trail, which flies, and the blast that plays where it lands.</summary>
public sealed record MeteorLook(SceneObject Rock, Effect Landing);

/// <summary>What the wizards cast: the flash at the hand, the meteor that falls and the beam that burns.</summary>
public static class WizardEffects
{
    static readonly Mesh Facet = ParticleMeshes.Facet();
    static readonly Material Glow = ParticleMaterials.Glowing("Wizard glow");
    static readonly Material Flash = ParticleMaterials.Light("Wizard flash");
    static readonly Material BeamCore = new("Beam core", Blend.Additive) { Unlit = true, CastsShadows = false, DoubleSided = true };
    static readonly Mesh Rock = MeshBuilder.Build("Meteor rock", b =>
    {
        b.GroundShade = 0;
        b.Sphere(Vector3.Zero, 0.9f, Palette.Fire.Mix(Palette.Plaster, 0.2f).Glowing());
        using (b.Jitter(0.12f)) b.Sphere(new Vector3(0, 0.15f, 0), 1.05f, Paint.Hex("4A2A22"));
    });

    // A beam one unit long along +z, stretched by its object's scale: a hot core inside a wider glow.
    static readonly Mesh BeamMesh = MeshBuilder.Build("Beam", b =>
    {
        b.GroundShade = 0;
        using (b.Transform(Matrix4x4.CreateRotationX(MathF.PI / 2)))
        {
            b.Turn([new(0, 0), new(0.3f, 0.02f), new(0.3f, 0.98f), new(0, 1)], 8, Paint.Hex("FFC070").Times(0.7f).Glowing());
            b.Turn([new(0, 0), new(0.8f, 0.04f), new(0.8f, 0.96f), new(0, 1)], 8, Palette.Fire.Times(0.3f).Glowing());
        }
    });

    /// <summary>A quick flash and a spray of motes of <paramref name="paint"/> where a bolt leaves the hand; it waits for its play.</summary>
    public static Effect CastFlash(SceneObject parent, Paint paint)
    {
        var c = new Vector4(paint.Rgb, 1);
        var cast = parent.AddChild("Attack Cast");
        cast.AddChild("Flash").Add(new ParticleSystem(Facet, Flash)
        {
            PlayOnEnable = false,
            Duration = 0.05f,
            Bursts = [new Burst(0, 2)],
            MaxParticles = 2,
            Space = ParticleSpace.Local,
            Lifetime = new FloatRange(0.12f, 0.18f),
            Speed = 0,
            Size = new FloatRange(1, 1.4f),
            SizeOverLife = new LifeCurve(0.6f, 1.2f, 1.4f),
            Color = c * 0.8f,
            ColorOverLife = new LifeColors(Vector4.One, new Vector4(1, 1, 1, 0.5f), new Vector4(1, 1, 1, 0)),
        });
        cast.AddChild("Motes").Add(new ParticleSystem(Facet, Glow)
        {
            PlayOnEnable = false,
            Duration = 0.05f,
            Bursts = [new Burst(0, 12)],
            MaxParticles = 12,
            Shape = ParticleShape.Sphere(0.25f),
            Lifetime = new FloatRange(0.2f, 0.35f),
            Speed = new FloatRange(2, 5),
            Drag = 3,
            Size = new FloatRange(0.18f, 0.3f),
            SizeOverLife = LifeCurve.Shrink,
            Color = new ColorRange(c, Vector4.Lerp(c, Vector4.One, 0.5f)),
        });
        return cast.Add(new Effect());
    }

    /// <summary>
    /// A burning rock trailing fire and smoke, lit as it falls, and the blast it makes on landing, <paramref name="radius"/>
    /// across: a flash, a ring of fire and thrown stones. The blast starts hidden.
    /// </summary>
    public static MeteorLook Meteor(SceneObject parent, float radius)
    {
        var fire = new Vector4(Palette.Fire.Rgb, 1);
        var rock = parent.AddChild("Rock");
        rock.Add(new MeshRenderer(Rock, Glow) { CastsShadows = false });
        rock.Add(new PointLight { Color = Palette.Fire.Rgb, Intensity = 2.2f, Range = 12 });
        rock.AddChild("Fire").Add(new ParticleSystem(Facet, Glow)
        {
            Looping = true,
            Rate = 70,
            MaxParticles = 60,
            Shape = ParticleShape.Sphere(0.7f),
            Lifetime = new FloatRange(0.3f, 0.5f),
            Speed = new FloatRange(0.5f, 1.5f),
            Size = new FloatRange(0.6f, 1.1f),
            SizeOverLife = LifeCurve.Shrink,
            Color = new ColorRange(fire, new Vector4(1, 0.85f, 0.45f, 1)),
            ColorOverLife = new LifeColors(Vector4.One, Vector4.One, new Vector4(0.6f, 0.3f, 0.2f, 0)),
        });
        rock.AddChild("Smoke").Add(new ParticleSystem(Facet, Flash)
        {
            Looping = true,
            Rate = 20,
            MaxParticles = 24,
            Shape = ParticleShape.Sphere(0.6f),
            Lifetime = new FloatRange(0.5f, 0.8f),
            Speed = new FloatRange(0.2f, 0.6f),
            Size = new FloatRange(1, 1.6f),
            SizeOverLife = new LifeCurve(0.6f, 1, 1.3f),
            Color = new Vector4(0.35f, 0.18f, 0.12f, 0.5f),
            ColorOverLife = LifeColors.FadeInOut,
        });
        var landing = MoveEffects.Shockwave(parent, radius, Palette.Fire);
        landing.Object.ActiveSelf = false;
        return new MeteorLook(rock, landing);
    }

    /// <summary>
    /// A beam of fire along its object's +z, one unit long until the game stretches it, with embers streaming from
    /// its root and a light; it burns while shown.
    /// </summary>
    public static SceneObject Beam(SceneObject parent)
    {
        var fire = new Vector4(Palette.Fire.Rgb, 1);
        var beam = parent.AddChild("Beam");
        var shaft = beam.AddChild("Shaft");
        shaft.Add(new MeshRenderer(BeamMesh, BeamCore) { CastsShadows = false });
        beam.Add(new PointLight { Color = Palette.Fire.Rgb, Intensity = 2, Range = 10 });
        beam.AddChild("Embers").Add(new ParticleSystem(Facet, Glow)
        {
            Looping = true,
            Rate = 50,
            MaxParticles = 40,
            Shape = ParticleShape.Cone(12, 0.4f),
            Lifetime = new FloatRange(0.3f, 0.5f),
            Speed = new FloatRange(10, 16),
            Size = new FloatRange(0.25f, 0.45f),
            SizeOverLife = LifeCurve.Shrink,
            Color = new ColorRange(fire, new Vector4(1, 0.9f, 0.6f, 1)),
        }).Object.LocalRotation = Rotations.Euler(90, 0, 0);
        return shaft;
    }
}
