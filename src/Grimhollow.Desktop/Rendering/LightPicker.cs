using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Desktop.Rendering;

/// <summary>Picks the torches that count for a view, those in sight and nearest its middle, and then those that reach a draw.</summary>
sealed class LightPicker(int most)
{
    readonly PointLight[] picked = new PointLight[most];
    readonly float[] distances = new float[most];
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

    /// <summary>The picked lights whose range touches <paramref name="box"/>, nearest the view's middle first.</summary>
    public ReadOnlySpan<PointLight> Reaching(in Bounds box)
    {
        var n = 0;
        for (var i = 0; i < count && n < reaching.Length; i++)
        {
            var light = picked[i];
            var at = light.Object.Position;
            if (Vector3.DistanceSquared(Vector3.Clamp(at, box.Min, box.Max), at) <= light.Range * light.Range) reaching[n++] = light;
        }
        return reaching.AsSpan(0, n);
    }
}
