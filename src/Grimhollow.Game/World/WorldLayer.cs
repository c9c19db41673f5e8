using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.World;

/// <summary>
/// The world map as a layer of the village: its land, objects and camera, shown in place of the village's camera
/// and touch controls, and the controls that switch between the two.
/// </summary>
public sealed class WorldLayer(SceneObject map, MapKit kit, SceneObject villageCamera, Village.View.Village villageView, Widget mapInterface, Panel searchPanel)
{
    public SceneObject Map => map;

    public MapKit Kit => kit;

    /// <summary>The search panel, put away with the map's other panels when the map closes.</summary>
    public Panel SearchPanel => searchPanel;

    /// <summary>The world and village toggle.</summary>
    public Button Toggle { get; } = new("WORLD", Art.Theme.Round) { Name = "World", Icon = Art.Emblems.World, Size = new System.Numerics.Vector2(230, 84) };

    public Button Search { get; } = new(Art.Emblems.Search, Art.Theme.Round) { Name = "Map Search", Size = new System.Numerics.Vector2(84, 84), Visible = false };

    /// <summary>Shows the map and its controls instead of the village, or the village again; nothing of the village stays over the map.</summary>
    public void Show(bool open)
    {
        if (open) villageView.LeaveForMap();
        map.ActiveSelf = open;
        villageCamera.ActiveSelf = !open;
        villageView.Enabled = !open;
        mapInterface.Visible = open;
    }
}
