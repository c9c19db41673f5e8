namespace Grimhollow.Engine;

/// <summary>Draws a mesh at its object's placement, or, for a jointed figure, at the placement of each vertex's joint.</summary>
public sealed class MeshRenderer : Component
{
    public MeshRenderer(Mesh mesh, Material material)
    {
        Mesh = mesh;
        Material = material;
    }

    public Mesh Mesh { get; set; }

    /// <summary>Swapped at run time for hit flashes and see-through walls.</summary>
    public Material Material { get; set; }

    /// <summary>The joints that carry a figure's vertices, indexed by the mesh's joint tags.</summary>
    public SceneObject[]? Joints { get; init; }

    /// <summary>Never moves after the scene is built, so its shadow can be kept between frames.</summary>
    public bool IsStatic { get; init; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>Its place in the game's list of what may be drawn.</summary>
    internal int RenderSlot { get; set; } = -1;

    protected internal override void OnEnable() => Game.Renderables.Add(this);

    protected internal override void OnDisable() => Game.Renderables.Remove(this);
}
