using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// The red mark on the ground where an enemy's blow will land, in the true size of the hit: a bright
/// rim round a faint fill, and a glow that grows from the middle to the rim as the blow comes. The
/// game swaps its renderer between <see cref="Outside"/> and <see cref="Inside"/> as the hero steps in and out.
/// </summary>
public static class AttackRing
{
    /// <summary>Just above the floor's highest stones.</summary>
    public const float Lift = 0.09f;

    static readonly Dictionary<(float, float), Mesh> Markers = [];
    static readonly Mesh Glow = EffectMeshes.Disc(0.15f);
    static readonly Lock Guard = new();

    /// <summary>The ring while the hero stands clear of it.</summary>
    public static readonly Material Outside = new("Danger", Blend.Transparent)
    {
        Unlit = true,
        CastsShadows = false,
        DoubleSided = true,
        Tint = new Vector4(1, 0.12f, 0.08f, 0.6f),
        Glow = 0.2f,
    };

    /// <summary>The ring while the hero stands in it: brighter and hotter, so the player steps out.</summary>
    public static readonly Material Inside = new("Danger inside", Blend.Transparent)
    {
        Unlit = true,
        CastsShadows = false,
        DoubleSided = true,
        Tint = new Vector4(1, 0.32f, 0.16f, 0.9f),
        Glow = 0.5f,
    };

    /// <summary>
    /// A marker of <paramref name="radius"/> under <paramref name="parent"/>, whole or cut to
    /// <paramref name="degrees"/> round the parent's forward; its glow reaches the rim <paramref name="seconds"/> after it is shown.
    /// </summary>
    public static MeshRenderer Create(SceneObject parent, float radius, float degrees = 360, float seconds = 0.8f)
    {
        var area = parent.AddChild("Attack Area", new Vector3(0, Lift, 0));
        var renderer = area.Add(new MeshRenderer(Marker(radius, degrees), Outside) { CastsShadows = false });
        var charge = area.AddChild("Charge", new Vector3(0, 0.01f, 0));
        charge.Add(new Wave(degrees < 360 ? EffectMeshes.Marker(1, degrees, 0.01f) : Glow, new Vector4(1, 0.25f, 0.1f, 0.45f))
        {
            From = 0.05f * radius,
            To = radius,
            Seconds = seconds,
            Hold = true,
        });
        return renderer;
    }

    static Mesh Marker(float radius, float degrees)
    {
        lock (Guard)
        {
            var key = (MathF.Round(radius, 2), MathF.Round(degrees));
            if (!Markers.TryGetValue(key, out var mesh)) Markers[key] = mesh = EffectMeshes.Marker(radius, degrees, MathF.Min(0.35f, radius * 0.12f));
            return mesh;
        }
    }
}
