using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Desktop.Rendering;

/// <summary>Picks the torches that count for a view, those in sight and nearest its middle, and then those that reach a draw.</summary>
sealed class LightPicker(int most)
{
    // One bit per picked light.
    readonly PointLight[] picked = new PointLight[Math.Min(most, 32)];
    readonly float[] distances = new float[Math.Min(most, 32)];
    readonly PointLight[] reaching = new PointLight[SceneShader.MaxLights];
    int count;

    public void Pick(IReadOnlyList<PointLight> lights, in Frustum frustum, Vector3 focus)
    {
        count = 0;
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            var at = light.Object.Position;
            var reach = new Vector3(light.Range);
            if (light.Intensity <= 0 || !frustum.Intersects(new Bounds(at - reach, at + reach))) continue;
            var d = Vector3.DistanceSquared(at, focus);
            if (count == picked.Length && d >= distances[count - 1]) continue;
            // Insertion into the short sorted list; the furthest falls off the end.
            var slot = count < picked.Length ? count++ : count - 1;
            while (slot > 0 && distances[slot - 1] > d)
            {
                picked[slot] = picked[slot - 1];
                distances[slot] = distances[slot - 1];
                slot--;
            }
            picked[slot] = light;
            distances[slot] = d;
        }
    }

    /// <summary>Forgets the picked lights once the view is drawn, so that none holds a scene left behind.</summary>
    public void Release()
    {
        Array.Clear(picked);
        Array.Clear(reaching);
        count = 0;
    }

    /// <summary>The picked lights whose range touches <paramref name="box"/>, nearest the view's middle first.</summary>
    public ReadOnlySpan<PointLight> Reaching(in Bounds box) => Lights(Reach(box));

    /// <summary>
    /// Which picked lights touch <paramref name="box"/>, one bit each, at most <see cref="SceneShader.MaxLights"/>
    /// of the nearest the view's middle; parts of a mesh with the same bits can share a draw.
    /// </summary>
    public uint Reach(in Bounds box)
    {
        var mask = 0u;
        var n = 0;
        for (var i = 0; i < count && n < reaching.Length; i++)
        {
            var at = picked[i].Object.Position;
            var range = picked[i].Range;
            if (Vector3.DistanceSquared(Vector3.Clamp(at, box.Min, box.Max), at) > range * range) continue;
            mask |= 1u << i;
            n++;
        }
        return mask;
    }

    /// <summary>The picked lights named by the bits of <paramref name="mask"/>.</summary>
    public ReadOnlySpan<PointLight> Lights(uint mask)
    {
        var n = 0;
        for (var i = 0; i < count && mask >> i != 0; i++)
        {
            if ((mask & (1u << i)) != 0) reaching[n++] = picked[i];
        }
        return reaching.AsSpan(0, n);
    }
}
