/*
 * Checks how ChunkManager asks for the part of the map in view and turns the replies into tiles
 * and walking teams. MapVillage.Reply hands a response straight to RenderResponse and runs one
 * frame; the results are read from ActiveTiles, keyed by tile position, and ActiveSoldiers, keyed
 * by team id. Replies are taken only once the map has been opened, so the tests call OpenMap
 * before the replies they expect to see drawn. Each reply is the whole view: what it lists anew is
 * drawn, what it no longer lists is recycled, and what stays is not redrawn.
 */
using System.Numerics;
using Grimhollow.Protocol;
using Grimhollow.World;

namespace Grimhollow.Game.Tests.World;

public class StreamingTests
{
    /// <summary>
    /// Every value is an exact half, where rounding rules part ways: 2.5 goes down to 2 and 3.5 up
    /// to 4, while rounding away from zero would make the first one 3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2), InlineData(3.5f, 4), InlineData(-2.5f, -2), InlineData(4.5f, 4), InlineData(-0.5f, 0), InlineData(5.5f, 6), InlineData(-1.5f, -2)]
    public void Corners_are_rounded_with_halves_to_the_even_neighbour(float value, int whole) => Assert.Equal(whole, ChunkManager.Whole(value));

    /// <summary>
    /// Both limits are exclusive: a move of exactly 3 or a zoom of exactly 2 asks for nothing, and
    /// a hundredth more does.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, false), InlineData(3.01f, 0f, true), InlineData(0f, 2f, false), InlineData(0f, 2.01f, true)]
    public void The_view_is_asked_for_only_after_a_move_of_more_than_3_or_a_zoom_of_more_than_2(float move, float zoom, bool asked)
    {
        var village = MapVillage.Start();
        village.OpenMap();
        // Opening the map has already asked at least once, so the test compares against this count
        // and not against zero.
        var requests = village.Streamer.Requests;
        Assert.True(requests >= 1);
        var focus = village.Cam.Focus;
        village.Look(focus.X + move, focus.Z, MapCamera.DefaultOrtho + zoom);
        village.Run(0.1f);
        Assert.Equal(asked ? requests + 1 : requests, village.Streamer.Requests);
    }

    [Fact]
    public void A_reply_draws_each_kind_once_per_tile_and_nothing_for_empty_or_unusable_ground()
    {
        var village = MapVillage.Start();
        village.OpenMap();
        village.Reply([
            MapVillage.Gold(1, 10, 10), MapVillage.Food(2, 11, 10), MapVillage.Mine(3, 12, 10),
            MapVillage.City(MapVillage.OwnCity, 40, 40, "Mine Own"), MapVillage.City(4, 13, 10, "South"),
            MapVillage.Plain(Enums.WorldTiles.Tree, 14, 10), MapVillage.Plain(Enums.WorldTiles.Forest, 15, 10),
            MapVillage.Plain(Enums.WorldTiles.Rock, 16, 10), MapVillage.Plain(Enums.WorldTiles.Mountain, 17, 10),
            MapVillage.Plain(Enums.WorldTiles.Empty, 18, 10), MapVillage.Plain(Enums.WorldTiles.NotUsable, 19, 10),
            // A second record on a tile already listed is passed over.
            MapVillage.Mine(5, 10, 10),
        ]);
        var shown = village.Streamer.ActiveTiles;
        // Twelve records come in; the empty tile, the unusable one and the second record at 10, 10
        // draw nothing, which leaves 9. The first record of a tile wins, so 10, 10 holds gold and
        // not a mine.
        Assert.Equal(9, shown.Count);
        Assert.IsType<WorldGoldResource>(shown[(10, 10)]);
        Assert.Equal(Enums.WorldTiles.Mountain, Assert.IsType<WorldProbes>(shown[(17, 10)]).tileType);
        Assert.False(shown.ContainsKey((18, 10)));
        var own = Assert.IsType<WorldCity>(shown[(40, 40)]);
        var other = Assert.IsType<WorldCity>(shown[(13, 10)]);
        // The city whose id equals the state's cityId counts as owned and is labelled "My City",
        // whatever name the record carries.
        Assert.True(own.owned);
        Assert.Equal(("My City", "South"), (own.NameText.Text, other.NameText.Text));
        Assert.Equal(new Vector3(12, 0, 10), shown[(12, 10)].Object.LocalPosition);
        Assert.All(shown.Values, c => Assert.True(c.Object.ActiveInHierarchy));
    }

