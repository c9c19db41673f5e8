using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>A tornado as placed: its effect, and the gusts whose hits the game resolves.</summary>
public sealed record TornadoEffect(Effect Effect, ParticleSystem Gusts);

/// <summary>
/// What the two archers loose: the crossbow's bolt and the longbow's arrow, each with a streak behind it,
/// the storm of bolts that falls round the first archer and the tornadoes of the second.
/// </summary>
public static class ArcherEffects
{
    static readonly Mesh Facet = ParticleMeshes.Facet();
    static readonly Mesh Streak = ParticleMeshes.Spark();
    static readonly Mesh Ring = EffectMeshes.Ring(0.9f, 0.2f, 64);
    static readonly Material Glow = ParticleMaterials.Glowing("Archer glow");
    static readonly Material Wind = ParticleMaterials.Smoke("Archer wind");
    static readonly Material Shafts = new("Archer shafts") { CastsShadows = false };

    public static readonly Paint Crimson = Paint.Hex("E0404A");
    public static readonly Paint Gale = Paint.Hex("BFEFD0");

    // Made longer and thicker than life, so that a shot reads from the camera's height.
    static readonly Mesh BoltMesh = MeshBuilder.Build("Crossbow bolt", b =>
    {
        b.Box(new Vector3(0, 0, 0), new Vector3(0.12f, 0.12f, 1.4f), Paint.Hex("3A2A22"));
        b.Box(new Vector3(0, 0, 0.78f), new Vector3(0.22f, 0.22f, 0.22f), Paint.Hex("D8DDE6").Glowing(0.3f));
        b.Box(new Vector3(0, 0.1f, -0.6f), new Vector3(0.04f, 0.2f, 0.34f), Crimson.Glowing(0.4f));
        b.Box(new Vector3(0.1f, 0, -0.6f), new Vector3(0.2f, 0.04f, 0.34f), Crimson.Glowing(0.4f));
        b.Box(new Vector3(-0.1f, 0, -0.6f), new Vector3(0.2f, 0.04f, 0.34f), Crimson.Glowing(0.4f));
    });

    static readonly Mesh ArrowMesh = MeshBuilder.Build("Longbow arrow", b =>
    {
        b.Box(new Vector3(0, 0, 0), new Vector3(0.09f, 0.09f, 2.0f), Palette.TimberLight);
        b.Box(new Vector3(0, 0, 1.08f), new Vector3(0.18f, 0.18f, 0.24f), Palette.Gold.Glowing(0.4f));
        b.Box(new Vector3(0, 0.09f, -0.86f), new Vector3(0.03f, 0.18f, 0.4f), Palette.Plaster);
        b.Box(new Vector3(0, -0.09f, -0.86f), new Vector3(0.03f, 0.18f, 0.4f), Palette.Plaster);
    });

    /// <summary>A crossbow bolt along its object's +z with a crimson streak behind it; shown with its object.</summary>
    public static SceneObject Bolt(SceneObject parent) => Shot(parent, "Bolt Model", BoltMesh, Crimson);

    /// <summary>A longbow arrow along its object's +z with a pale green streak behind it.</summary>
    public static SceneObject Arrow(SceneObject parent) => Shot(parent, "Arrow Model", ArrowMesh, Gale);

    static SceneObject Shot(SceneObject parent, string name, Mesh mesh, Paint streak)
    {
        var c = new Vector4(streak.Rgb, 1);
        var model = parent.AddChild(name);
        model.Add(new MeshRenderer(mesh, Shafts) { CastsShadows = false });
        model.AddChild("Streak").Add(new ParticleSystem(Facet, Glow)
        {
            Looping = true,
            Rate = 70,
            MaxParticles = 30,
            Shape = ParticleShape.Sphere(0.08f),
            Lifetime = new FloatRange(0.12f, 0.2f),
            Speed = 0,
            Size = new FloatRange(0.3f, 0.42f),
            SizeOverLife = LifeCurve.Shrink,
            Color = c with { W = 0.8f },
            ColorOverLife = new LifeColors(Vector4.One, new Vector4(1, 1, 1, 0.6f), new Vector4(1, 1, 1, 0)),
        });
        return model;
    }

