using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>A ring or disc lying on the ground that grows outward and fades: shockwaves, crashes, spawn rings.</summary>
public sealed class Wave : Component
{
    readonly Material material;
    readonly Vector4 tint;
    MeshRenderer? renderer;
    float age;
    bool playing;

    public Wave(Mesh mesh, Vector4 color, Blend blend = Blend.Additive)
    {
        Mesh = mesh;
        tint = color;
        material = new Material($"{mesh.Name} wave", blend) { Unlit = true, CastsShadows = false, DoubleSided = true, Tint = color };
    }

    public Mesh Mesh { get; }

    /// <summary>Scale at the start and the end of the wave.</summary>
    public float From { get; init; } = 0.2f;

    public float To { get; init; } = 1;

    public float Seconds { get; init; } = 0.5f;

    /// <summary>Waits this long after being shown before it starts.</summary>
    public float Delay { get; init; }

    /// <summary>Stays at its full size, unfaded, once grown, until its object is hidden: a charge that fills a marker.</summary>
    public bool Hold { get; init; }

    public Action? Stopped { get; set; }

    public void Play()
    {
        age = -Delay;
        playing = true;
        if (renderer is not null) renderer.Enabled = false;
    }

    protected override void OnCreate() => renderer = Object.Add(new MeshRenderer(Mesh, material) { CastsShadows = false });

    protected override void OnEnable() => Play();

    protected override void Step()
    {
        if (!playing || renderer is null) return;
        age += Time.Delta;
        if (age < 0) return;
        var t = age / Seconds;
        if (t >= 1)
        {
            renderer.Enabled = Hold;
            Object.LocalScale = new Vector3(To);
            playing = false;
            Stopped?.Invoke();
            return;
        }
        renderer.Enabled = true;
        // A charge fills evenly, so its reaching the rim tells when the blow lands.
        var eased = Hold ? t : 1 - ((1 - t) * (1 - t) * (1 - t));
        Object.LocalScale = new Vector3(float.Lerp(From, To, eased));
        material.Tint = tint with { W = tint.W * (Hold ? 0.5f + (0.5f * t) : 1 - (t * t)) };
    }
}
