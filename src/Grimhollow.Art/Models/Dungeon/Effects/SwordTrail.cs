using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// The bright crescent a sword cuts through the air: a ribbon round its object's up axis whose head
/// sweeps from <see cref="From"/> to <see cref="To"/> (degrees clockwise from +z) and whose tail follows
/// and fades. Its object is tilted to lean the cut; it plays when shown or on <see cref="Play"/>.
/// </summary>
public sealed class SwordTrail : Component
{
    const int Segments = 20;

    readonly Vector3[] positions = new Vector3[(Segments + 1) * 2];
    readonly Vector3[] normals = new Vector3[(Segments + 1) * 2];
    readonly uint[] colors = new uint[(Segments + 1) * 2];
    readonly Mesh mesh;
    readonly Material material;
    MeshRenderer? renderer;
    float age;
    bool playing;

    public SwordTrail(Paint paint)
    {
        Array.Fill(normals, Vector3.UnitY);
        var indices = new int[Segments * 6];
        for (var s = 0; s < Segments; s++)
        {
            var a = s * 2;
            indices[s * 6] = a;
            indices[(s * 6) + 1] = a + 1;
            indices[(s * 6) + 2] = a + 2;
            indices[(s * 6) + 3] = a + 1;
            indices[(s * 6) + 4] = a + 3;
            indices[(s * 6) + 5] = a + 2;
        }
        mesh = new Mesh("Sword trail", positions, normals, colors, indices);
        material = ParticleMaterials.Light("Sword trail");
        material.Tint = new Vector4(paint.Rgb, 1);
    }

    public float From { get; set; } = -80;

    public float To { get; set; } = 90;

    /// <summary>Reach of the blade's tip and of its guard from the object, and the height it cuts at.</summary>
    public float Outer { get; set; } = 3.6f;

    public float Inner { get; set; } = 1.4f;

    /// <summary>Seconds the head takes over the cut, and that the tail lags behind it.</summary>
    public float Seconds { get; set; } = 0.16f;

    public float Lag { get; set; } = 0.12f;

    public Action? Stopped { get; set; }

    public bool IsPlaying => playing;

    public void Play()
    {
        age = 0;
        playing = true;
    }

    /// <summary>Ends the cut at once.</summary>
    public void Stop()
    {
        if (!playing) return;
        playing = false;
        if (renderer is not null) renderer.Enabled = false;
        Stopped?.Invoke();
    }

    protected override void OnCreate() => renderer = Object.Add(new MeshRenderer(mesh, material) { CastsShadows = false });

    protected override void OnEnable() => Play();

    protected override void LateStep()
    {
        if (!playing || renderer is null) return;
        age += Time.Delta;
        var head = Eased(age / Seconds);
        var tail = Eased((age - Lag) / Seconds);
        if (tail >= 1)
        {
            Stop();
            return;
        }
        renderer.Enabled = true;
        // The whole cut dims as its tail catches up.
        var fade = 1 - (tail * tail);
        for (var i = 0; i <= Segments; i++)
        {
            var share = (float)i / Segments;
            var along = float.Lerp(tail, head, share);
            var angle = float.Lerp(From, To, along) * (MathF.PI / 180);
            var direction = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            positions[i * 2] = direction * Inner;
            positions[(i * 2) + 1] = direction * Outer;
            var bright = share * share * fade;
            colors[i * 2] = new Paint(new Vector3(bright * 0.35f), 1).Pack();
            colors[(i * 2) + 1] = new Paint(new Vector3(bright), 1).Pack();
        }
        mesh.Replace(positions, normals, colors, mesh.Indices);
    }

    static float Eased(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return 1 - ((1 - t) * (1 - t));
    }
}
