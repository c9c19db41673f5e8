using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Village;

namespace Grimhollow.Workbench;

/// <summary>
/// Sheets of the village's buildings under the village's own light and camera: each kind's unbuilt site
/// beside its four tiers, the construction model with the finishing burst, and the real village finished,
/// every building at its last tier, which the bench measures.
/// </summary>
static class BuildingSheets
{
    public static readonly Shot[] All = [.. Sheets(), Construction(), .. Built()];

    static IEnumerable<Shot> Sheets()
    {
        foreach (var kind in Enum.GetValues<BuildingKind>())
        {
            var name = $"village-sheet-{kind.ToString().ToLowerInvariant()}";
            var footprint = BuildingModels.Footprint(kind);
            var spacing = MathF.Max(footprint.X, footprint.Y) + 2.5f;
            var columns = BuildingModels.ZeroMesh(kind) is null ? 4 : 5;
            var height = BuildingModels.For(kind, BuildingModels.Tiers - 1).Mesh.Bounds.Max.Y;
            yield return new Shot(name, () => new Sheet(footprint.Y, root => Row(root, kind, spacing, columns)))
            {
                Setup = game => Frame(game, spacing * columns, height),
            };
        }
    }

    static Shot Construction() => new("village-sheet-construction", () => new Sheet(5.6f, root =>
    {
        var material = Material(root);
        // Each scaffold stands over the building it raises, as the game shows it during an upgrade.
        BuildingKind[] kinds = [BuildingKind.Head, BuildingKind.Barracks, BuildingKind.ArbaletTower];
        var x = -17f;
        foreach (var kind in kinds)
        {
            var site = BuildingModels.Footprint(kind);
            var holder = Holder(root, new Vector3(x + (site.X / 2), 0, 0));
            Place(holder, BuildingModels.For(kind, 0), material);
            var model = ConstructionModels.For(site);
            holder.AddChild("Construction").Add(new MeshRenderer(model.Mesh, material) { IsStatic = true });
            holder.AddChild("Jib", model.Jib.Pivot).Add(new MeshRenderer(model.Jib.Mesh, material));
            holder.Add(new Puppeteer { new Act("Action", ConstructionModels.Action) });
            x += site.X + 2.5f;
        }
        var finished = Holder(root, new Vector3(x + 3, 0, 0));
        Place(finished, BuildingModels.For(BuildingKind.Barracks, 1), material);
        UpgradeBurst.Create(finished, 3);
    }))
    {
        Setup = game => Frame(game, 40, 4),
        WarmFrames = 24,
    };

    static Shot[] Built() =>
    [
        new("village-built", () => new VillageScene()) { Setup = VillageTierShots.Finished, Bench = "village_built" },
        new("village-built-near", () => new VillageScene())
        {
            Setup = game =>
            {
                VillageTierShots.Finished(game);
                Zoom(game, VillageCamera.MinSize, new Vector3(-11, 0, 4));
            },
        },
        new("village-built-far", () => new VillageScene())
        {
            Setup = game =>
            {
                VillageTierShots.Finished(game);
                Zoom(game, VillageCamera.MaxSize, VillageCamera.StartFocus);
            },
        },
    ];

    static void Zoom(Game game, float size, Vector3 focus)
    {
        game.Find("Village Camera")!.LocalPosition = focus;
        game.Find("Village Camera/Camera")!.Require<Camera>().OrthographicSize = size;
    }

    // The unbuilt site, then the four tiers left to right.
    static void Row(SceneObject root, BuildingKind kind, float spacing, int columns)
    {
        var material = Material(root);
        var x = -(columns - 1) * spacing / 2;
        if (BuildingModels.ZeroMesh(kind) is { } zero)
        {
            Holder(root, new Vector3(x, 0, 0)).Add(new MeshRenderer(zero, material) { IsStatic = true });
            x += spacing;
        }
        for (var tier = 0; tier < BuildingModels.Tiers; tier++)
            Place(Holder(root, new Vector3(x + (tier * spacing), 0, 0)), BuildingModels.For(kind, tier), material);
    }

