using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>What stands over a building while it is built: a scaffold round it, a ladder, a hoist crane whose jib swings, crates and sand.</summary>
public sealed record ConstructionModel(Mesh Mesh, MovingPart Jib);

/// <summary>Makes the construction model for a site's footprint, once per size.</summary>
public static class ConstructionModels
{
    /// <summary>How far the jib swings to either side while the "Action" animation plays, in degrees.</summary>
    public const float JibSwing = 35;

    /// <summary>
    /// The construction's "Action" state: the joint named "Jib", placed at the jib's pivot, swings the
    /// load out over the work and back, on and on.
    /// </summary>
    public static readonly Clip Action = new("Construction.Action", seconds: 5, loops: true)
    {
        { 0.0f, new Pose { { "Jib", 0, -JibSwing, 0 } } },
        { 0.5f, new Pose { { "Jib", 0, JibSwing, 0 } } },
        { 1.0f, new Pose { { "Jib", 0, -JibSwing, 0 } } },
    };

    static readonly Dictionary<Vector2, ConstructionModel> Made = [];
    static readonly Lock Guard = new();

    /// <summary>The construction model for a site of <paramref name="footprint"/>, centred on the origin, its front along +z.</summary>
    public static ConstructionModel For(Vector2 footprint)
    {
        lock (Guard)
        {
            if (!Made.TryGetValue(footprint, out var model)) Made[footprint] = model = Build(footprint);
            return model;
        }
    }