    /// <summary>
    /// The first archer's storm, <paramref name="radius"/> across its reach: a crimson ring round the archer while
    /// it lasts, motes rising from it, and after <paramref name="falls"/> seconds a rain of bolts over the whole ring
    /// with a flash that rolls out to its edge. It plays while shown.
    /// </summary>
    public static Effect BoltStorm(SceneObject parent, float radius, float falls)
    {
        var c = new Vector4(Crimson.Rgb, 1);
        var storm = parent.AddChild("Ulti Particle");
        storm.AddChild("Reach", new Vector3(0, AttackRing.Lift + 0.03f, 0)).Add(new Wave(Ring, c with { W = 0.55f }) { From = radius * 0.3f, To = radius, Seconds = 0.3f, Hold = true });
        storm.AddChild("Motes").Add(new ParticleSystem(Facet, Glow)
        {
            Duration = falls,
            Rate = 50,
            MaxParticles = 60,
            Shape = ParticleShape.Cone(88, radius * 0.9f),
            Lifetime = new FloatRange(0.5f, 0.9f),
            Speed = new FloatRange(0.5f, 1.5f),
            Gravity = -0.4f,
            Size = new FloatRange(0.3f, 0.6f),
            SizeOverLife = LifeCurve.Shrink,
            Color = new ColorRange(c, Vector4.Lerp(c, Vector4.One, 0.4f)),
        });
        // The rain starts high enough to be seen coming and lands as the storm strikes.
        const float height = 12, speed = 36;
        var rain = storm.AddChild("Rain", new Vector3(0, height, 0));
        rain.LocalRotation = Rotations.Euler(180, 0, 0);
        var lead = falls - (height / speed);
        rain.Add(new ParticleSystem(Streak, Glow)
        {
            Duration = falls + 0.2f,
            Bursts = [new Burst(lead - 0.1f, 30), new Burst(lead - 0.05f, 30), new Burst(lead, 30)],
            MaxParticles = 90,
            Shape = ParticleShape.Cone(0, radius * 0.9f),
            Lifetime = height / speed,
            Speed = speed,
            Size = new FloatRange(0.35f, 0.5f),
            Stretch = 0.06f,
            Color = Vector4.Lerp(c, Vector4.One, 0.3f),
        });
        storm.AddChild("Strike", new Vector3(0, AttackRing.Lift + 0.05f, 0)).Add(new Wave(Ring, Vector4.Lerp(c, Vector4.One, 0.3f)) { From = 0.2f * radius, To = radius, Seconds = 0.35f, Delay = falls });
        return storm.Add(new Effect());
    }

