using System.Globalization;
using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.World;

// A tap on the map: the tile gets the marker, and a city or camp standing on it opens its panel beside it.
public sealed partial class CameraWorld
{
    /// <summary>The clear space at the default zoom between a tapped object's ground point and its panel's near edge:
    /// below it when the tap was high on the screen, past the front of its tile, else above, past its level badge and
    /// a city's name.</summary>
    public const float PanelBelow = 80;

    public const float PanelAbove = 150;

    // In world units from a tapped object's ground point: how far a panel beside it keeps from its middle and where
    // that panel's middle stands.
    const float PanelSide = 0.8f, PanelMiddle = 0.3f;

    readonly List<Rect> marks = [];
    readonly List<Rect> grounds = [];

    public void HidePanels()
    {
        panels.Gold.Hide();
        panels.Food.Hide();
        panels.Mine.Hide();
        panels.City.Hide();
    }

    // A city or camp gone from the map takes its panel with it: its object may soon stand for another, which Attack
    // would then send the troops to.
    void Forget(Component shown)
    {
        panels.City.Forget(shown);
        panels.Gold.Forget(shown);
        panels.Food.Forget(shown);
        panels.Mine.Forget(shown);
    }

    /// <summary>Closes what the last tap opened, the target panel and the tile marker: a touch that turns into a pan
    /// or a pinch does, and so does the search.</summary>
    public void PutTapAway()
    {
        HidePanels();
        panels.Selecter.ActiveSelf = false;
        panels.SelecterPin.Visible = false;
    }

    void HandleClick(Vector2 touch)
    {
        HidePanels();
        var ray = cam.ScreenPointToRay(touch);
        if (!Game.Physics.CastRay(ray, out var ground, mask: Physics.Layer(GroundLayer))) return;
        var point = map.InverseTransformPoint(ground.Point);
        var tile = (ChunkManager.Whole(point.X), ChunkManager.Whole(point.Z));
        Component? found = null;
        if (!chunkManager.GetActiveTileInfo(tile, out found) && Game.Physics.CastRay(ray, out var building, mask: Physics.Layer(MapKit.BuildingLayer)))
            found = building.Collider!.Object.Components.FirstOrDefault(c => c is IMapTarget);
        float x = tile.Item1, z = tile.Item2;
        var unit = Screen.Height / (2 * cam.OrthographicSize);
        if (found is not null)
        {
            var s = cam.WorldToScreenPoint(found.Object.Position);
            var zoom = defaultOrtho / cam.OrthographicSize;
            var clear = new PanelClearance(PanelAbove * zoom, PanelBelow * zoom, PanelSide * unit, PanelMiddle * unit, touch.Y > (int)Screen.Height / 2);
            // The panels are all closed here, so the marks are the map's alone; every camp and city shown, the tapped
            // one too, joins them with its ground and badge.
            var place = Marks();
            place.Add(Ground(s, unit));
            place.AddRange(Grounds(found, unit));
            TargetPanel? panel = found switch
            {
                WorldCity city => Open(panels.City, () => city.SetUI(panels.City)),
                WorldGoldResource gold => Open(panels.Gold, () => gold.SetUI(panels.Gold)),
                WorldFoodResource food => Open(panels.Food, () => food.SetUI(panels.Food)),
                WorldMineResource mine => Open(panels.Mine, () => mine.SetUI(panels.Mine)),
                _ => null,
            };
            panel?.PlaceBeside(new Vector2(s.X, s.Y), clear, place);
            x = found.Object.LocalPosition.X;
            z = found.Object.LocalPosition.Z;
        }
        // A tap on the camp a search found keeps its ring; one anywhere else puts it away.
        if (foundMark.Tile != (ChunkManager.Whole(x), ChunkManager.Whole(z))) foundMark.Hide();
        panels.Selecter.LocalPosition = new Vector3(x, 0.1f, z);
        panels.SelecterText.Text = "X:" + x.ToString(CultureInfo.InvariantCulture) + " Y:" + z.ToString(CultureInfo.InvariantCulture);
        var pin = cam.WorldToScreenPoint(panels.Selecter.Position + new Vector3(0, panels.SelecterPin.Height, 0));
        panels.SelecterText.Offset = TileLabel.Offset(new Vector2(pin.X, pin.Y), panels.SelecterText.Measure(new Vector2(600, 200)),
            unit, found is not null, Game.Screen.Width, Marks(), Grounds(found, unit));
        panels.Selecter.ActiveSelf = true;
        panels.SelecterPin.Visible = true;
    }

    // What the tile's coordinates must leave uncovered: every level badge and city name shown, and the panel just opened.
    List<Rect> Marks()
    {
        marks.Clear();
        foreach (var shown in chunkManager.ActiveTiles.Values)
        {
            if (shown is IMapTarget target) marks.Add(target.Badge.OnScreen(cam));
            if (shown is WorldCity { NameText.Visible: true } named && names.Visible) marks.Add(named.NameText.Bounds);
        }
        foreach (var panel in (ReadOnlySpan<TargetPanel>)[panels.City, panels.Gold, panels.Food, panels.Mine])
            if (panel.IsOpen) marks.Add(panel.Place);
        return marks;
    }

    // Where every camp and city shown but the tapped one stands on the screen.
    List<Rect> Grounds(Component? tapped, float unit)
    {
        grounds.Clear();
        foreach (var shown in chunkManager.ActiveTiles.Values)
            if (shown != tapped && shown is IMapTarget)
                grounds.Add(Ground(cam.WorldToScreenPoint(shown.Object.Position), unit));
        return grounds;
    }

    // Where a camp or city stands on the screen, from the front of its tile to over its badge.
    static Rect Ground(Vector3 at, float unit) =>
        new(at.X - (PanelSide * unit), at.Y - (TileLabel.Front * unit), 2 * PanelSide * unit, (TileLabel.Front + TileLabel.Over) * unit);

    static TargetPanel Open(TargetPanel panel, Action fill)
    {
        fill();
        return panel;
    }
}