    static ConstructionModel Build(Vector2 footprint)
    {
        var hx = (footprint.X / 2) - 0.15f;
        var hz = (footprint.Y / 2) - 0.15f;
        var height = MathF.Min(4.2f, 2.2f + (footprint.X * 0.25f));
        var mast = new Vector3(hx - 0.8f, 0, -hz + 0.8f);
        var reach = MathF.Min(2.2f, MathF.Min(footprint.X, footprint.Y) * 0.4f);
        var mesh = MeshBuilder.Build($"Construction {footprint.X} by {footprint.Y}", b =>
        {
            Scaffold(b, hx, hz, height);
            Ladder(b, new Vector3(-hx + 0.7f, 0, hz - 0.05f), height * 0.55f);
            b.Block(mast, new Vector3(0.9f, 0.2f, 0.9f), Palette.Timber.Times(0.9f));
            b.Block(mast + new Vector3(0, 0.2f, 0), new Vector3(0.22f, height + 0.6f, 0.22f), Palette.TimberLight);
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.4f, 0), (0, 0.4f)])
                b.Rod(mast + new Vector3(x, 0.2f, z), mast + new Vector3(0, height * 0.5f, 0), 0.05f, 4, Palette.TimberLight);
            using (b.At(new Vector3(hx - 0.5f, 0, hz - 0.45f), 15)) b.Crate(0.6f);
            using (b.At(new Vector3(hx - 1.1f, 0, hz - 0.4f), -10)) b.Crate(0.45f);
            using (b.At(new Vector3(-hx + 0.45f, 0, -hz + 0.5f))) b.Barrel(0.28f, 0.7f);
            using (b.Jitter(0.05f)) b.Sphere(new Vector3(0.2f, 0, hz - 0.35f), new Vector3(1.0f, 0.5f, 0.6f), Palette.Path.Times(1.05f));
        }, 801);
        var top = mast + new Vector3(0, height + 0.8f, 0);
        // The jib swings towards the middle of the site, so its load hangs over the work.
        var inward = Vector3.Normalize(new Vector3(-mast.X, 0, -mast.Z));
        var jib = MeshBuilder.Build("Construction jib", b =>
        {
            var end = inward * reach;
            b.Rod(-inward * 0.45f, end, 0.08f, 4, Palette.TimberLight);
            b.Rod(new Vector3(0, 0.5f, 0), end, 0.02f, 3, Palette.Plaster.Times(0.8f));
            b.Block(new Vector3(0, -0.05f, 0), new Vector3(0.3f, 0.55f, 0.3f), Palette.Timber);
            b.Block((-inward * 0.45f) - new Vector3(0, 0.4f, 0), new Vector3(0.35f, 0.35f, 0.35f), Palette.StoneDark);
            b.Rod(end, end - new Vector3(0, 1.6f, 0), 0.02f, 3, Palette.Plaster.Times(0.8f));
            b.Block(end - new Vector3(0, 2.0f, 0), new Vector3(0.45f, 0.4f, 0.4f), Palette.Stone.Mix(Palette.Plaster, 0.25f), 0.03f);
        }, 802);
        return new ConstructionModel(mesh, new MovingPart("Jib", jib, top, Vector3.UnitY, PartMotion.Sway, JibSwing));
    }

    // Poles round the edge of the site, planks at two heights, braces on the sides.
    static void Scaffold(MeshBuilder b, float hx, float hz, float height)
    {
        var pole = Palette.TimberLight;
        var stepsX = Math.Max(2, (int)MathF.Round(hx * 2 / 1.8f));
        var stepsZ = Math.Max(2, (int)MathF.Round(hz * 2 / 1.8f));
        for (var i = 0; i <= stepsX; i++)
        {
            var x = -hx + (i * 2 * hx / stepsX);
            foreach (var z in (ReadOnlySpan<float>)[-hz, hz])
                b.Block(new Vector3(x, 0, z), new Vector3(0.1f, height + ((i % 2) * 0.2f), 0.1f), pole.Times(0.95f + (0.05f * (i % 2))));
        }
        for (var i = 1; i < stepsZ; i++)
        {
            var z = -hz + (i * 2 * hz / stepsZ);
            foreach (var x in (ReadOnlySpan<float>)[-hx, hx])
                b.Block(new Vector3(x, 0, z), new Vector3(0.1f, height, 0.1f), pole);
        }
        foreach (var y in (ReadOnlySpan<float>)[height * 0.5f, height - 0.1f])
        {
            foreach (var z in (ReadOnlySpan<float>)[-hz, hz])
            {
                b.Box(new Vector3(0, y, z), new Vector3((hx * 2) + 0.2f, 0.06f, 0.06f), Palette.Timber);
                b.Box(new Vector3(0, y - 0.05f, z - (MathF.Sign(z) * 0.25f)), new Vector3(hx * 2, 0.06f, 0.45f), Palette.TimberLight.Times(1.15f));
            }
            foreach (var x in (ReadOnlySpan<float>)[-hx, hx])
                b.Box(new Vector3(x, y, 0), new Vector3(0.06f, 0.06f, (hz * 2) + 0.2f), Palette.Timber);
        }
        foreach (var z in (ReadOnlySpan<float>)[-hz, hz])
            b.Rod(new Vector3(-hx, 0.1f, z), new Vector3(-hx + (2 * hx / stepsX), height * 0.5f, z), 0.035f, 3, Palette.Timber);
        foreach (var x in (ReadOnlySpan<float>)[-hx, hx])
            b.Rod(new Vector3(x, 0.1f, -hz), new Vector3(x, height * 0.5f, -hz + (2 * hz / stepsZ)), 0.035f, 3, Palette.Timber);
    }

    static void Ladder(MeshBuilder b, Vector3 foot, float height)
    {
        var lean = new Vector3(0, height, -0.3f);
        foreach (var x in (ReadOnlySpan<float>)[-0.22f, 0.22f])
            b.Rod(foot + new Vector3(x, 0, 0), foot + new Vector3(x, 0, 0) + lean, 0.035f, 4, Palette.TimberLight);
        var rungs = (int)(height / 0.38f);
        for (var i = 1; i < rungs; i++) b.Box(foot + (lean * i / rungs), new Vector3(0.44f, 0.04f, 0.04f), Palette.TimberLight);
    }
}
