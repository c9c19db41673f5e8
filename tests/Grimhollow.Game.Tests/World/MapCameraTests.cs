/*
 * Plays the world map through its screen: taps, drags and pinches go in by screen position, and
 * the tests read back panels, markers, the camera's focus and the city arrow. WithCamps opens the
 * map at (40, 40) with two camps and a city in view; the layout tests lay out denser land
 * themselves. Widgets are found by name with Flatten, and bounds are compared through SharedArea,
 * where 0 means nothing is covered. Place names give a world z as Y, and a frame usually has to
 * run between an input and the check of a layout.
 */
using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.World;

namespace Grimhollow.Game.Tests.World;

public class MapCameraTests
{
    /// <summary>
    /// Gold camp at (42, 40), mine at (38, 42) and city at (40, 37) stand close round the middle,
    /// so each can be tapped without a pan.
    /// </summary>
    static MapVillage WithCamps()
    {
        var village = MapVillage.Start();
        village.OpenMap();
        village.Look(40, 40);
        village.Reply([MapVillage.Gold(1, 42, 40), MapVillage.Mine(2, 38, 42), MapVillage.City(3, 40, 37, "South")]);
        return village;
    }

    [Fact]
    public void Every_level_badge_faces_the_camera_however_its_camp_is_turned()
    {
        var village = MapVillage.Start();
        village.OpenMap();
        village.Look(40, 40);
        village.Reply(Enumerable.Range(0, 4).Select(i => (Protocol.WorldData)MapVillage.Food(10 + i, 38 + (2 * i), 40)).Append(MapVillage.City(3, 40, 37)));
        village.Step();
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MapCamera.Tilt);
        // Objects not in use stay among the children but inactive, so the filter on ActiveSelf is
        // what brings the count to the four camps and one city of the reply.
        var badges = new[] { "Bandit Camps", "Cities" }.SelectMany(kind => village.Game.Scene.Find("World Map/" + kind)!.Children)
            .Where(shown => shown.ActiveSelf).Select(shown => shown.Find("Level")!).ToList();
        Assert.Equal(5, badges.Count);
        // A quaternion and its negative are the same rotation, hence the absolute value. The dot
        // is the cosine of half the angle between them, so 0.9999 allows a badge to be off by
        // about 1.6 degrees.
        Assert.All(badges, badge => Assert.True(MathF.Abs(Quaternion.Dot(badge.Rotation, facing)) > 0.9999f, badge.Parent!.Name));
    }

    [Fact]
    public void A_tap_on_a_camp_opens_its_panel_beside_it_and_clear_of_it()
    {
        var village = WithCamps();
        var gold = village.OnScreen(42, 40);
        village.Tap(gold);
        var goldPanel = village.Game.Interface.Roots.SelectMany(Flatten).OfType<Panel>().First(p => p.Name == "Gold Panel");
        Assert.True(goldPanel.IsShown);
        Assert.Equal("Lv.1 Gold Camp", goldPanel.Title);
        StandsClear(village, goldPanel, 42, 40);
        var mine = village.OnScreen(38, 42);
        village.Tap(mine);
        // One target panel at a time: tapping the mine has to put the gold panel away.
        Assert.False(goldPanel.IsShown);
        var minePanel = village.Game.Interface.Roots.SelectMany(Flatten).OfType<Panel>().First(p => p.Name == "Mine Panel");
        Assert.Equal("Lv.1 Mine Camp", minePanel.Title);
        StandsClear(village, minePanel, 38, 42);
        var city = village.OnScreen(40, 37);
        village.Tap(city);
        var cityPanel = village.Game.Interface.Roots.SelectMany(Flatten).OfType<Panel>().First(p => p.Name == "City Panel");
        StandsClear(village, cityPanel, 40, 37);
    }

    // A panel leaves its object in view.
    static void StandsClear(MapVillage village, Panel panel, float x, float z)
    {
        Assert.True(panel.IsShown, panel.Name);
        Assert.Equal(0, panel.Bounds.SharedArea(Model(village, x, z)));
    }

    // Where a camp's or city's model stands on the screen: the front of its tile, its sides and its level badge.
    static Rect Model(MapVillage village, float x, float z)
    {
        // The rectangle runs from the tile's front left corner, 0.6 out from the middle both ways,
        // to a point 0.6 to the right and 1.2 up, which takes in the level badge over the model.
        var (front, over) = (village.OnScreen(x - 0.6f, z - 0.6f), village.OnScreen(x + 0.6f, z, 1.2f));
        return new Rect(front.X, front.Y, over.X - front.X, over.Y - front.Y);
    }

    [Fact]
    public void A_camps_panel_stays_while_replies_list_the_camp_and_closes_when_one_leaves_it_out()
    {
        var village = WithCamps();
        village.Tap(village.OnScreen(42, 40));
        var goldPanel = village.Game.Interface.Roots.SelectMany(Flatten).OfType<Panel>().First(p => p.Name == "Gold Panel");
        // The city is left out of this reply but the gold camp is still in it, so the panel must
        // not react to the mere arrival of a new list.
        village.Reply([MapVillage.Gold(1, 42, 40), MapVillage.Mine(2, 38, 42)]);
        Assert.True(goldPanel.IsShown);
        // Its object goes back to the pool, to stand for the next camp that comes into view.
        village.Reply([MapVillage.Mine(2, 38, 42)]);
        Assert.False(goldPanel.IsShown);
    }

    [Fact]
    public void A_tap_on_empty_ground_marks_the_nearest_tile_with_its_coordinates()
    {
        var village = WithCamps();
        // 45.4 and 44.6 both round to 45, so the marker has to snap to the tile and not stay where
        // the finger was. It lies 0.1 above the ground.
        village.Tap(village.OnScreen(45.4f, 44.6f));
        var marker = village.Game.Scene.Find("World Map/Tile Marker")!;
        Assert.True(marker.ActiveSelf);
        Assert.Equal(new Vector3(45, 0.1f, 45), marker.LocalPosition);
        Assert.Equal("X:45 Y:45", village.Game.Interface.Roots.SelectMany(Flatten).OfType<Label>().First(l => l.Name == "Tile").Text);
    }

    // Camps and cities as close as the map lets them stand, one clear tile between any two; and four tiles apart, where
    // every empty tile among them has a place for its coordinates that covers no neighbour either, which the label
    // takes rather than one on a neighbour's ground.
    [Theory]
    [InlineData(3f, 2), InlineData(5f, 2), InlineData(7f, 2), InlineData(3f, 4), InlineData(5f, 4)]
    public void The_tapped_tiles_coordinates_cover_no_level_badge_city_name_or_open_panel_nor_where_there_is_room_a_neighbour(float size, int apart)
    {
        var village = MapVillage.Start();
        village.OpenMap();
        village.Look(40, 40, size);
        var land = new List<Protocol.WorldData>();
        // Eleven rows of eleven around (40, 40), with a city on every fourth diagonal. Long names
        // and two-digit levels make the labels and badges wide, the hard case for finding a free
        // place.
        for (var x = 40 - (5 * apart); x <= 40 + (5 * apart); x += apart)
            for (var z = 40 - (5 * apart); z <= 40 + (5 * apart); z += apart)
                land.Add((x + z) % (4 * apart) == 0 ? MapVillage.City(100 + (x * 60) + z, x, z, "Thornhollow of the Long Marches", 22) : MapVillage.Gold(100 + (x * 60) + z, x, z, 88));
        village.Reply(land);
        var tile = village.Game.Interface.Roots.SelectMany(Flatten).OfType<Label>().First(l => l.Name == "Tile");
        var names = village.Game.Interface.Roots.SelectMany(Flatten).OfType<Label>().Where(l => l.Name == "Name").ToList();
        var panels = village.Game.Interface.Roots.SelectMany(Flatten).OfType<Panel>().Where(p => p.Name.EndsWith(" Panel", StringComparison.Ordinal)).ToList();
        var marker = village.Game.Scene.Find("World Map/Tile Marker")!;
        // Orthographic size is half the height of the view, so this is how many screen units one
        // world unit takes; at a height of 1080 and size 5 it would be 108.
        var unit = Screen.Height / (2 * size);
        var (checkedTiles, offGround) = (0, 0);
        for (var x = 37; x <= 43; x++)
            for (var z = 37; z <= 43; z++)
            {
                village.Tap(village.OnScreen(x, z));
                // The step lets the label find its place before its bounds are read.
                village.Step();
                Assert.True(tile.IsShown, $"{x},{z}");
                // The tapped object's own badge, name and open panel are among the marks, so a tap
                // on a camp is held to the same rule as one on bare ground.
                var marks = Badges(village, unit, village.Streamer.ActiveTiles.Values)
                    .Concat(names.Where(name => name.IsShown).Select(name => name.Bounds))
                    .Concat(panels.Where(panel => panel.IsShown).Select(panel => panel.Bounds));
                Assert.All(marks, mark => Assert.True(tile.Bounds.SharedArea(mark) == 0, $"X:{x} Y:{z} at {size}: {tile.Bounds} covers {mark}"));
                checkedTiles++;
                // An empty tile's, where the marker stayed on it: a tap just behind a camp may land on its model instead.
                if (apart == 2 || village.Streamer.GetActiveTileInfo((x, z), out _) || marker.LocalPosition.X != x || marker.LocalPosition.Z != z) continue;
                foreach (var shown in village.Streamer.ActiveTiles.Values)
                {
                    // With tiles four apart there is room enough, so the label must clear the
                    // whole model and not just the badge.
                    var model = Model(village, shown.Object.LocalPosition.X, shown.Object.LocalPosition.Z);
                    Assert.True(tile.Bounds.SharedArea(model) == 0, $"X:{x} Y:{z} at {size}: {tile.Bounds} covers the ground of {shown.Object.LocalPosition}");
                }
                offGround++;
            }
        // Seven by seven taps, from 37 to 43 each way.
        Assert.Equal(49, checkedTiles);
        // Many taps may be skipped above, so this floor keeps the ground check from passing
        // without having looked at anything. At four apart one of the 49 tiles holds a camp or
        // city, which leaves 48 that could count.
        Assert.True(apart == 2 || offGround > 30, $"{offGround} kept off the ground");
    }

    // Where each level badge stands on the screen.
    static IEnumerable<Rect> Badges(MapVillage village, float unit, IEnumerable<Component> shown) =>
        shown.Select(one => village.Cam.Cam.WorldToScreenPoint(one.Object.Find("Level")!.Position))
            .Select(at => new Rect(at.X - (0.2f * unit), at.Y - (0.17f * unit), 0.4f * unit, 0.31f * unit));

    // Cities about ten tiles apart with camps between them, four or five tiles from each other, as the server lays
    // them out, tapped wherever they stand in windows of three shapes, near the edges too.
    [Theory]
    [InlineData(1280, 720), InlineData(1920, 1080), InlineData(2560, 1080)]
    public void A_target_panel_covers_no_other_camps_badge_or_city_name_nor_its_own(int width, int height)
    {
        // The window is resized before the map opens, and a few lines on the sizes are read back
        // from it, so the limits below fit the window under test.
        var village = MapVillage.Start();
        village.Game.Screen.Resize(width, height);
        village.OpenMap();
        var land = new List<Protocol.WorldData>();
        for (var x = 24; x <= 56; x += 5)
            for (var z = 30; z <= 50; z += 4)
            {
                var (at, id) = (x + (2 * (z % 2)), 100 + (x * 60) + z);
                // Cities stand on every second column and every second row, 12 of the 42 places;
                // the rest are food camps on even columns and gold camps on odd ones.
                land.Add((x - 24) % 10 == 0 && (z - 30) % 8 == 0 ? MapVillage.City(id, at, z, "Thornhollow Keep", 22) : (x % 2 == 0 ? MapVillage.Food(id, at, z, 8) : MapVillage.Gold(id, at, z, 8)));
            }
        var names = village.Game.Interface.Roots.SelectMany(Flatten).OfType<Label>().Where(l => l.Name == "Name").ToList();
        var panels = village.Game.Interface.Roots.SelectMany(Flatten).OfType<Panel>().Where(p => p.Name.EndsWith(" Panel", StringComparison.Ordinal)).ToList();
        var screen = village.Game.Screen.Size;
        var unit = Screen.Height / (2 * village.Cam.Cam.OrthographicSize);
        var tapped = 0;
        // A second look shifts every object by a few tiles against the window's edges.
        foreach (var (lookX, lookZ) in (ReadOnlySpan<(float, float)>)[(40, 40), (42.5f, 41.5f)])
        {
            village.Look(lookX, lookZ);
            village.Reply(land);
            // Copied to a list first, because the taps run the game while the loop goes on, and a
            // changed collection would break the enumeration.
            foreach (var shown in village.Streamer.ActiveTiles.Values.ToList())
            {
                var point = village.OnScreen(shown.Object.LocalPosition.X, shown.Object.LocalPosition.Z);
                // Objects within 40 of the sides, 160 of the foot or 200 of the top are passed
                // over, so the taps stay on the open part of the map.
                if (point.X < 40 || point.X > screen.X - 40 || point.Y < 160 || point.Y > screen.Y - 200) continue;
                village.Tap(point);
                village.Step();
                // Single also proves that the panel of the object tapped before has closed.
                var panel = Assert.Single(panels, p => p.IsShown);
                // The close button is checked by itself, so that it too has to lie inside the
                // window wherever it sits on the panel.
                foreach (var part in (ReadOnlySpan<Rect>)[panel.Bounds, panel.CloseButton!.Bounds])
                    Assert.True(part.X >= 0 && part.Right <= screen.X && part.Y >= 0 && part.Top <= screen.Y, $"{panel.Name} at {point}: {part} leaves the window");
                // Marks cut off by the window's edge are left out; those wholly in view, the
                // target's own among them, must stay uncovered.
                var marks = Badges(village, unit, village.Streamer.ActiveTiles.Values)
                    .Concat(names.Where(name => name.IsShown).Select(name => name.Bounds))
                    .Where(mark => mark.X >= 0 && mark.Right <= screen.X && mark.Y >= 0 && mark.Top <= screen.Y);
                Assert.All(marks, mark => Assert.True(panel.Bounds.SharedArea(mark) == 0, $"{panel.Name} of {shown.Object.LocalPosition} in {width}x{height}: {panel.Bounds} covers {mark}"));
                tapped++;
            }
        }
        // Guards against a run in which the margins skipped nearly every object and nothing was
        // tested.
        Assert.True(tapped >= 12, $"{tapped} tapped");
    }

    [Fact]
    public void A_searched_camp_is_ringed_among_its_neighbours_until_a_tap_elsewhere_or_a_pan_that_leaves_it_behind()
    {
        // The mark starts off. The search answer names the place, with y for the world's z, and
        // the ring is looked for after the next reply, when two neighbours stand two tiles away to
        // be told apart from it.
        var village = WithCamps();
        var ring = village.Game.Scene.Find("World Map/Found Mark")!;
        Assert.False(ring.ActiveSelf);
        ((Grimhollow.Connection.IWorldReceiver)village.World).ResourceSearchResponse(new Protocol.SearchResponse { x = 42, y = 40 });
        village.Reply([MapVillage.Gold(1, 42, 40), MapVillage.Gold(4, 44, 40), MapVillage.Gold(5, 42, 42)]);
        Assert.True(ring.ActiveSelf);
        Assert.Equal((42f, 40f), (ring.LocalPosition.X, ring.LocalPosition.Z));
        // Its own camp's panel leaves it on; a tap on a neighbour takes it away.
        village.Tap(village.OnScreen(42, 40));
        Assert.True(ring.ActiveSelf);
        village.Tap(village.OnScreen(44, 40));
        Assert.False(ring.ActiveSelf);

        ((Grimhollow.Connection.IWorldReceiver)village.World).ResourceSearchResponse(new Protocol.SearchResponse { x = 42, y = 40 });
        village.Step();
        // The short drag leaves the camp in view and the ring with it; the one of 1200 carries the
        // view past it, and half a second is run before the ring is checked.
        village.Drag(village.OnScreen(40, 40), new Vector2(-300, 0), frames: 10);
        Assert.True(ring.ActiveSelf);
        village.Drag(village.OnScreen(40, 40), new Vector2(-1200, 0), frames: 20);
        village.Run(0.5f);
        Assert.False(ring.ActiveSelf);
    }

    [Fact]
    public void A_tap_that_ends_over_the_interface_does_not_swallow_the_next_one()
    {
        var village = WithCamps();
        // A press on the map dragged onto the mail button and lifted there: no tap, and the next one still counts.
        var start = village.OnScreen(40, 44);
        var mail = village.Mail.MailButton.Bounds.Center;
        // With one frame the finger jumps from the land to the button, so press and release fall
        // on different things. The list staying shut shows the button took no press either.
        village.Drag(start, mail - start, frames: 1);
        Assert.False(village.Mail.ListPanel.IsShown);
        village.Tap(village.OnScreen(42, 40));
        Assert.True(village.Game.Interface.Roots.SelectMany(Flatten).OfType<Panel>().First(p => p.Name == "Gold Panel").IsShown);
    }

    [Fact]
    public void Dragging_pans_the_map_and_puts_the_tile_marker_away_and_a_long_press_is_no_tap()
    {
        var village = WithCamps();
        village.Tap(village.OnScreen(45, 45));
        Assert.True(village.Game.Scene.Find("World Map/Tile Marker")!.ActiveSelf);
        var focus = village.Cam.Focus;
        var from = village.OnScreen(40, 40);
        village.Drag(from, new Vector2(-200, 0), frames: 20);
        // The land follows the finger: a drag to the left moves the focus to the right, to a
        // larger x.
        Assert.True(village.Cam.Focus.X > focus.X + 1);
        Assert.False(village.Game.Scene.Find("World Map/Tile Marker")!.ActiveSelf);
    }

    [Fact]
    public void A_pan_that_runs_on_over_the_bar_moves_the_map_as_far_as_one_over_open_land()
    {
        var village = WithCamps();
        var mail = village.Mail.MailButton.Bounds.Center;
        var by = new Vector2(360, 0);
        var before = village.Cam.Focus;
        // This first drag ends in the middle of the screen and sets the measure for the second,
        // which has the same length and direction but ends over the mail button.
        village.Drag(village.ScreenMiddle - by, by);
        var open = village.Cam.Focus - before;
        // Back to the same start, and before is read again, so that the two distances can be
        // compared.
        village.Look(40, 40);
        before = village.Cam.Focus;
        // From the land left of the bar over its buttons to the mail.
        village.Drag(mail - by, by);
        Assert.Equal(open.X, (village.Cam.Focus - before).X, 3);
        // Without this, two drags that moved nothing would count as equal.
        Assert.True(open.X < -1);
    }

    [Theory]
    [InlineData(4.5f, 0.625f), InlineData(2f, 1f), InlineData(10f, 0.25f), InlineData(3f, 1f), InlineData(6f, 0.25f)]
    public void The_painted_ground_fades_as_the_camera_draws_back(float size, float alpha)
    {
        var village = MapVillage.Start();
        village.OpenMap();
        var material = village.Game.Scene.Find("World Map/Land")!.Get<MeshRenderer>()!.Material;
        // The expected alpha is 1 up to size 3 and 0.25 from size 6, with a straight line between:
        // at 4.5, halfway, it is 0.625.
        var pinch = village.Input;
        // Two fingers drawn apart or together pinch the size; one frame of a pinch sets the fade.
        village.Cam.Cam.OrthographicSize = size;
        // The fingers stay 200 apart in both frames, so the pinch is under way but does not change
        // the size set above.
        pinch.FingerDown(1, new Vector2(800, 500));
        pinch.FingerDown(2, new Vector2(1000, 500));
        village.Step();
        village.Step();
        pinch.FingerUp(1, new Vector2(800, 500));
        pinch.FingerUp(2, new Vector2(1000, 500));
        village.Step();
        Assert.Equal(alpha, material.Tint.W, 3);
    }

    [Fact]
    public void The_view_is_held_inside_the_land()
    {
        var village = MapVillage.Start();
        village.OpenMap();
        // Aims far outside on two sides at once, below the least x and above the greatest z, so
        // both limits are tested in one go.
        village.Look(-100, 500, 5);
        village.Run(0.1f);
        var h = village.Cam.Cam.OrthographicSize;
        // The half width follows from the half height and the window's shape: at size 5 in a 16:9
        // window it is about 8.9, and the focus stops that far inside LandMin so the view's edge
        // does not pass the land's.
        var w = h * village.Cam.Cam.Aspect;
        Assert.Equal(MapCamera.LandMin + w, village.Cam.Focus.X, 3);
        Assert.Equal(MapCamera.LandMax - h, village.Cam.Focus.Z, 3);
    }

    [Theory]
    [InlineData(1, 0, 1820, 540, -90)]
    [InlineData(-1, 0, 100, 540, 90)]
    [InlineData(0, 1, 960, 840, 0)]
    [InlineData(0, -1, 960, 172, -180)]
    [InlineData(-1, 1, 660, 840, 45)]
    public void The_city_arrow_sits_on_the_screen_edge_toward_the_city(float dx, float dy, float x, float y, float degrees)
    {
        // The point goes from the middle along the direction until it meets a margin: 100 at the
        // sides, 240 at the top, 172 at the foot. For (-1, 1) the top comes first, 300 up at 840,
        // and x goes 300 left to 660.
        var edge = CityShower.GetPointOnScreenEdge(new Vector2(960, 540), new Vector2(dx, dy), new Vector2(1920, 1080));
        Assert.Equal(new Vector2(x, y), edge);
        // The turn is reckoned from an arrow that points up at 0, hence the 90 taken off: up and
        // to the left is 135 degrees, which leaves 45.
        Assert.Equal(degrees, (MathF.Atan2(dy, dx) * 180 / MathF.PI) - 90, 3);
    }

    // The city off every side and corner of the view, in windows from 4:3 to 21:9, with two marches listed: the arrow
    // and its distance cover nothing of the header, its counters, the marches or the bar at the foot, and the arrow
    // points from where it stands to the city.
    [Theory]
    [InlineData(1024, 768), InlineData(1280, 720), InlineData(2560, 1080)]
    public void The_city_arrow_keeps_clear_of_the_header_the_counters_the_marches_and_the_bar_and_points_home(int width, int height)
    {
        var village = WithCamps();
        village.Game.Screen.Resize(width, height);
        // Two marches are put in the list so that their rows take up room the arrow has to avoid.
        foreach (var team in (ReadOnlySpan<int>)[1, 2])
            village.World.HandleSoldierResponse(new Protocol.SoldiersOnMission { teamId = team, destinationX = 42, destinationZ = 40, startTime = village.Now, arrivalTime = village.Now.AddHours(1), heroes = [Protocol.Enums.HeroType.Knight] });
        village.Run(0.1f);
        var shower = village.Cam.Object.Get<CityShower>()!;
        var kept = village.Game.Interface.Roots.Where(root => root.Name is "Header" or "Resource Bar").SelectMany(root => root.Children)
            .Concat(village.World.Bar.Children.Single(widget => widget.Name == "Marches").Children)
            .Append(village.World.Buttons).Append(village.Missions.Bar.Controls).Where(widget => widget.IsShown).ToList();
        // Several widgets are picked by name, so the count is there to catch one that was renamed
        // or hidden and would otherwise drop out of the check unnoticed.
        Assert.Equal(7, kept.Count);
        var screen = village.Game.Screen.Size;
        for (var degrees = 0; degrees < 360; degrees += 15)
        {
            // Twenty-four looks, 15 degrees apart, each 30 units from the city at (40, 40), so the
            // city lies off the view on the opposite side.
            var away = new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180)) * 30;
            village.Look(40 + away.X, 40 + away.Y);
            // Asked for before each look is judged, since the arrow does not come up from a pan
            // alone.
            shower.SetCheckArrow();
            village.Run(0.1f);
            var arrow = shower.ArrowUI.Bounds;
            Assert.True(shower.ArrowUI.IsShown, $"{degrees}");
            foreach (var shown in (ReadOnlySpan<Rect>)[arrow, shower.CityKm.Bounds])
            {
                Assert.True(shown.X >= 0 && shown.Right <= screen.X && shown.Y >= 0 && shown.Top <= screen.Y, $"{shown} leaves the window at {degrees}");
                Assert.All(kept, widget => Assert.True(shown.SharedArea(widget.Bounds) == 0, $"{shown} covers {widget.Name} {widget.Bounds} at {degrees} in {width}x{height}"));
            }
            var home = village.OnScreen(40, 40) - arrow.Center;
            // Adding 90 turns the arrow's own angle, 0 for up, back into one measured from the x
            // axis. The bound of 0.9995 allows it to miss by about 1.8 degrees, measured from
            // where the arrow stands and not from the middle of the screen.
            var pointing = (shower.ArrowUI.Degrees + 90) * MathF.PI / 180;
            Assert.True(Vector2.Dot(Vector2.Normalize(home), new Vector2(MathF.Cos(pointing), MathF.Sin(pointing))) > 0.9995f, $"the arrow at {arrow.Center} turned {shower.ArrowUI.Degrees} misses the city at {degrees}");
        }
    }

    [Fact]
    public void The_arrow_shows_after_a_pan_away_from_the_city_and_hides_near_it()
    {
        var village = WithCamps();
        var shower = village.Cam.Object.Get<CityShower>()!;
        village.Look(120, 40);
        shower.SetCheckArrow();
        village.Run(0.1f);
        Assert.True(shower.ArrowUI.IsShown);
        // The distance runs from the focus to the city: 120 - 40 = 80.
        Assert.Equal("80", shower.CityKm.Text);
        village.Look(45, 40);
        village.Run(0.1f);
        Assert.False(shower.ArrowUI.Visible);
        // Having hidden near the city, the arrow stays away on a second pan until SetCheckArrow is
        // called again.
        village.Look(120, 40);
        village.Run(0.1f);
        Assert.False(shower.ArrowUI.Visible);
    }

    /// <summary>
    /// Gives the widget itself, then its descendants depth first, so First by name finds a parent
    /// before its own children. The walk is lazy and reads the tree as it is enumerated, which is
    /// why lists kept for later are fixed with ToList.
    /// </summary>
    internal static IEnumerable<Widget> Flatten(Widget widget) => new[] { widget }.Concat(widget.Children.SelectMany(Flatten));
}
