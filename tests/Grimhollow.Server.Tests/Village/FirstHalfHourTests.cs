using Grimhollow.Protocol;
using Grimhollow.Rules;
using Grimhollow.Server.Village;

namespace Grimhollow.Server.Tests.Village;

/// <summary>
/// A new player's first half hour with the game's own rules: whoever buys whatever can be bought as soon as it can
/// is never left for long with nothing to do, and the first constructions are over in seconds.
/// </summary>
public class FirstHalfHourTests
{
    const float Frame = 0.25f;

    [Fact]
    public void Every_first_construction_is_over_within_a_minute()
    {
        foreach (var (kind, _) in BuildingList.Positions)
        {
            var first = kind == Enums.BuildingType.Head ? 1 : 0;
            Assert.InRange(Tables.Shipped.Building(kind).GetUpgradeNeededTime(first), 1, 60);
        }
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3)]
    public void A_new_village_always_has_something_to_buy_soon(int seed)
    {
        var now = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);
        var game = new GameModel(new Random(seed)) { Device = () => now };
        var start = StartingVillage.Make(now);
        start.serverTime = now;
        game.Restore(start);
        var idleSince = now;
        var longestIdle = TimeSpan.Zero;
        var firstAction = (DateTime?)null;
        var actions = 0;

        for (var t = 0f; t < 30 * 60; t += Frame)
        {
            now = now.AddSeconds(Frame);
            game.Frame(Frame);
            if (game.Act() is not null)
            {
                firstAction ??= now;
                actions++;
                idleSince = now;
            }
            else if (!game.AnyUpgrading && now - idleSince > longestIdle) longestIdle = now - idleSince;
            // Waiting for the builder is play too: the countdown is on the screen.
            if (game.AnyUpgrading) idleSince = now;
        }

        Assert.True(longestIdle <= TimeSpan.FromMinutes(2), $"The player waited {longestIdle} with nothing to buy and nothing building.");
        Assert.True(actions >= 40, $"Only {actions} things were bought in half an hour.");
        Assert.True(firstAction - start.serverTime < TimeSpan.FromSeconds(2));
    }
}
