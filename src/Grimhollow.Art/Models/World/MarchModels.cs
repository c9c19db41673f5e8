using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>What moves and points on the world map: a marching column, the tile marker, the ring round a found camp and a battle's dust.</summary>
public static class MarchModels
{
    const float Scale = 0.26f;

    /// <summary>A column of four soldiers behind a banner bearer, marching along +z.</summary>
    public static readonly Mesh Team = MeshBuilder.Build("Marching Team", b =>
    {
        using (b.At(Vector3.Zero, 0, Scale))
        {
            using (b.At(new Vector3(0, 0, 1.3f))) b.Flag(2.6f, Palette.Cloth, 0.8f);
            using (b.At(new Vector3(0.25f, 0, 1.2f))) Soldier(b, Palette.Cloth);
            for (var i = 0; i < 4; i++)
            {
                var at = new Vector3(i % 2 == 0 ? -0.45f : 0.45f, 0, -(i / 2) * 1.1f);
                using (b.At(at))
                {
                    Soldier(b, Palette.RoofBlue.Times(0.85f));
                    b.Rod(new Vector3(0.4f, 0.2f, 0.1f), new Vector3(0.4f, 2.1f, 0.1f), 0.04f, 3, Palette.Timber);
                    b.Cone(new Vector3(0.4f, 2.1f, 0.1f), 0.09f, 0.3f, 3, Palette.Stone);
                }
            }
        }
    });

    // A soldier of few faces, as a column is seen from far above: legs, a tunic, a head under a helmet, a shield.
    static void Soldier(MeshBuilder b, Paint tunic)
    {
        b.Block(new Vector3(-0.13f, 0, 0), new Vector3(0.17f, 0.45f, 0.2f), Palette.Soil.Times(0.8f));
        b.Block(new Vector3(0.13f, 0, 0), new Vector3(0.17f, 0.45f, 0.2f), Palette.Soil.Times(0.8f));
        b.Cylinder(new Vector3(0, 0.42f, 0), 0.3f, 0.62f, 5, tunic, 0.2f);
        b.Sphere(new Vector3(0, 1.25f, 0.02f), 0.24f, Paint.Hex("E8B48A"));
        b.Cone(new Vector3(0, 1.35f, 0), 0.28f, 0.32f, 5, Palette.Iron);
        b.Block(new Vector3(-0.34f, 0.45f, 0.12f), new Vector3(0.08f, 0.5f, 0.4f), Palette.Gold.Times(0.8f));
    }

    /// <summary>A square frame of gold round one tile, lifted off the ground.</summary>
    public static readonly Mesh Marker = MeshBuilder.Build("Tile Marker", b =>
    {
        b.GroundShade = 0;
        var gold = Palette.Gold.Glowing(0.5f);
        const float H = 0.5f, T = 0.07f;
        b.Block(new Vector3(0, 0, H), new Vector3(1, 0.05f, T), gold);
        b.Block(new Vector3(0, 0, -H), new Vector3(1, 0.05f, T), gold);
        b.Block(new Vector3(H, 0, 0), new Vector3(T, 0.05f, 1), gold);
        b.Block(new Vector3(-H, 0, 0), new Vector3(T, 0.05f, 1), gold);
    });

    /// <summary>A ring of gold round a camp's ground with four points turned in toward it, lifted off the ground.</summary>
    public static readonly Mesh Found = MeshBuilder.Build("Found Ring", b =>
    {
        b.GroundShade = 0;
        var gold = Palette.Gold.Glowing(0.2f);
        const float Inner = 0.76f, Outer = 0.84f, Rise = 0.04f;
        b.Turn([new(Outer, 0), new(Outer, Rise), new(Inner, Rise), new(Inner, 0)], 40, gold, caps: false);
        Span<Vector2> point = [new(-0.13f, 0), new(0.13f, 0), new(0, -0.2f)];
        for (var i = 0; i < 4; i++)
            using (b.At(Vector3.Zero, 45 + (90 * i)))
            using (b.At(new Vector3(0, Rise, Outer + 0.2f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2), Vector3.One))
                b.Extrude(Vector3.Zero, point, 0.04f, gold);
    });

    static readonly Mesh Puff = ParticleMeshes.Facet();
    static readonly Mesh Spark = ParticleMeshes.Spark();
    static readonly Material Dust = ParticleMaterials.Smoke("Battle dust");
    static readonly Material Fire = ParticleMaterials.Glowing("Battle sparks");

    /// <summary>A battle's cloud of dust with sparks of steel in it, under <paramref name="parent"/>; it plays once when shown.</summary>
    public static SceneObject Battle(SceneObject parent)
    {
        var battle = parent.AddChild("Battle");
        battle.AddChild("Dust").Add(new ParticleSystem(Puff, Dust)
        {
            Duration = 1.2f,
            Rate = 30,
            MaxParticles = 40,
            Shape = ParticleShape.Cone(70, 0.3f),
            Lifetime = new FloatRange(0.6f, 1.1f),
            Speed = new FloatRange(0.4f, 0.9f),
            Drag = 1.5f,
            Size = new FloatRange(0.2f, 0.4f),
            SizeOverLife = new LifeCurve(0.6f, 1.2f, 1.5f),
            Color = new ColorRange(new Vector4(0.78f, 0.64f, 0.45f, 0.8f), new Vector4(0.9f, 0.8f, 0.62f, 0.7f)),
            ColorOverLife = LifeColors.FadeInOut,
        });
        battle.AddChild("Sparks").Add(new ParticleSystem(Spark, Fire)
        {
            Duration = 1.2f,
            Rate = 25,
            MaxParticles = 40,
            Shape = ParticleShape.Cone(40, 0.2f),
            Lifetime = new FloatRange(0.3f, 0.6f),
            Speed = new FloatRange(1.2f, 2.2f),
            Gravity = 0.6f,
            Size = new FloatRange(0.05f, 0.09f),
            Stretch = 0.03f,
            Color = new ColorRange(new Vector4(1, 0.85f, 0.5f, 1), new Vector4(1, 0.95f, 0.8f, 1)),
            ColorOverLife = new LifeColors(Vector4.One, Vector4.One, new Vector4(1, 0.6f, 0.3f, 0)),
        });
        return battle;
    }
}
