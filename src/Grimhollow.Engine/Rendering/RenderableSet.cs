namespace Grimhollow.Engine;

/// <summary>Everything the renderer may draw this frame: mesh renderers and lights that are active.</summary>
public sealed class RenderableSet
{
    // An effect switched off leaves a hole, closed when the renderer next reads the list, so that leaving
    // costs the same however much is drawn.
    readonly StableList<MeshRenderer> meshes = new(static r => r.RenderSlot, static (r, slot) => r.RenderSlot = slot);
    readonly StableList<PointLight> pointLights = new(static l => l.RenderSlot, static (l, slot) => l.RenderSlot = slot);
    readonly List<Sun> suns = [];
    readonly StableList<InstanceSource> instances = new(static s => s.RenderSlot, static (s, slot) => s.RenderSlot = slot);

    public IReadOnlyList<MeshRenderer> Meshes => meshes.Items;

    public IReadOnlyList<PointLight> PointLights => pointLights.Items;

    public IReadOnlyList<InstanceSource> Instances => instances.Items;

    public Sun? Sun => suns.Count == 0 ? null : suns[^1];

    /// <summary>Bumped whenever a static renderer comes or goes, so that cached shadows are redrawn.</summary>
    public int StaticVersion { get; private set; }

    internal void Add(MeshRenderer r)
    {
        meshes.Add(r);
        if (r.IsStatic) StaticVersion++;
    }

    internal void Remove(MeshRenderer r)
    {
        meshes.Remove(r);
        if (r.IsStatic) StaticVersion++;
    }

    internal void Add(PointLight light) => pointLights.Add(light);

    internal void Remove(PointLight light) => pointLights.Remove(light);

    internal void Add(InstanceSource source) => instances.Add(source);

    internal void Remove(InstanceSource source) => instances.Remove(source);

    internal void Add(Sun sun) => suns.Add(sun);

    internal void Remove(Sun sun) => suns.Remove(sun);
}