    /// <summary>
    /// One of the second archer's tornadoes, rolling out along its object's +z: a whirling column of pale wind with
    /// a few dense gusts inside it. The game gives <see cref="TornadoEffect.Gusts"/> its hit mask. It plays while shown.
    /// </summary>
    public static TornadoEffect Tornado(SceneObject parent, string name, float speed, float seconds)
    {
        var c = new Vector4(Gale.Rgb, 1);
        var tornado = parent.AddChild(name);
        // The emitters' up is laid along +z, so their cones throw the wind forward.
        var ahead = tornado.AddChild("Ahead");
        ahead.LocalRotation = Rotations.Euler(90, 0, 0);
        ahead.Add(new ParticleSystem(Facet, Wind)
        {
            Duration = seconds * 0.5f,
            Rate = 90,
            MaxParticles = 120,
            Shape = ParticleShape.Box(new Vector3(0.7f, 0.2f, 4.4f)),
            Lifetime = seconds * 0.6f,
            Speed = new FloatRange(speed * 0.9f, speed * 1.1f),
            Size = new FloatRange(0.7f, 1.3f),
            SizeOverLife = new LifeCurve(0.6f, 1.1f, 1.4f),
            Spin = new FloatRange(360, 720),
            Color = new ColorRange(c with { W = 0.4f }, Vector4.Lerp(c, Vector4.One, 0.5f) with { W = 0.3f }),
            ColorOverLife = LifeColors.FadeInOut,
        });
        ahead.AddChild("Swirl").Add(new ParticleSystem(Streak, Glow)
        {
            Duration = seconds * 0.5f,
            Rate = 60,
            MaxParticles = 80,
            Shape = ParticleShape.Box(new Vector3(1.6f, 0.2f, 4)),
            Lifetime = seconds * 0.6f,
            Speed = new FloatRange(speed * 0.95f, speed * 1.05f),
            Size = new FloatRange(0.2f, 0.3f),
            Stretch = 0.04f,
            Color = Vector4.Lerp(c, Vector4.One, 0.5f) with { W = 0.8f },
            ColorOverLife = LifeColors.FadeInOut,
        });
        var gusts = ahead.AddChild("Gusts").Add(new ParticleSystem(Facet, Glow)
        {
            Duration = seconds * 0.5f,
            Bursts = [new Burst(0, 2), new Burst(seconds * 0.15f, 2), new Burst(seconds * 0.3f, 2)],
            MaxParticles = 6,
            Shape = ParticleShape.Box(new Vector3(0.6f, 0.2f, 1)),
            Lifetime = seconds * 0.6f,
            Speed = speed,
            Size = 0.9f,
            HitRadius = 1.1f,
            Color = c with { W = 0.7f },
        });
        return new TornadoEffect(tornado.Add(new Effect()), gusts);
    }

    /// <summary>A gust round the bow as the tornadoes leave it; ends by itself.</summary>
    public static Effect Cast(SceneObject parent)
    {
        var c = new Vector4(Gale.Rgb, 1);
        var cast = parent.AddChild("Ulti Cast");
        cast.AddChild("Ring", new Vector3(0, AttackRing.Lift + 0.03f, 0)).Add(new Wave(Ring, c with { W = 0.7f }) { From = 0.5f, To = 5, Seconds = 0.4f });
        cast.AddChild("Gust", new Vector3(0, 2, 0)).Add(new ParticleSystem(Facet, Wind)
        {
            Duration = 0.1f,
            Bursts = [new Burst(0, 24)],
            MaxParticles = 24,
            Shape = ParticleShape.Sphere(0.6f),
            Lifetime = new FloatRange(0.4f, 0.7f),
            Speed = new FloatRange(5, 9),
            Drag = 4,
            Size = new FloatRange(0.8f, 1.4f),
            SizeOverLife = new LifeCurve(0.6f, 1.2f, 1.5f),
            Spin = new FloatRange(-360, 360),
            Color = c with { W = 0.6f },
            ColorOverLife = LifeColors.FadeInOut,
        });
        return cast.Add(new Effect());
    }

    /// <summary>A puff of light at the crossbow's or the bow's mouth as a shot leaves.</summary>
    public static Effect Muzzle(SceneObject parent, Paint paint)
    {
        var c = new Vector4(paint.Rgb, 1);
        var puff = parent.AddChild("Attack Cast");
        puff.Add(new ParticleSystem(Facet, Glow)
        {
            PlayOnEnable = false,
            Duration = 0.05f,
            Bursts = [new Burst(0, 6)],
            MaxParticles = 6,
            Shape = ParticleShape.Sphere(0.1f),
            Lifetime = new FloatRange(0.12f, 0.2f),
            Speed = new FloatRange(1, 3),
            Size = new FloatRange(0.4f, 0.7f),
            SizeOverLife = LifeCurve.Shrink,
            Color = Vector4.Lerp(c, Vector4.One, 0.4f),
        });
        return puff.Add(new Effect());
    }
}
