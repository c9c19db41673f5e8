using System.Numerics;
using Grimhollow.Desktop.Tests.Storage;
using Grimhollow.World;
using Microsoft.Data.Sqlite;

namespace Grimhollow.Desktop.Tests.World;

public class StreamingTests
{
    /// <summary>Every drawn object the back-end keeps on the tiles the camera sees, from its own store.</summary>
    static HashSet<(int, int)> Stored(string home, WorldPlay.Player player)
    {
        var cam = player.Cam;
        var map = player.Game.Scene.Find("World Map")!;
        var screen = player.Game.Screen;
        var corners = new[] { Vector2.Zero, new Vector2(screen.Width, 0), new Vector2(0, Engine.Screen.Height), new Vector2(screen.Width, Engine.Screen.Height) }
            .Select(point =>
            {
                var ray = cam.Cam.ScreenPointToRay(point);
                var origin = map.InverseTransformPoint(ray.Origin);
                return origin + (ray.Direction * (-origin.Y / ray.Direction.Y));
            }).ToArray();
        // Tiles whose middle shows, whole.
        var (x0, x1) = ((int)MathF.Ceiling(corners.Min(c => c.X)), (int)MathF.Floor(corners.Max(c => c.X)));
        var (z0, z1) = ((int)MathF.Ceiling(corners.Min(c => c.Z)), (int)MathF.Floor(corners.Max(c => c.Z)));
        using var db = new SqliteConnection($"Data Source={Path.Combine(home, "grimhollow.db")};Mode=ReadOnly");
        db.Open();
        using var query = db.CreateCommand();
        query.CommandText = "SELECT x, y FROM map_objects WHERE region_id = $region AND kind BETWEEN 2 AND 9 AND x BETWEEN $x0 AND $x1 AND y BETWEEN $z0 AND $z1";
        query.Parameters.AddWithValue("$region", player.World.RegionId);
        query.Parameters.AddWithValue("$x0", x0);
        query.Parameters.AddWithValue("$x1", x1);
        query.Parameters.AddWithValue("$z0", z0);
        query.Parameters.AddWithValue("$z1", z1);
        var stored = new HashSet<(int, int)>();
        using var rows = query.ExecuteReader();
        while (rows.Read()) stored.Add((rows.GetInt32(0), rows.GetInt32(1)));
        return stored;
    }

    [Fact]
    public void Panning_and_zooming_over_the_real_land_leaves_no_gap_in_view_and_reuses_what_goes_out_of_it()
    {
        using var home = new ScratchFolder();
        using var play = new WorldPlay(home.Path);
        var player = play.Join("device");
        player.Muster(0);
        player.OpenMap();
        play.RunUntil(() => player.Streamer.ActiveTiles.Count > 0, "the first land");
        var input = player.Game.Input;
        var middle = new Vector2(player.Game.Screen.Width / 2, 540);
        var most = 0;
        // Drags a finger to the left and up in short strokes, a wheel turn out now and then, checking every frame.
        for (var stroke = 0; stroke < 12; stroke++)
        {
            input.PointerMove(middle);
            input.PointerDown(middle);
            play.Frame();
            for (var i = 1; i <= 10; i++)
            {
                input.PointerMove(middle + new Vector2(-24 * i, -12 * i));
                play.Frame();
                play.Frame();
                // The answer comes over the real network, however slowly the machine runs: the view is judged once it is in.
                play.RunUntil(() => player.Streamer.Replies >= player.Streamer.Requests, "the area's answer");
                var stored = Stored(home.Path, player);
                Assert.NotEmpty(stored);
                var missing = stored.Where(tile => !player.Streamer.ActiveTiles.ContainsKey(tile)).ToList();
                Assert.True(missing.Count == 0, $"stroke {stroke}: {missing.Count} tiles in view not drawn, such as {string.Join(" ", missing.Take(4))}");
                most = Math.Max(most, player.Streamer.ActiveTiles.Count);
            }
            input.PointerUp(middle + new Vector2(-240, -120));
            play.RunFor(1);
            if (stroke % 4 == 3) input.Wheel(-3, middle);
            play.RunFor(1);
        }
        Assert.True(player.Cam.Focus.X > player.World.PlayerCityPos.X + 20);
        Assert.True(player.Cam.Cam.OrthographicSize > MapCamera.DefaultOrtho);
        Assert.True(player.Streamer.Requests < 12 * 12, "a request every frame");
        // Objects are made only while a pool is empty: never more than two views' worth, however far the map moved.
        var made = new[] { "Cities", "Gold Camps", "Bandit Camps", "Mine Camps", "Decorations" }
            .Sum(holder => player.Game.Scene.Find("World Map/" + holder)!.Children.Count);
        Assert.InRange(made, most, 2 * most);
    }
}
