using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Village;

/// <summary>Late-afternoon light: a warm sun low from the left and behind, a cool sky filling the shadows.</summary>
static class VillageLighting
{
    /// <summary>The way the sunlight travels: shadows fall to the right and towards the viewer.</summary>
    public static readonly Vector3 SunDirection = Vector3.Normalize(new Vector3(0.62f, -0.72f, -0.3f));

    public static void Build(Scene scene)
    {
        scene.Lighting = new SceneLighting
        {
            Sky = new Vector3(0.36f, 0.42f, 0.55f),
            Ground = new Vector3(0.24f, 0.26f, 0.16f),
            Background = new Vector3(0.16f, 0.3f, 0.16f),
            FogColor = new Vector3(0.16f, 0.3f, 0.16f),
        };
        var sun = scene.Add("Sun");
        sun.LocalRotation = Rotations.Look(SunDirection);
        sun.Add(new Sun { Color = new Vector3(1f, 0.88f, 0.7f), Intensity = 1.25f, ShadowExtent = 34, ShadowSoftness = 2 });
    }
}
