using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Village.Buildings;

/// <summary>
/// The village's one construction model, with its jib swinging its load: it stands over the building that the
/// builder is raising, and when that building is done it goes away in a burst of dust and sparks.
/// </summary>
public sealed class ConstructionSite
{
    /// <summary>How long a finishing burst is kept before it is destroyed.</summary>
    const float BurstSeconds = 3;

    /// <summary>The model's working animation.</summary>
    public const string Action = "Action";

    readonly SceneObject model;
    readonly MeshRenderer scaffold;
    readonly SceneObject jib;
    readonly MeshRenderer jibMesh;
    readonly Puppeteer puppeteer;

    public ConstructionSite(SceneObject parent, Material material)
    {
        var first = ConstructionModels.For(BuildingModels.Footprint(BuildingKind.Head));
        model = parent.AddChild("Construction");
        scaffold = model.Add(new MeshRenderer(first.Mesh, material));
        jib = model.AddChild("Jib", first.Jib.Pivot);
        jibMesh = jib.Add(new MeshRenderer(first.Jib.Mesh, material) { CastsShadows = false });
        puppeteer = model.Add(new Puppeteer { new Act(Action, ConstructionModels.Action) });
        model.ActiveSelf = false;
    }

    /// <summary>The building the model stands over, if any.</summary>
    public Building? Over { get; private set; }

    /// <summary>Stands the model over <paramref name="building"/>, sized to its site, and plays its work from the start.</summary>
    public void Place(Building building)
    {
        var fitted = ConstructionModels.For(building.Site.Place.Footprint);
        scaffold.Mesh = fitted.Mesh;
        jibMesh.Mesh = fitted.Jib.Mesh;
        jib.LocalPosition = fitted.Jib.Pivot;
        model.SetParent(building.Object);
        model.LocalPosition = default;
        model.LocalRotation = Quaternion.Identity;
        model.ActiveSelf = true;
        puppeteer.Play(Action);
        Over = building;
    }

    /// <summary>Takes the model away and bursts where the building was finished.</summary>
    public void Finish(Building building)
    {
        model.ActiveSelf = false;
        Over = null;
        var radius = MathF.Max(building.Site.Place.Footprint.X, building.Site.Place.Footprint.Y) * 0.5f;
        UpgradeBurst.Create(building.Object, radius).Destroy(BurstSeconds);
    }
}
