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
        // Still while it stands, so its shadow is kept; it is moved only while put away, which draws the shadows again.
        scaffold = model.Add(new MeshRenderer(first.Mesh, material) { IsStatic = true });
        jib = model.AddChild("Jib", first.Jib.Pivot);
        jibMesh = jib.Add(new MeshRenderer(first.Jib.Mesh, material) { CastsShadows = false });
        puppeteer = model.Add(new Puppeteer { new Act(Action, ConstructionModels.Action) });
        model.ActiveSelf = false;
    }

    /// <summary>The top of the scaffold raised on a site of <paramref name="footprint"/>.</summary>
    public static float Height(Vector2 footprint) => ConstructionModels.For(footprint).Jib.Pivot.Y;

    /// <summary>Stands the model over <paramref name="building"/>, sized to its site, and plays its work from the start.</summary>
    public void Place(Building building)
    {
        model.ActiveSelf = false;
        var fitted = ConstructionModels.For(building.Site.Place.Footprint);
        scaffold.Mesh = fitted.Mesh;
        jibMesh.Mesh = fitted.Jib.Mesh;
        jib.LocalPosition = fitted.Jib.Pivot;
        model.SetParent(building.Object);
        model.LocalPosition = default;
        model.LocalRotation = Quaternion.Identity;
        model.ActiveSelf = true;
        puppeteer.Play(Action);
    }

    /// <summary>Takes the model away and bursts where the building was finished.</summary>
    public void Finish(Building building)
    {
        model.ActiveSelf = false;
        var radius = MathF.Max(building.Site.Place.Footprint.X, building.Site.Place.Footprint.Y) * 0.5f;
        UpgradeBurst.Create(building.Object, radius).Destroy(BurstSeconds);
    }
}
