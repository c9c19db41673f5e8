using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// Draws a jointed figure: each part is drawn in the frame of the joint it hangs on, at rest, and
/// tagged with that joint, so that the finished mesh moves with the figure's joints.
/// <code>
/// using (f.On(HumanRig.Head)) f.Mesh.Sphere(new Vector3(0, 0.5f, 0), 0.6f, skin, detail: 1);
/// using (f.On(HumanRig.Hand, Side.Left)) f.Mesh.Fist(skin);
/// </code>
/// </summary>
public sealed class FigureBuilder
{
    readonly float scale;
    int current = -1;
    bool mirrored;

    /// <param name="scale">Draws every part this much smaller or larger, to match a skeleton built at that scale.</param>
    public FigureBuilder(Skeleton skeleton, float scale = 1, ulong seed = 1)
    {
        Skeleton = skeleton;
        this.scale = scale;
        // Figures stand tall and move, so only their feet darken towards the ground.
        Mesh = new MeshBuilder(seed) { GroundShade = 0.22f, GroundShadeHeight = 0.6f * scale };
    }

    public Skeleton Skeleton { get; }

    /// <summary>The builder the parts draw with; its placement is the current joint's frame.</summary>
    public MeshBuilder Mesh { get; }

    /// <summary>Draws what follows in the frame of <paramref name="joint"/>, until disposed.</summary>
    public JointScope On(string joint) => Enter(Skeleton.IndexOf(joint), false);

    /// <summary>
    /// Draws what follows on one side's joint (<paramref name="joint"/> + "L" or "R"). Parts are
    /// written for the right side, +x; on the left they are mirrored.
    /// </summary>
    public JointScope On(string joint, Side side) => Enter(Skeleton.IndexOf(side.Of(joint)), side == Side.Left);

    /// <summary>
    /// Where <paramref name="joint"/> stands at rest from the joint being drawn on, in drawing units and on the
    /// side being drawn.
    /// </summary>
    public Vector3 ToJoint(string joint)
    {
        var to = Skeleton.Rest(Skeleton.IndexOf(joint)) - (current < 0 ? Vector3.Zero : Skeleton.Rest(current));
        to /= scale;
        return mirrored ? to with { X = -to.X } : to;
    }

    /// <summary>The finished figure; its vertices are moved into their joints' frames.</summary>
    public FigureModel Finish(string name)
    {
        var mesh = Mesh.ToMesh(name);
        var tags = mesh.Joints ?? throw new InvalidOperationException($"Figure {name} has nothing drawn on a joint.");
        var positions = mesh.Positions;
        for (var i = 0; i < positions.Length; i++) positions[i] -= Skeleton.Rest(tags[i]);
        return new FigureModel(new Mesh(name, positions, mesh.Normals, mesh.Colors, mesh.Indices, tags), Skeleton);
    }

    JointScope Enter(int joint, bool mirror)
    {
        var scope = new JointScope(this, current, mirrored, Mesh.Transform(Frame(joint, mirror) * Inverse(Frame(current, mirrored))));
        current = joint;
        mirrored = mirror;
        Mesh.Joint = (byte)joint;
        return scope;
    }

    Matrix4x4 Frame(int joint, bool mirror)
    {
        if (joint < 0) return Matrix4x4.Identity;
        var flip = mirror ? Matrix4x4.CreateScale(-1, 1, 1) : Matrix4x4.Identity;
        return flip * Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(Skeleton.Rest(joint));
    }

    static Matrix4x4 Inverse(Matrix4x4 m) => Matrix4x4.Invert(m, out var inverse) ? inverse : Matrix4x4.Identity;

    void Leave(int joint, bool mirror)
    {
        current = joint;
        mirrored = mirror;
        Mesh.Joint = (byte)Math.Max(0, joint);
    }

    /// <summary>Returns to the joint drawn on before, when the part is done.</summary>
    public readonly struct JointScope : IDisposable
    {
        readonly FigureBuilder figure;
        readonly int previous;
        readonly bool wasMirrored;
        readonly MeshBuilder.Scope placement;

        internal JointScope(FigureBuilder figure, int previous, bool wasMirrored, MeshBuilder.Scope placement)
        {
            this.figure = figure;
            this.previous = previous;
            this.wasMirrored = wasMirrored;
            this.placement = placement;
        }

        public void Dispose()
        {
            placement.Dispose();
            figure.Leave(previous, wasMirrored);
        }
    }
}

/// <summary>A side of a figure: its right is +x, as it faces +z.</summary>
public enum Side
{
    Right,
    Left,
}

/// <summary>Names of the joints on one side.</summary>
public static class Sides
{
    /// <summary>The joint of that side: <c>Side.Left.Of("Hand")</c> is "HandL".</summary>
    public static string Of(this Side side, string joint) => joint + (side == Side.Left ? "L" : "R");
}