    /// <summary>Stands a tier on its site as the village will: one still mesh, the moving parts apart, smoke from the diner.</summary>
    public static void Place(SceneObject site, BuildingModel model, Material material)
    {
        site.AddChild("Model").Add(new MeshRenderer(BuildingModels.Standing(model.Kind, model.Tier), material) { IsStatic = true });
        // Flags and blades are thin and move every frame: their shadows would be drawn again each frame for next to nothing.
        foreach (var part in model.Parts)
            site.AddChild(part.Name, part.Pivot).Add(new MeshRenderer(part.Mesh, material) { CastsShadows = false });
        if (model.Kind == BuildingKind.Diner && model.Smoke is { } smoke) ChimneySmoke.Create(site, smoke);
    }

    // Sheets face their fronts to the camera a little from the side, as the village's sites do.
    static SceneObject Holder(SceneObject root, Vector3 at)
    {
        var holder = root.AddChild("Site", at);
        holder.LocalRotation = Rotations.Yaw(200);
        return holder;
    }

    static Material Material(SceneObject root) => root.Get<SheetMaterial>()!.Material;

    // Fits the row's width into the picture and looks a little up the tallest model; the village's controls stay out of it.
    static void Frame(Game game, float width, float height)
    {
        foreach (var root in game.Interface.Roots) root.Visible = false;
        var rig = game.Find("Village Camera")!;
        rig.LocalPosition = new Vector3(0, height * 0.35f, 0);
        var camera = game.Find("Village Camera/Camera")!.Require<Camera>();
        camera.OrthographicSize = MathF.Max(VillageCamera.MinSize, width / 2 / (16f / 9) * 1.05f);
    }

    /// <summary>Holds the one material a sheet draws with.</summary>
    sealed class SheetMaterial : Component
    {
        public Material Material { get; } = new("Village");
    }

    /// <summary>The village built for its light, camera and sky, then put away and a lawn laid for the sheet.</summary>
    sealed class Sheet(float depth, Action<SceneObject> draw) : SceneBuilder
    {
        public override string Name => "Building sheet";

        public override IEnumerable<object?> Build(Scene scene)
        {
            foreach (var step in new VillageScene().Build(scene)) yield return step;
            // The sites, and what looks after them and the village's screen, have no place on a sheet of models.
            foreach (var name in (ReadOnlySpan<string>)["Village", "Village View", "Missions"]) scene.Find(name)!.ActiveSelf = false;
            var root = scene.Add("Sheet");
            var material = root.Add(new SheetMaterial()).Material;
            root.AddChild("Lawn").Add(new MeshRenderer(MeshBuilder.Build("Lawn", b => Lawn(b, depth), 90), material) { IsStatic = true });
            draw(root);
        }

        // Faceted grass with a path along the front of the row, which looks towards the camera.
        static void Lawn(MeshBuilder b, float depth)
        {
            b.GroundShade = 0;
            var random = b.Random;
            const float Cell = 1.2f;
            var pathNear = -(depth / 2) - 2.6f;
            using var jitter = b.Jitter(Cell * 0.35f, 0);
            for (var x = -48f; x < 48; x += Cell)
            {
                for (var z = -36f; z < 60; z += Cell)
                {
                    var path = z > pathNear && z < pathNear + 1.5f;
                    var paint = path ? Palette.Path.Times(random.Range(0.94f, 1.04f)) : Palette.GrassDark.Mix(Palette.GrassLight, random.Range(0.1f, 0.7f));
                    b.Face(new Vector3(x, 0, z), new Vector3(x + Cell, 0, z), new Vector3(x + Cell, 0, z + Cell), paint, Vector3.UnitY);
                    b.Face(new Vector3(x, 0, z), new Vector3(x + Cell, 0, z + Cell), new Vector3(x, 0, z + Cell), paint.Times(0.97f), Vector3.UnitY);
                }
            }
        }
    }
}
