using Grimhollow.Engine;

namespace Grimhollow.Desktop.Rendering;

/// <summary>What a run of a large mesh's triangles needs set before it is drawn; neighbouring runs that need the same share a draw.</summary>
interface IRunSetup
{
    /// <summary>A key for what the run within <paramref name="bounds"/> (placed in the world) needs; equal keys mean equal needs.</summary>
    uint KeyOf(in Bounds bounds);

    /// <summary>Sets what <paramref name="key"/> stands for, for the draws that follow.</summary>
    void Apply(uint key);
}
