using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// A finished jointed figure: one mesh whose vertices hang on the joints of its skeleton. Shared by
/// every copy; <see cref="Attach"/> puts one into a scene.
/// </summary>
public sealed class FigureModel(Mesh mesh, Skeleton skeleton)
{
    public Mesh Mesh { get; } = mesh;

    public Skeleton Skeleton { get; } = skeleton;

    /// <summary>
    /// Makes <paramref name="figure"/>, the object the game moves, a copy of this model: the joints
    /// at rest under it, named as in the skeleton, and one renderer that draws the whole figure in
    /// one draw (returned, for hit flashes). A puppeteer added to the object then moves it.
    /// </summary>
    public MeshRenderer Attach(SceneObject figure, Material material)
    {
        var joints = new SceneObject[Skeleton.Count];
        for (var i = 0; i < joints.Length; i++)
        {
            var up = Skeleton.Parent(i);
            joints[i] = (up < 0 ? figure : joints[up]).AddChild(Skeleton.Name(i), Skeleton.Offset(i));
        }
        return figure.Add(new MeshRenderer(Mesh, material) { Joints = joints });
    }

    public override string ToString() => Mesh.Name;
}
