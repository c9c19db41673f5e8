using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;
using Grimhollow.Village;
using Grimhollow.Village.Head;
using Grimhollow.Village.Mail;

namespace Grimhollow.World;

/// <summary>
/// Puts the world map into the village scene as a layer of its own: the land, the streamer and the camera, the
/// hub with its troop panel and list of marches, the target and search panels, the arrow home and the mailbox, and
/// the bar of buttons that opens the map, the search and the mail.
/// </summary>
public static class WorldMap
{
    /// <summary>The map stands this far along x from the village, so that neither camera sees the other's land.</summary>
    public const float Offset = 1000;

    const float BarMargin = 28, BarHeight = 84;

    /// <summary>How far the bar of buttons at the foot reaches up from the bottom of the screen.</summary>
    public const float BarDepth = BarMargin + BarHeight;

    public static WorldManager Build(Scene scene, GameManager hub)
    {
        var map = scene.Add("World Map");
        map.LocalPosition = new Vector3(Offset, 0, 0);
        var marches = scene.Add("World Marches");
        marches.LocalPosition = map.LocalPosition;
        var transparentGround = Land(map);

        var names = new Widget("Map Names");
        var mapInterface = new Widget("Map Interface") { Anchor = Anchor.Stretch, Visible = false };
        var kit = new MapKit(map, marches, names);
        var eye = map.AddChild("World Camera", MapCamera.OffSetPos);
        eye.LocalRotation = Rotations.Look(-MapCamera.OffSetPos);
        var camera = eye.Add(new Camera { Orthographic = true, OrthographicSize = MapCamera.DefaultOrtho, Near = 1, Far = 200 });

        var world = scene.Add("World");
        var village = scene.Find("Village View")!;
        var marchList = new MarchList(world);
        WorldManager manager = null!;
        var troops = new TroopPanel(new TroopActions(c => manager.ChangeHeroSelection(c), i => manager.ChooseHero(i), c => manager.OnTroopSliderChanged(c),
            c => manager.IncreaseTroopSlider(c), c => manager.DecreaseTroopSlider(c), () => manager.AttackTarget(), () => manager.Panel.Hide()), Portraits(world));
        var search = new WorldSearch();
        var layer = new WorldLayer(map, kit, scene.Find("Village Camera")!, village.Get<Village.View.Village>()!, mapInterface, search.SearchPanel);
        manager = world.Add(new WorldManager(hub, layer, troops, marchList));

        var marker = map.AddChild("Tile Marker");
        marker.Add(new MeshRenderer(MarchModels.Marker, new Material("Marker") { CastsShadows = false }));
        marker.ActiveSelf = false;
        var markerText = new Label("", Theme.World) { Name = "Tile", PlainText = true };
        var markerPin = new WorldPin(marker, 0.3f) { Name = "Tile Marker", Visible = false, Children = { markerText } };
        var found = map.AddChild("Found Mark");
        found.Add(new MeshRenderer(MarchModels.Found, new Material("Found Mark") { CastsShadows = false }) { CastsShadows = false });
        var mark = found.Add(new FoundMark(camera));
        found.ActiveSelf = false;
        var panels = new MapPanels(new WorldCityPanel(manager), new WorldGoldPanel(manager), new WorldFoodPanel(manager), new WorldMinePanel(manager), marker, markerPin, markerText);
        var shower = eye.Add(new CityShower(map, camera, marchList));
        var streamer = eye.Add(new ChunkManager(manager, map, kit));
        var cam = eye.Add(new CameraWorld(streamer, shower, map, panels, mark, transparentGround, names));
        manager.chunkManager = streamer;
        manager.worldCam = cam;

        manager.SearchPanel = search;
        layer.Toggle.Clicked += () =>
        {
            SoundVillage.Instance?.ClickUI();
            manager.OpenWorld();
        };
        // The search stands where a camp's panel would and moves the map away from it: the panel and the tile marker go.
        layer.Search.Clicked += () =>
        {
            cam.PutTapAway();
            search.OpenSearchPanel();
        };
        var mail = world.Add(new MailBox(hub));
        mapInterface.Add(names);
        mapInterface.Add(markerPin);
        mapInterface.Add(shower.ArrowUI);
        mapInterface.Add(shower.CityKm);
        world.Add(new WidgetHost(mapInterface, InterfaceLayers.Hud - 1));
        manager.Buttons = new Row(16) { Anchor = Anchor.BottomRight, Margin = BarMargin, Size = new Vector2(0, BarHeight), Children = { layer.Search, mail.MailButton, layer.Toggle } };
        manager.Bar = new UISafeArea { Name = "World Bar", Children = { manager.Buttons, marchList.Column } };
        world.Add(new WidgetHost(manager.Bar, InterfaceLayers.Hud));
        foreach (var root in (ReadOnlySpan<Widget>)[troops.Root, panels.City.Panel, panels.Gold.Panel, panels.Food.Panel, panels.Mine.Panel, search.Root])
            world.Add(new WidgetHost(root, InterfaceLayers.Panels));
        hub.WorldSetup = manager;
        hub.WorldManager = manager;
        hub.ChunkManager = streamer;
        hub.MailBox = mail;
        map.ActiveSelf = false;
        return manager;
    }

    // Beside the head building's stages, far from every camera and shadow of the village and the map.
    static HeroPreview[] Portraits(SceneObject world)
    {
        var material = new Material("Hero Portraits");
        return [.. Enumerable.Range(0, 3).Select(c => HeroPreview.Portrait(world, material, HeroPreview.StagePlace + new Vector3(80 + (40 * c), 0, 0)))];
    }

    // A plain of grass under a painted layer that fades with the zoom, and a flat box that taps are cast against.
    static Material Land(SceneObject map)
    {
        var plain = map.AddChild("Plain");
        plain.Add(new MeshRenderer(MapGround.Plain(MapCamera.LandMin - 60, MapCamera.LandMax + 60), new Material("World Plain") { CastsShadows = false }) { CastsShadows = false });
        var painted = new Material("World Land", Blend.Transparent) { CastsShadows = false };
        map.AddChild("Land").Add(new MeshRenderer(MapGround.Painted(MapCamera.LandMin - 20, MapCamera.LandMax + 20), painted) { CastsShadows = false });
        var hit = map.AddChild("Ground Hit");
        hit.Layer = CameraWorld.GroundLayer;
        var size = MapCamera.LandMax - MapCamera.LandMin + 120;
        hit.Add(new BoxCollider { Size = new Vector3(size, 0.1f, size), Center = new Vector3((MapCamera.LandMin + MapCamera.LandMax) / 2, -0.05f, (MapCamera.LandMin + MapCamera.LandMax) / 2) });
        return painted;
    }
}
