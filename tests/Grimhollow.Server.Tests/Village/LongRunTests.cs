/*
 * Plays three hours of a modelled game against a running back-end and checks that no message is
 * refused and that both end with the same levels and gold, and with stocks within a small
 * tolerance. Each step moves the server's clock and the game by one frame, then delivers the
 * queued messages that are due. The queue stands for the network: the game has already acted when
 * a message goes in, and the back-end judges it a moment later.
 */
using Grimhollow.Server.Tests.Running;

namespace Grimhollow.Server.Tests.Village;

public class LongRunTests
{
    /// <summary>
    /// Seconds of play in one step, so four frames make a second.
    /// </summary>
    const float Frame = 0.25f;

    [Theory]
    [InlineData(1, -7 * 60)]
    [InlineData(2, 11 * 60)]
    public async Task An_honest_game_acting_on_its_own_clock_is_never_refused_and_ends_where_the_back_end_does(int seed, int deviceClockError)
    {
        await using var server = await TestServer.StartAsync();
        await using var session = await VillageSession.StartAsync(server);
        var random = new Random(seed);
        var game = new GameModel(random) { Device = () => server.Time.GetUtcNow().UtcDateTime.AddSeconds(deviceClockError) };
        var outbox = new Queue<(DateTime Due, string Text)>();
        await EnterAsync(server, session, game);

        // 4 * 60 * 60 * 3 is 43,200 frames, or three hours; the return at frame 21,600 falls after
        // 90 minutes.
        for (var frame = 0; frame < 4 * 60 * 60 * 3; frame++)
        {
            await StepAsync(server, session, game, outbox);
            if (random.NextDouble() < 0.15 && game.Act() is { } message)
                outbox.Enqueue((Later(server, outbox, random.NextDouble() * 3), message));
            if (frame == 4 * 60 * 90)
            {
                // Off to a dungeon and back, long after the last message arrived: the state is read again.
                while (outbox.Count > 0) await StepAsync(server, session, game, outbox);
                await EnterAsync(server, session, game);
            }
        }
        while (outbox.Count > 0 || game.AnyUpgrading) await StepAsync(server, session, game, outbox);
        for (var frame = 0; frame < 8; frame++) await StepAsync(server, session, game, outbox);
        var state = await session.StateAsync();

        Assert.Empty(session.Refusals());
        Assert.True(session.Judged().Count > 200, "The run did too little to show anything.");
        Assert.Contains("debug: applied message 40", session.Judged());
        for (var i = 0; i < game.Buildings.Count; i++) Assert.Equal(game.Buildings[i].Level, state.buildingModels![i].level);
        Assert.Equal(game.Gold, state.gold);
        int[] stocks = [state.wood, state.stone, state.iron, state.wheat, state.meat, state.food];
        for (var r = 0; r < 6; r++)
        {
            // Building 0 is the head, so stock r comes from building r + 1. Wheat and meat are
            // also used up by building 6, whose rate widens their tolerance.
            var unit = game.Buildings[r + 1].Rate + (r is 3 or 4 ? game.Buildings[6].Rate : 0);
            Assert.InRange(stocks[r] - game.Stock[r], -2 * unit, 2 * unit);
        }
    }

    // The reply leaves the back-end, and reaches the game a moment later.
    static async Task EnterAsync(TestServer server, VillageSession session, GameModel game)
    {
        var state = await session.StateAsync();
        server.Time.Advance(TimeSpan.FromSeconds(1.5));
        game.Restore(state);
    }

    static async Task StepAsync(TestServer server, VillageSession session, GameModel game, Queue<(DateTime Due, string Text)> outbox)
    {
        server.Time.Advance(TimeSpan.FromSeconds(Frame));
        game.Frame(Frame);
        while (outbox.Count > 0 && outbox.Peek().Due <= server.Time.GetUtcNow().UtcDateTime) await session.SendAsync(outbox.Dequeue().Text);
    }

    // A socket keeps its messages in order, so none overtakes the one before.
    static DateTime Later(TestServer server, Queue<(DateTime Due, string Text)> outbox, double seconds)
    {
        var due = server.Time.GetUtcNow().UtcDateTime.AddSeconds(seconds);
        // With 3 s drawn for one message and 0.5 s for the next at the same moment, the second is
        // moved back to 3 s as well.
        foreach (var (earlier, _) in outbox) if (earlier > due) due = earlier;
        return due;
    }
}
