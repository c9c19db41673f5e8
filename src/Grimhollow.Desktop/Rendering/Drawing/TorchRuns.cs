using Grimhollow.Engine;

namespace Grimhollow.Desktop.Rendering;

/// <summary>
/// Gives each stretch of a large merged mesh only the torches that reach it: a room is one mesh, and
/// without this every pixel of its floor would add up every torch on its walls.
/// </summary>
sealed class TorchRuns(LightPicker lights) : IRunSetup
{
    /// <summary>The lit pass the stretches are drawn with.</summary>
    public SceneShader? Shader { get; set; }

    public uint KeyOf(in Bounds bounds) => lights.Reach(bounds);

    public void Apply(uint key) => Shader!.SetLights(lights.Lights(key));
}
