using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// A flat ribbon through points in its object's space, lying across the ground's up axis: range
/// rings, routes, aim arrows. The mesh is rebuilt once a frame after the points, width or colour change.
/// </summary>
public sealed class Line : Component
{
    readonly Material material;
    readonly List<Vector3> points = [];
    readonly Mesh mesh;
    MeshRenderer? renderer;
    float width = 0.2f;
    Vector3 color = Vector3.One;
    float glow;
    bool dirty = true;

    public Line(Material material, string name = "Line")
    {
        this.material = material;
        mesh = new Mesh(name, [], [], [], []);
    }

    public float Width
    {
        get => width;
        set { width = value; dirty = true; }
    }

    /// <summary>Red, green and blue, 0 to 1; how see-through the line is belongs to its material.</summary>
    public Vector3 Color
    {
        get => color;
        set { color = value; dirty = true; }
    }

    /// <summary>0 lets the lights shade the line, 1 makes it shine by itself.</summary>
    public float Glow
    {
        get => glow;
        set { glow = value; dirty = true; }
    }

    public Mesh Mesh => mesh;

    public void SetPoints(ReadOnlySpan<Vector3> newPoints)
    {
        points.Clear();
        foreach (var p in newPoints) points.Add(p);
        dirty = true;
    }

    protected internal override void OnCreate()
    {
        renderer = Object.Add(new MeshRenderer(mesh, material) { CastsShadows = false });
        Rebuild();
    }

    protected internal override void LateStep()
    {
        if (dirty) Rebuild();
    }

    void Rebuild()
    {
        dirty = false;
        if (renderer is not null) renderer.Enabled = points.Count >= 2;
        RibbonBuilder.Build(mesh, points, width, Pack(color, glow));
    }

    static uint Pack(Vector3 c, float glow)
    {
        static uint Byte(float v) => (uint)Math.Clamp(MathF.Round(v * 255), 0, 255);
        return Byte(c.X) | (Byte(c.Y) << 8) | (Byte(c.Z) << 16) | (Byte(glow) << 24);
    }
}
