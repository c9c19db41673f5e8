using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Desktop.Rendering;

/// <summary>Picks the torches that count for a view: those in sight, nearest to its middle first.</summary>
sealed class LightPicker(int most)
{
    readonly PointLight[] picked = new PointLight[most];
    readonly float[] distances = new float[most];

    public ReadOnlySpan<PointLight> Pick(IReadOnlyList<PointLight> lights, in Frustum frustum, Vector3 focus)
    {
        var count = 0;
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
        return picked.AsSpan(0, count);
    }
}