    [Fact]
    public void What_stays_in_view_is_left_alone_and_what_leaves_goes_back_to_its_pool_for_the_next_tile()
    {
        var village = MapVillage.Start();
        village.OpenMap();
        village.Reply([MapVillage.Gold(1, 10, 10, level: 2), MapVillage.Gold(2, 20, 20)]);
        var kept = (WorldGoldResource)village.Streamer.ActiveTiles[(10, 10)];
        var gone = (WorldGoldResource)village.Streamer.ActiveTiles[(20, 20)];
        // The shown tile is listed with another level: it stays as it was drawn.
        village.Reply([MapVillage.Gold(1, 10, 10, level: 5), MapVillage.Gold(3, 30, 30)]);
        Assert.Same(kept, village.Streamer.ActiveTiles[(10, 10)]);
        Assert.Equal(2, kept.level);
        // Tile 20, 20 is missing from the second reply, so its camp is switched off but kept for
        // reuse.
        Assert.False(gone.Object.ActiveSelf);
        // New tiles are drawn before old ones are returned, so the returned camp serves the next new tile.
        village.Reply([MapVillage.Gold(3, 30, 30), MapVillage.Gold(4, 50, 50)]);
        Assert.Same(gone, village.Streamer.ActiveTiles[(50, 50)]);
        Assert.Equal(4, gone.id);
        // Off the view and back again, a camp is drawn from the new record.
        village.Reply([MapVillage.Gold(1, 10, 10, level: 5), MapVillage.Gold(3, 30, 30)]);
        // The reply before this one left out 10, 10, so the camp was given up there. It is now
        // drawn afresh and shows level 5, which it ignored while it stayed in view.
        Assert.Equal(5, ((WorldGoldResource)village.Streamer.ActiveTiles[(10, 10)]).level);
    }

    [Fact]
    public void A_reply_without_its_objects_leaves_the_view_as_it_is()
    {
        var village = MapVillage.Start();
        village.OpenMap();
        village.Reply([MapVillage.Gold(1, 10, 10)]);
        // Called directly because the Reply helper always builds a list, and a null list must
        // differ from an empty one: it leaves the tiles standing.
        village.Streamer.RenderResponse(new ChunkResponse { data = null });
        Assert.True(village.Streamer.ActiveTiles.ContainsKey((10, 10)));
    }

    [Fact]
    public void A_reply_to_the_streamer_of_a_village_since_reloaded_is_dropped_by_the_new_one_that_never_asked()
    {
        var village = MapVillage.Start();
        // The map has not been opened, so this streamer has no request of its own and must drop
        // the reply. The same kind of reply is drawn after OpenMap.
        village.Reply([MapVillage.Food(1, 10, 10), MapVillage.Mine(2, 11, 11)]);
        Assert.Empty(village.Streamer.ActiveTiles);
        village.OpenMap();
        village.Reply([MapVillage.Food(1, 10, 10)]);
        Assert.True(village.Streamer.ActiveTiles.ContainsKey((10, 10)));
    }

    [Fact]
    public void Teams_in_view_keep_their_motion_a_null_list_leaves_them_and_an_empty_one_recycles_them_all()
    {
        var village = MapVillage.Start();
        village.OpenMap();
        var now = village.Now;
        var team = new ChunkSoldier { id = 7, startX = 0, startY = 0, endX = 10, endY = 0, startTime = now, endTime = now.AddSeconds(20) };
        village.Reply([], team);
        var walker = village.Streamer.ActiveSoldiers[7];
        village.Run(10);
        // The team walks 10 tiles in 20 seconds, so 10 seconds bring it to 5.
        Assert.Equal(5, walker.Object.LocalPosition.X, 0.2f);
        // New times for a team already shown are not taken.
        village.Reply([], new ChunkSoldier { id = 7, startX = 0, endX = 10, startTime = now, endTime = now.AddSeconds(1000) });
        village.Run(1);
        // One more second at half a tile a second gives 5.5. Had the new end time been taken, the
        // team would be back near 0.1.
        Assert.Equal(5.5f, walker.Object.LocalPosition.X, 0.2f);
        // A reply whose team list is null says nothing of the teams.
        village.Streamer.RenderResponse(new ChunkResponse { data = [], teams = null });
        Assert.True(walker.Object.ActiveSelf);
        // Without team arguments the helper sends an empty array, not null. That states that no
        // team is in view, so the walker is recycled.
        village.Reply([]);
        Assert.Empty(village.Streamer.ActiveSoldiers);
        Assert.False(walker.Object.ActiveSelf);
    }
}
