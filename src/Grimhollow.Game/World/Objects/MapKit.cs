using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Protocol;

namespace Grimhollow.World;

/// <summary>
/// Makes the objects the world map draws, each standing on one tile under its kind's holder: cities, the three
/// kinds of camp, the four decorations and marching teams. Every object of a kind shares its meshes, so that the
/// renderer draws all of them in a few instanced draws. What stands on a tile is still while it shows (it is filled
/// and placed before it is shown), so its shadow is drawn into the kept map, again only when a reply changes the view.
/// </summary>
public sealed class MapKit
{
    /// <summary>The layer of the map objects a tap may hit.</summary>
    public const int BuildingLayer = 21;

    readonly Material material = new("World");
    readonly Material badges = new("World Badges");
    readonly Material normalMat = new("Other Banner") { Tint = new Vector4(0.76f, 0.23f, 0.2f, 1) };
    readonly Material myMat = new("Own Banner") { Tint = new Vector4(0.25f, 0.44f, 0.69f, 1) };
    readonly Material route = new("March Route", Blend.Transparent) { CastsShadows = false };
    readonly SceneObject cityParent;
    readonly SceneObject goldParent;
    readonly SceneObject foodParent;
    readonly SceneObject mineParent;
    readonly SceneObject treeParent;
    readonly SceneObject soldierParent;
    readonly Widget names;
    readonly Mesh[][] decorations;

    public MapKit(SceneObject map, SceneObject marches, Widget names)
    {
        cityParent = map.AddChild("Cities");
        goldParent = map.AddChild("Gold Camps");
        foodParent = map.AddChild("Bandit Camps");
        mineParent = map.AddChild("Mine Camps");
        treeParent = map.AddChild("Decorations");
        // Marches keep walking while the map is hidden, so that they come home on time; they stand apart from it.
        soldierParent = marches;
        this.names = names;
        decorations =
        [
            [MapDecorations.Tree(1), MapDecorations.Tree(2), MapDecorations.Tree(3)],
            [MapDecorations.Forest(1), MapDecorations.Forest(2), MapDecorations.Forest(3)],
            [MapDecorations.Rock(1), MapDecorations.Rock(2)],
            [MapDecorations.Mountain(1), MapDecorations.Mountain(2), MapDecorations.Mountain(3)],
        ];
    }

    int made;

    public WorldCity City()
    {
        var city = Tile(cityParent, "City");
        var body = city.Add(new MeshRenderer(CityModels.City(0), material) { IsStatic = true });
        var banner = city.AddChild("Banner").Add(new MeshRenderer(CityModels.Banner, normalMat) { IsStatic = true });
        Hit(city, 0.9f);
        // The name stands on a point above the level badge, so that the two never overlap.
        var pin = new WorldPin(city, 1.35f) { Name = "City Name", Visible = false, StandsOnPoint = true, TopClearance = Village.VillageHeader.Depth };
        pin.Add(new Label("", Theme.World) { PlainText = true, Name = "Name", MinScale = 0.6f });
        names.Add(pin);
        return city.Add(new WorldCity(body, banner, normalMat, myMat, new LevelBadge(city, 1.05f, badges), pin));
    }

    public WorldGoldResource Gold()
    {
        var (camp, body) = Camp(goldParent, "Gold Camp");
        return camp.Add(new WorldGoldResource(body, new LevelBadge(camp, 0.75f, badges)));
    }

    public WorldFoodResource Food()
    {
        var (camp, body) = Camp(foodParent, "Bandit Camp");
        return camp.Add(new WorldFoodResource(body, new LevelBadge(camp, 0.75f, badges)));
    }

    public WorldMineResource Mine()
    {
        var (camp, body) = Camp(mineParent, "Mine Camp");
        return camp.Add(new WorldMineResource(body, new LevelBadge(camp, 0.75f, badges)));
    }

    /// <summary>A tree, forest, rock or mountain, one of a few shapes of its kind, turned as it comes.</summary>
    public WorldProbes Decoration(Enums.WorldTiles kind)
    {
        var shapes = decorations[kind - Enums.WorldTiles.Tree];
        var decoration = Tile(treeParent, kind.ToString());
        decoration.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, made * 1.3f);
        decoration.Add(new MeshRenderer(shapes[made % shapes.Length], material) { IsStatic = true });
        return decoration.Add(new WorldProbes(kind));
    }

    /// <summary>A marching column with its route, which stays in map space while the column walks along it.</summary>
    public WorldSoldier Soldier()
    {
        var team = soldierParent.AddChild("Marching Team");
        team.ActiveSelf = false;
        var column = team.AddChild("Column");
        column.Add(new MeshRenderer(MarchModels.Team, material));
        var path = soldierParent.AddChild("Route").Add(new Line(route, "March Route") { Width = 0.12f, Color = new Vector3(0.95f, 0.82f, 0.45f) });
        path.Object.ActiveSelf = false;
        return team.Add(new WorldSoldier(column, path, MarchModels.Battle));
    }

    (SceneObject, MeshRenderer) Camp(SceneObject parent, string name)
    {
        var camp = Tile(parent, name);
        camp.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (made % 4) * 0.4f);
        var body = camp.Add(new MeshRenderer(CampModels.Camp(CampKind.Gold, 1), material) { IsStatic = true });
        Hit(camp, 0.6f);
        return (camp, body);
    }

    SceneObject Tile(SceneObject parent, string name)
    {
        made++;
        var tile = parent.AddChild(name);
        tile.ActiveSelf = false;
        return tile;
    }

    static void Hit(SceneObject target, float height)
    {
        target.Layer = BuildingLayer;
        target.Add(new BoxCollider { Size = new Vector3(0.9f, height, 0.9f), Center = new Vector3(0, height / 2, 0) });
    }
}
